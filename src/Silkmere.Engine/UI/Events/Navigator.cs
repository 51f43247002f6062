using Silkmere.Engine.Input;

namespace Silkmere.Engine.UI;

/// <summary>
/// Moves the selection and submits it, by the game's actions. While the submit action or its map is switched off, no
/// widget takes pointers either.
/// </summary>
public sealed class Navigator(VectorAction move, ButtonAction submit) : Component
{
    private const float FirstRepeat = 0.4f;
    private const float NextRepeats = 0.1f;

    private Heading? heading;
    private bool isFresh;
    private float untilRepeat;

    internal bool IsListening => submit.Enabled && submit.Map.Enabled;

    /// <summary>What was selected when another navigator took over.</summary>
    internal Widget? Kept { get; set; }

    protected internal override int Order => RunOrder.Engine;

    internal void Advance(float seconds)
    {
        var pushed = move.IsHeld || move.JustPressed ? heading : null;
        untilRepeat -= seconds;
        if (pushed is { } way && (isFresh || untilRepeat <= 0))
        {
            (untilRepeat, isFresh) = (isFresh ? FirstRepeat : NextRepeats, false);
            Step(way);
        }

        if (submit.JustPressed && IsListening && Host.UI.Selected is { IsUsable: true } selected)
            selected.Submitted.Invoke();
    }

    protected override void OnEnabled()
    {
        heading = null;
        move.Changed.Add(Steer);
        Host.UI.Enlist(this, running: true);
    }

    protected override void OnDisabled()
    {
        move.Changed.Remove(Steer);
        Host.UI.Enlist(this, running: false);
    }

    private static void Step(Heading way)
    {
        var ui = Host.UI;
        ui.IsPointing = false;
        if (ui.Selected is { IsRunning: true } selected)
            selected.Move(way);
        else
            ui.Select(ui.LastSelected is { IsReachable: true } last ? last : FirstWidget());
    }

    private static Widget? FirstWidget() => Enumerable.Reverse(Host.UI.Screens)
        .SelectMany(screen => screen.Node.AllBelow<Widget>())
        .FirstOrDefault(widget => widget.IsReachable);

    // Heard as it happens, so that a key which goes down and up within one frame still has a direction.
    private void Steer(Vector2 push)
    {
        if (!move.IsHeld)
            return;

        var way = Math.Abs(push.X) > Math.Abs(push.Y)
            ? push.X > 0 ? Heading.Right : Heading.Left
            : push.Y > 0 ? Heading.Up : Heading.Down;
        if (way != heading || move.JustPressed)
            (heading, isFresh) = (way, true);
    }
}
