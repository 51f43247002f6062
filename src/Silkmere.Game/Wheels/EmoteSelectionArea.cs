using Silkmere.Engine.UI;

namespace Silkmere.Game.Wheels;

/// <summary>The touch area over a wheel: a press chooses the slice under the finger.</summary>
public sealed class EmoteSelectionArea : Component
{
    public required PointerTarget area { get; init; }

    public required EmoteWheel wheel { get; init; }

    protected override void OnEnabled() => area.Pressed.Add(this, OnPointerDown);

    protected override void OnDisabled() => area.Pressed.Remove(OnPointerDown);

    private void OnPointerDown(Engine.Input.PointerEvent pointer) =>
        EmoteController.Instance?.MobileSelect(wheel, pointer.Position);
}

/// <summary>A touch area behind the wheels: a press there calls its list, which cancels.</summary>
public sealed class EmoteCancelArea : Component
{
    public required PointerTarget area { get; init; }

    public EventList onPointerDown { get; } = [];

    protected override void OnEnabled() => area.Pressed.Add(this, OnPressed);

    protected override void OnDisabled() => area.Pressed.Remove(OnPressed);

    private void OnPressed(Engine.Input.PointerEvent pointer) => onPointerDown.Invoke();
}
