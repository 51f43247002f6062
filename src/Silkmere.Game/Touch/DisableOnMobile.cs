namespace Silkmere.Game.Touch;

/// <summary>Hides its node on a touch screen, for what only a keyboard, a mouse or a pad can use.</summary>
public sealed class DisableOnMobile : Component
{
    protected override void OnStarted()
    {
        if (Host.Input.Scheme == Engine.Input.ControlScheme.Touch)
            Node.Active = false;
    }
}
