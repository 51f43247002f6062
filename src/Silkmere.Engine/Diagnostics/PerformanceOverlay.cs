using Silkmere.Engine.UI;

namespace Silkmere.Engine.Diagnostics;

/// <summary>
/// Writes the frame rate, the slowest recent frame and the cost of drawing into a label, while it runs.
/// </summary>
public sealed class PerformanceOverlay(Label label) : Component
{
    private const float Period = 0.5f;

    private (int Frames, float Seconds, float Slowest) lately;

    protected internal override void OnFrame()
    {
        var (frames, seconds, slowest) = lately =
            (lately.Frames + 1, lately.Seconds + Time.RealDelta, MathF.Max(lately.Slowest, Time.RealDelta));
        if (seconds < Period)
            return;

        var (draws, triangles) = Host.Graphics.LastFrame;
        lately = default;
        label.Text = FormattableString.Invariant(
            $"{frames / seconds:0} fps   slowest {slowest * 1000:0} ms   {draws} draws   {triangles:#,0} triangles");
    }

    protected override void OnCreated() => label.Node.Active = false;

    protected override void OnEnabled() => (label.Node.Active, lately) = (true, default);

    protected override void OnDisabled() => label.Node.Active = false;
}
