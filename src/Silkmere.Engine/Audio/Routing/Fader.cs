namespace Silkmere.Engine.Audio;

/// <summary>A volume control.</summary>
public class Fader
{
    /// <summary>A factor in 0..1.</summary>
    public float Volume
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;
}
