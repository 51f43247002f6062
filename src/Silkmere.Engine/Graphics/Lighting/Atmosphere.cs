namespace Silkmere.Engine.Graphics;

/// <summary>A scene's sky and fog.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>Drawn behind everything, with <see cref="Shader.Sky"/> or a shader like it.</summary>
    public Material Sky { get; set; } = new(Shader.Sky);

    public Color FogColor { get; set; } = Color.White;

    /// <summary>At the distance 1 / density, fog hides about two thirds of a surface.</summary>
    public float FogDensity { get; set; }

    protected internal override int Order => RunOrder.Engine;

    protected override void OnEnabled() => Host.Graphics.Atmospheres.Add(this);

    protected override void OnDisabled() => Host.Graphics.Atmospheres.Remove(this);
}
