namespace Silkmere.Engine.Splines;

/// <summary>Keeps its node at the place on a spline that is nearest to another node: the sound of a stream.</summary>
public sealed class SplineProjector(Spline spline) : Component
{
    public Node? Subject { get; set; }

    protected internal override void OnAfterFrame()
    {
        if (Subject is { IsAlive: true })
            Node.Position = spline.At(spline.Project(Subject.DrawnPose.Position)).Position;
    }
}
