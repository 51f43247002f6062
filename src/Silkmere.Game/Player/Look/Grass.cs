namespace Silkmere.Game.Player;

/// <summary>Fur on a fluffy surface of a room: a carpet, a rug, a lawn.</summary>
public sealed class Grass : OneColourFur
{
    protected override void OnCreated() => Setup();
}
