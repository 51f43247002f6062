namespace Silkmere.Engine.UI;

/// <summary>A button for play: it acts as it goes down, is never selected, and fades the group on its node.</summary>
public sealed class TouchButton : PointerTarget
{
    public TouchButton()
    {
        Pressed.Add(_ => Changed.Invoke(true));
        Released.Add(_ => Changed.Invoke(false));
    }

    public float IdleAlpha { get; set; } = 1;

    public float PressedAlpha { get; set; } = 0.5f;

    /// <summary>True on a press and false on a release.</summary>
    public EventList<bool> Changed { get; } = [];

    protected internal override void OnAfterFrame() => Node.Find<Group>()?.Alpha = IsPressed ? PressedAlpha : IdleAlpha;
}
