using Silkmere.Engine.Graphics;

namespace Silkmere.Game.Player;

/// <summary>Runs a thread's rope through the colours, each thread a little ahead of the last.</summary>
public sealed class RainbowRope : Component
{
    private LineRenderer? line;
    private float hue;

    /// <summary>Turns of the colour wheel a second.</summary>
    public float speed { get; init; } = 0.25f;

    protected override void OnCreated()
    {
        line = Node.Find<LineRenderer>();
        hue = Random.Next();
    }

    protected override void OnAfterFrame()
    {
        hue = (hue + Time.Delta * speed) % 1;
        var color = Color.FromHsv(hue, 0.55f, 1);
        if (line is not null)
            (line.StartColor, line.EndColor) = (color, Color.FromHsv((hue + 0.15f) % 1, 0.55f, 1));
    }
}
