using Silkmere.Engine.Graphics;
using Silkmere.Engine.Splines;

namespace Silkmere.Game.Player;

/// <summary>A web that a level starts with, drawn by its designer as lines and splines that become threads.</summary>
public sealed class InitialWeb : Component
{
    private List<LineRenderer> webLineRenderers = [];
    private List<Spline> splines = [];

    public Color webColor { get; init; } = Color.White;

    /// <summary>The rope of its threads; none for the web's own.</summary>
    public Func<Node>? webThread { get; init; }

    public IReadOnlyList<LineRenderer> WebLineRenderers => webLineRenderers;

    public IReadOnlyList<Spline> Splines => splines;

    protected override void OnCreated()
    {
        webLineRenderers = Node.AllBelow<LineRenderer>();
        splines = Node.AllBelow<Spline>();
    }

    protected override void OnStarted()
    {
        WebController.Instance?.CreateDefaultWeb(this, webColor, webThread);
        foreach (var line in webLineRenderers)
            line.Destroy();
        foreach (var spline in splines)
            spline.Destroy();
        Destroy();
    }
}
