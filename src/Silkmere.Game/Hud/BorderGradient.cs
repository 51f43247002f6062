using Silkmere.Engine.UI;

namespace Silkmere.Game.Hud;

/// <summary>A ring whose two colours chase each other round, even while the game is paused.</summary>
public sealed class BorderGradient : Component
{
    private Gradient? gradient;

    /// <summary>An image drawn as a border, with a gradient.</summary>
    public required Image border { get; init; }

    /// <summary>Degrees a second.</summary>
    public float gradientRotationSpeed { get; init; } = 90;

    public void EnableGradient()
    {
        border.Gradient = gradient ?? border.Gradient;
        Enabled = true;
    }

    public void DisableGradient() => Enabled = false;

    protected override void OnCreated() => gradient = border.Gradient;

    protected override void OnFrame()
    {
        if (border.Gradient is { } turning)
            border.Gradient = turning with { Angle = turning.Angle - gradientRotationSpeed * Time.UnscaledDelta };
    }

    protected override void OnDisabled()
    {
        gradient = border.Gradient ?? gradient;
        border.Gradient = null;
    }
}
