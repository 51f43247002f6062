using Silkmere.Engine.Graphics;
using Silkmere.Game.Shared;

namespace Silkmere.Game.Interface;

/// <summary>
/// A sign or label in the world that grows with its distance from the camera, so that it reads the same from near
/// and far; on a portrait screen it is smaller by the screen's narrowness.
/// </summary>
public sealed class ScaleWithCameraDistance : Component
{
    private const float Rate = 10;

    public float scaleFactor { get; init; } = 0.02f;

    public UpdateMode updateMode { get; init; }

    public Camera? mainCamera { get; private set; }

    public float lossyScaleFactor { get; private set; } = 1;

    public float screenFactor { get; private set; } = 1;

    /// <summary>The scale it should have now.</summary>
    public Vector3 CalculateTargetScale() => mainCamera?.Node is { } eye
        ? new(Node.Position.DistanceTo(eye.Position) * scaleFactor * lossyScaleFactor * screenFactor)
        : Node.LocalScale;

    protected override void OnCreated()
    {
        lossyScaleFactor = Node.Scale.X;
        var screen = Host.Display.Size;
        screenFactor = screen.X < screen.Y ? screen.X / 1920 : 1;
    }

    protected override void OnEnabled()
    {
        mainCamera ??= Host.Graphics.MainCamera;
        Node.LocalScale = CalculateTargetScale();
    }

    protected override void OnFrame()
    {
        if (updateMode == UpdateMode.Normal)
            Grow(Time.Delta);
    }

    protected override void OnPhysicsStep()
    {
        if (updateMode == UpdateMode.AnimatePhysics)
            Grow(Time.Delta);
    }

    private void Grow(float delta)
    {
        mainCamera ??= Host.Graphics.MainCamera;
        Node.LocalScale = Utils.ExponentialDecay(Node.LocalScale, CalculateTargetScale(), Rate, delta);
    }
}
