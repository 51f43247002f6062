namespace Silkmere.Game.Hud;

/// <summary>A marker over whoever has something to say. Far off, it grows, so that it can still be read.</summary>
public sealed class QuestMarker : Component
{
    private float lossyScaleFactor = 1;

    /// <summary>How much it grows for each unit of distance from the camera.</summary>
    public float scaleFactor { get; init; } = 0.02f;

    protected override void OnStarted() => lossyScaleFactor = Node.LocalScale.X;

    protected override void OnFrame() => PerformScaling();

    public void PerformScaling()
    {
        if (Host.Graphics.MainCamera?.Node is not { } eye)
            return;

        var grown = Node.Position.DistanceTo(eye.Position) * scaleFactor * lossyScaleFactor;
        Node.LocalScale = new(MathF.Max(lossyScaleFactor, grown));
    }
}
