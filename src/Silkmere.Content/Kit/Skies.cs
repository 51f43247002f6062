namespace Silkmere.Content.Kit;

/// <summary>The sky behind a level's windows: its colours from the top down, its cloud height and its stars.</summary>
public static class Skies
{
    /// <param name="height">How far up the sky's colours and clouds reach, from 0 to 1.</param>
    /// <param name="stars">How bright the stars are, from 0 (none) to 1.</param>
    public static Material Sky(Color zenith, Color horizon, Color clouds, Color hills, float height, float stars) =>
        new Material(Shader.Sky)
            .With("_Zenith", zenith)
            .With("_Horizon", horizon)
            .With("_Clouds", clouds)
            .With("_Hills", hills)
            .With("_SkyHeight", height)
            .With("_Stars", stars);
}
