using Silkmere.Game.Shared;

namespace Silkmere.Game.Player;

public sealed partial class MovableObject
{
    /// <summary>Hands web pieces back to their own parents, then destroys the prop.</summary>
    public void DestroySafely()
    {
        LetGoOfWeb();
        Node.Destroy();
    }

    /// <summary>Hands web pieces back to their own parents, then switches the prop off.</summary>
    public void DisableSafely()
    {
        LetGoOfWeb();
        Node.Active = false;
    }

    private void LetGoOfWeb()
    {
        foreach (var piece in Node.AllBelow<DontDestroyMe>())
            piece.ResetParent();
        RemoveAllWebJoints(playAnimation: false);
        ReleaseWeb();
    }
}
