namespace Silkmere.Game.Level.Seasons;

/// <summary>A fir in a pot, lit and hung with baubles.</summary>
public sealed class ChristmasTree : SeasonalMaterials;
