namespace Silkmere.Game.Level.Seasons;

/// <summary>A string of coloured lights.</summary>
public sealed class ChristmasLight : SeasonalMaterials;
