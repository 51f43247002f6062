namespace Silkmere.Game.Level.Seasons;

/// <summary>
/// The mark that something leaves in the snow, for the snow's camera alone: it stays level under what it follows,
/// as wide as that is across, and only while that is down on the ground.
/// </summary>
public sealed class SnowTrail : Component
{
    public required Node follows { get; init; }

    /// <summary>Of the mark for a thing of scale 1.</summary>
    public float width { get; init; } = 1;

    /// <summary>The height of the snow's top, above which nothing marks it.</summary>
    public float ground { get; init; }

    /// <summary>How far above the ground the thing's origin may be and still touch it, at scale 1.</summary>
    public float reach { get; init; } = 1;

    protected override void OnAfterFrame()
    {
        if (follows.IfAlive() is not { } thing)
        {
            Node.Active = false;
            return;
        }

        var scale = thing.Scale.X;
        var at = thing.DrawnPose.Position;
        var touches = at.Y - ground < reach * scale;
        Node.Pose = new(at with { Y = ground }, Quaternion.Identity);
        Node.LocalScale = touches ? Vector3.One * (width * scale) : Vector3.Zero;
    }
}
