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

    public bool IsMovingUp => isMovingUp;

    public float Top => initialYPosition + hoveringAmplitude * 0.5f;

    public float Bottom => initialYPosition - hoveringAmplitude * 0.5f;

    /// <summary>
    /// Heads for the end it is moving toward, and turns round when it is nearly there. Each frame it goes as far as
    /// the first frame of an eased glide to that end over the hover's duration would take it, which keeps it slowing
    /// as it nears the end without a glide of its own for every frame.
    /// </summary>
    public void FlyOnPoint()
    {
        var height = Node.Position.Y;
        if (isMovingUp && Top - height < Turning)
            isMovingUp = false;
        else if (!isMovingUp && height - Bottom < Turning)
            isMovingUp = true;

        var end = isMovingUp ? Top : Bottom;
        var share = hoverDuration > 0 ? Ease.OutQuad.Evaluate(Time.Delta / hoverDuration) : 1;
        Node.Position = Node.Position with { Y = float.Lerp(height, end, share) };
    }

    protected override void OnStarted() => initialYPosition = Node.Position.Y;

    protected override void OnFrame() => FlyOnPoint();
}
