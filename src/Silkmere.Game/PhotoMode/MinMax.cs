namespace Silkmere.Game.Photos;

/// <summary>Maps a slider's range onto the range of what it sets. The ends may be either way round.</summary>
public readonly record struct MinMax(float min, float max)
{
    /// <summary>Where a value of a range a..b falls in this one, in the same proportion.</summary>
    public float Map(float value, float a, float b) => min + (value - a) / (b - a) * (max - min);
}
