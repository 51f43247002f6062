using Silkmere.Engine.Input;

namespace Silkmere.Game.Photos;

/// <summary>Steers the photo camera round the spider, by a stick or by the mouse while its button is held.</summary>
public sealed class CustomInputProvider : Component
{
    public required VectorAction XYAxisAction { get; init; }

    /// <summary>The stick's last value.</summary>
    public Vector2 XYAxis { get; private set; }

    /// <summary>The mouse's motion, heard only while <see cref="dragButton"/> is held.</summary>
    public VectorAction? dragAction { get; init; }

    public ButtonAction? dragButton { get; init; }

    /// <summary>Off in the sticker mode, where the same controls move the sticker.</summary>
    public bool active { get; set; } = true;

    /// <param name="axis">0 for x, 1 for y.</param>
    public float GetAxisValue(int axis)
    {
        if (!active || axis is not (0 or 1))
            return 0;

        var drag = dragButton?.IsHeld == true && dragAction is not null ? dragAction.Value : Vector2.Zero;

        // The mouse gives y down, the stick y up.
        var value = XYAxis + new Vector2(drag.X, -drag.Y);
        return axis == 0 ? value.X : value.Y;
    }

    /// <summary>For the orbit camera to ask once a frame.</summary>
    public Vector2 Steering() => new(GetAxisValue(0), GetAxisValue(1));

    protected override void OnEnabled() => XYAxisAction.Changed.Add(OnAxis);

    protected override void OnDisabled()
    {
        XYAxisAction.Changed.Remove(OnAxis);
        XYAxis = Vector2.Zero;
    }

    private void OnAxis(Vector2 value) => XYAxis = value;
}
