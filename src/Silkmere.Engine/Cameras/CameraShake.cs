namespace Silkmere.Engine.Cameras;

/// <summary>A trembling of the picture. It only turns the camera, so it can never shake it into a wall.</summary>
public sealed class CameraShake
{
    private const float SwingsPerSecond = 10;

    private float phase;

    /// <summary>The largest pitch, yaw and roll at an amplitude of 1.</summary>
    public Vector3 Angles { get; set; } = new(1, 0.7f, 0.5f);

    /// <summary>Multiplies the angles; at 0 the picture is still.</summary>
    public float Amplitude { get; set; }

    /// <summary>Multiplies the pace, which is some ten swings a second at 1.</summary>
    public float Frequency { get; set; } = 1;

    /// <returns>The angles to turn by now.</returns>
    internal Vector3 Advance(float seconds)
    {
        if (Amplitude == 0)
            return Vector3.Zero;

        phase += seconds * Frequency * SwingsPerSecond;
        return Amplitude * Angles * new Vector3(Noise.At(phase, 0), Noise.At(phase, 1), Noise.At(phase, 2));
    }
}
