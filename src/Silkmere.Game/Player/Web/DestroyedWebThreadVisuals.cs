namespace Silkmere.Game.Player;

/// <summary>A cut end that snaps back to where it was held, and then goes.</summary>
public sealed class DestroyedWebThreadVisuals : WebStrandVisuals
{
    private Node? webStartTransform;
    private Vector3 webStartPoint;
    private Vector3 webEndPoint;
    private Vector3 webOffset;

    /// <summary>The strand springs back to a node, and follows it as it goes.</summary>
    public void StartWeb(Node start, Vector3 end) => Begin(start, Vector3.Zero, end);

    /// <summary>The strand springs back to a point of a node that may move.</summary>
    public void StartWeb(Node start, Vector3 startPosition, Vector3 end)
    {
        var local = start.ToLocal(startPosition);
        Begin(start, start.Rotation * local * start.Scale.X, end);
    }

    public void SetColor(Color color) => lineRenderer.SetColor(color);

    public void DrawWeb()
    {
        if (webStartTransform is { IsAlive: true } start)
            webStartPoint = start.DrawnPose.Position + webOffset;
        Animate(webStartPoint, webEndPoint, measureDistance: false);
    }

    protected override void OnAfterFrame() => DrawWeb();

    private protected override void OnAnimationEnded()
    {
        lineRenderer.Enabled = false;
        Node.Destroy();
    }

    private void Begin(Node start, Vector3 offset, Vector3 end)
    {
        Quality = qualityMobile;
        (webStartTransform, webOffset, webEndPoint) = (start, offset, end);
        webStartPoint = start.Position + offset;
        Distance = webStartPoint.DistanceTo(end) / WebDistance;
        lineRenderer.Enabled = true;
        BeginAnimation(1, 0);
        DrawWeb();
    }
}
