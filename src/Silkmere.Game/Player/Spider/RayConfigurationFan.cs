namespace Silkmere.Game.Player;

/// <summary>One fan of sphere casts around a spider's body, which together find the surface it walks on.</summary>
public sealed record RayConfigurationFan
{
    /// <summary>The fan turns round when the spider walks backwards.</summary>
    public bool followDirection { get; init; }

    public int numberOfRays { get; init; }

    /// <summary>How far from the body, across its surface, the casts begin.</summary>
    public float radius { get; init; }

    /// <summary>How high above the body, along its up, the casts begin.</summary>
    public float verticalOffset { get; init; }

    /// <summary>The heading of the fan's middle, in degrees: 0 is straight ahead.</summary>
    public float directionAngle { get; init; }

    /// <summary>From the first ray to the last, in degrees.</summary>
    public float fanAngle { get; init; }

    /// <summary>Below zero the rays point beneath the body's horizon, in degrees.</summary>
    public float verticalAngle { get; init; }

    public float rayLength { get; init; }

    public float sphereRadius { get; init; }

    public Color color { get; init; } = Color.White;

    /// <summary>Made again from the body's pose before every cast.</summary>
    public Ray[] rays { get; internal set; } = [];
}
