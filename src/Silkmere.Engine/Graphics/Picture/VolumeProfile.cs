namespace Silkmere.Engine.Graphics;

/// <summary>A set of post-processing effects, any of which may be missing. Volumes may share one.</summary>
public sealed class VolumeProfile
{
    public ColorAdjustments? ColorAdjustments { get; init; }
    public DepthOfField? DepthOfField { get; init; }
    public PaniniProjection? PaniniProjection { get; init; }
}

/// <summary>One effect of a profile.</summary>
public abstract class PictureEffect
{
    public bool Active { get; set; } = true;
}

/// <summary>Brightness, contrast and colour of the picture.</summary>
public sealed class ColorAdjustments : PictureEffect
{
    /// <summary>In stops: 1 doubles the light.</summary>
    public float PostExposure { get; set; }

    /// <summary>From -100, flat grey, to 100.</summary>
    public float Contrast { get; set; }

    /// <summary>From -100, no colour, to 100.</summary>
    public float Saturation { get; set; }

    /// <summary>Multiplies the picture.</summary>
    public Color Filter { get; set; } = Color.White;
}

/// <summary>Blurs what is nearer or further than the focus.</summary>
public sealed class DepthOfField : PictureEffect
{
    public float FocusDistance { get; set; } = 15;

    /// <summary>The f-number: 1 blurs the most, 32 hardly at all.</summary>
    public float Aperture { get; set; } = 5.6f;
}

/// <summary>Wraps the picture round a cylinder, which swells its middle and keeps upright lines straight.</summary>
public sealed class PaniniProjection : PictureEffect
{
    /// <summary>From 0, the plain perspective, to 1.</summary>
    public float Distance { get; set; } = 0.5f;
}
