using Silkmere.Engine.Animation;

namespace Silkmere.Game.Characters;

/// <summary>Bobs a thing gently up and down about the height it started at: a lantern on a string, a balloon.</summary>
public sealed class Hover : Component
{
    /// <summary>How near an end counts as there, in units.</summary>
    private const float Turning = 0.1f;

    private bool isMovingUp;

    /// <summary>The whole height of a bob, from bottom to top.</summary>
    public float hoveringAmplitude { get; init; } = 1;

    public float hoverDuration { get; init; } = 0.5f;

    public float initialYPosition { get; private set; }

    public float Top => initialYPosition + hoveringAmplitude * 0.5f;

    public float Bottom => initialYPosition - hoveringAmplitude * 0.5f;

    /// <summary>Heads for the end it is moving toward, and turns round when it is nearly there.</summary>
    public void FlyOnPoint()
    {
        var height = Node.Position.Y;
        if (isMovingUp && Top - height < Turning)
            isMovingUp = false;
        else if (!isMovingUp && height - Bottom < Turning)
            isMovingUp = true;

        Tween.To(Node, () => Node.Position.Y, SetHeight, isMovingUp ? Top : Bottom, hoverDuration);
    }

    protected override void OnStarted() => initialYPosition = Node.Position.Y;

    protected override void OnFrame() => FlyOnPoint();

    private void SetHeight(float y) => Node.Position = Node.Position with { Y = y };
}
