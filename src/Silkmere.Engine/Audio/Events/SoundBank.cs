namespace Silkmere.Engine.Audio;

/// <summary>A game's sounds and the way that they are routed, as data.</summary>
public sealed class SoundBank
{
    /// <summary>Paths, which make the tree: "a:/b/c" lies under "a:/b", and that under "a:/".</summary>
    public IReadOnlyList<string> Buses { get; init; } = [];

    public IReadOnlyList<FaderPlan> Faders { get; init; } = [];

    public IReadOnlyList<SnapshotPlan> Snapshots { get; init; } = [];

    public IReadOnlyList<Parameter> Globals { get; init; } = [];

    /// <summary>The events that can be played by path. They are made ahead of need in this order.</summary>
    public IReadOnlyList<SoundEvent> Events { get; init; } = [];
}

/// <summary>A volume control over buses anywhere in the tree.</summary>
public sealed record FaderPlan(string Path, params string[] Buses);

/// <summary>What a snapshot does to some buses, and how many seconds it takes to come and to go.</summary>
public sealed record SnapshotPlan(string Path, params string[] Buses)
{
    public float Volume { get; init; } = 1;

    /// <summary>What lies above this many hertz is lost.</summary>
    public float LowPass { get; init; } = Filter.Open;

    public float Fade { get; init; } = 0.3f;
}
