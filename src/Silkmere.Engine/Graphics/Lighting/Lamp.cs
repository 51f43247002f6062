namespace Silkmere.Engine.Graphics;

/// <summary>A pool of light around its node. It casts no shadows.</summary>
public sealed class Lamp : Light
{
    /// <summary>The distance at which the light has faded to nothing.</summary>
    public float Range { get; set; } = 40;

    protected override void OnEnabled() => Host.Graphics.LampList.Add(this);

    protected override void OnDisabled() => Host.Graphics.LampList.Remove(this);
}
