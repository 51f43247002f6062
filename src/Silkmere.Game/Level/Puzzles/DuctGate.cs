using Silkmere.Engine.Animation;

namespace Silkmere.Game.Level;

/// <summary>A grille in a duct that rises out of the way once, and stays up.</summary>
public sealed class DuctGate : Component
{
    /// <summary>How far it rises, in units.</summary>
    private const float Lift = 34;

    public bool isOpen { get; private set; }

    public void OpenGate()
    {
        if (isOpen)
            return;

        isOpen = true;
        Node.MoveLocallyTo(Node.LocalPosition + Vector3.Up * Lift, 1).Eased(Ease.InOutQuad);
    }

    /// <summary>Stands open at once, for a gate that was opened in an earlier visit.</summary>
    public void SetOpen()
    {
        if (isOpen)
            return;

        isOpen = true;
        Node.LocalPosition += Vector3.Up * Lift;
    }
}
