namespace Silkmere.Engine;

/// <summary>What a host needs to be told about the world outside it.</summary>
public sealed record HostOptions(string DataDirectory)
{
    /// <summary>The same seed and the same input give the same game.</summary>
    public ulong Seed { get; init; }

    public TimeProvider Calendar { get; init; } = TimeProvider.System;
}
