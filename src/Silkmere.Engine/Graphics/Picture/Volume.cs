namespace Silkmere.Engine.Graphics;

/// <summary>Applies a profile to the whole picture while it runs.</summary>
public sealed class Volume(VolumeProfile profile) : Component
{
    public VolumeProfile Profile { get; } = profile;

    /// <summary>Where two volumes have the same effect active, the higher priority holds.</summary>
    public int Priority { get; init; }

    protected internal override int Order => RunOrder.Engine;

    protected override void OnEnabled() => Host.Graphics.Volumes.InsertBy(this, volume => volume.Priority);

    protected override void OnDisabled() => Host.Graphics.Volumes.Remove(this);
}
