using Silkmere.Engine.Input;
using Silkmere.Engine.UI;

namespace Silkmere.Game.Menus;

/// <summary>
/// Scrolls a list by a stick, as fast as the stick is pushed: its value is read where it stands each frame, and a
/// push within the dead zone does nothing.
/// </summary>
public sealed class ScrollRectPosition : Component
{
    private const float DeadZone = 0.9f;

    private ScrollView view = null!;

    public required VectorAction scrollInputAction { get; init; }

    /// <summary>In canvas units a second at a full push.</summary>
    public float scrollSensitivity { get; init; } = 900;

    protected override void OnCreated() => view = Node.Get<ScrollView>();

    protected override void OnFrame()
    {
        var push = scrollInputAction.Value.Y;
        if (Math.Abs(push) > DeadZone && scrollInputAction is { Enabled: true, Map.Enabled: true })
            view.Offset -= push * scrollSensitivity * Time.UnscaledDelta;
    }
}
