namespace Silkmere.Game.Player;

/// <summary>
/// Fur on one part of a spider. The player's is built at once; any other spider's only when its look first asks
/// for it, so that a spider without fur never pays for it.
/// </summary>
public sealed class SimpleShell : OneColourFur
{
    protected override void OnCreated()
    {
        if (SpiderBody.Of(Node).IsPlayer)
            Setup();
    }
}
