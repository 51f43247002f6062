namespace Silkmere.Game.Player;

/// <summary>Fur on a fluffy surface of a room: a carpet, a rug, a lawn. Its blades show while it is enabled.</summary>
public sealed class Grass : OneColourFur
{
    protected override void OnCreated() => Setup();

    protected override void OnEnabled() => Show(true);

    protected override void OnDisabled() => Show(false);
}
