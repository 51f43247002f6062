using Silkmere.Engine.Input;
using Silkmere.Game.Core;

namespace Silkmere.Game.Player;

/// <summary>Flies the free-look camera in the way that it looks, while the game is in free look.</summary>
public sealed class FreeLookCamera : Component
{
    private float speed;
    private Vector2 moveInput;
    private float upGamepadInput;
    private float downGamepadInput;

    /// <summary>Units a second.</summary>
    public float startSpeed { get; init; } = 30;

    /// <summary>Up and down go at this share of the speed.</summary>
    public float verticalSpeedPercentage { get; init; } = 0.6f;

    /// <summary>Each notch of the wheel multiplies the speed by one plus this, or one minus it.</summary>
    public float speedIncrementPercentage { get; init; } = 0.1f;

    /// <summary>Whose axes the flight goes along.</summary>
    public required Node lookTarget { get; init; }

    public VectorAction? moveInputAction { get; init; }

    public AxisAction? upInputAction { get; init; }

    public AxisAction? downInputAction { get; init; }

    public AxisAction? speedInputAction { get; init; }

    /// <summary>What it flies into and stops at, so that it never leaves the room.</summary>
    public LayerMask obstacles { get; init; }

    /// <summary>How near it comes to an obstacle.</summary>
    public float radius { get; init; } = 0.6f;

    public float Speed => speed;

    public void OnMove(Vector2 value) => moveInput = value;

    public void OnUp(float value) => upGamepadInput = value;

    public void OnDown(float value) => downGamepadInput = value;

    /// <summary>Each notch of the wheel: away from the player speeds up, toward slows down.</summary>
    public void OnSpeed(float value)
    {
        // The wheel coming to rest is no notch, and must not speed up as one would.
        if (value != 0 && GameController.Instance?.InputIsKeyboardMouse != false)
            speed *= value >= 0 ? 1 + speedIncrementPercentage : 1 - speedIncrementPercentage;
    }

    protected override void OnEnabled()
    {
        moveInputAction?.Changed.Add(this, OnMove);
        upInputAction?.Changed.Add(this, OnUp);
        downInputAction?.Changed.Add(this, OnDown);
        speedInputAction?.Changed.Add(this, OnSpeed);
    }

    protected override void OnDisabled()
    {
        moveInputAction?.Changed.Remove(OnMove);
        upInputAction?.Changed.Remove(OnUp);
        downInputAction?.Changed.Remove(OnDown);
        speedInputAction?.Changed.Remove(OnSpeed);
        (moveInput, upGamepadInput, downGamepadInput) = (Vector2.Zero, 0, 0);
    }

    protected override void OnStarted() => speed = startSpeed;

    protected override void OnAfterFrame()
    {
        if (GameController.Instance?.State != GameController.GameState.FreeLook)
            return;

        var vertical = verticalSpeedPercentage * (upGamepadInput - downGamepadInput);
        var way = lookTarget.Right * moveInput.X + lookTarget.Up * vertical + lookTarget.Forward * moveInput.Y;
        var step = way * speed * Time.Delta;
        step = Fly(step);
        Fly(step);
    }

    /// <summary>Goes as far as it can, and gives back what is left of the way, slid along what stopped it.</summary>
    private Vector3 Fly(Vector3 step)
    {
        var length = step.Length();
        if (length <= 1e-6f)
            return Vector3.Zero;

        var ray = new Ray(Node.Position, step);
        if (Host.Physics.CastSphere(ray, radius, length, obstacles) is not { } hit)
        {
            Node.Position += step;
            return Vector3.Zero;
        }

        Node.Position = ray.At(MathF.Max(hit.Distance - 0.01f, 0));
        return (step * (1 - hit.Distance / length)).OnPlane(hit.Normal);
    }
}
