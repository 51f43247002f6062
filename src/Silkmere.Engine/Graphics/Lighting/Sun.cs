namespace Silkmere.Engine.Graphics;

/// <summary>The key light, which shines along its node's forward axis and is the only one to cast shadows.</summary>
public sealed class Sun : Light
{
    /// <summary>What colours are multiplied by where the light does not reach. Tinted, never grey.</summary>
    public Color Shade { get; set; } = Color.Hex(0xA99BC8);

    /// <summary>The part of the world that has shadows. The smaller it is, the sharper they are.</summary>
    public Bounds ShadowArea { get; set; } = Bounds.Around(Vector3.Zero, new(200));

    protected override void OnEnabled() => Host.Graphics.Suns.Add(this);

    protected override void OnDisabled() => Host.Graphics.Suns.Remove(this);
}
