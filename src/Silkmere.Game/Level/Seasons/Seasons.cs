using Silkmere.Engine.Graphics;

namespace Silkmere.Game.Level.Seasons;

/// <summary>What both seasons change in the scene's air.</summary>
internal static class Seasons
{
    /// <summary>Gives the scene's atmosphere a sky, when one is given, and a fog.</summary>
    public static void Apply(Material? sky, float fogDensity, Color fogColor)
    {
        if (Host.Current.Graphics.Atmosphere is not { } air)
            return;

        if (sky is not null)
            air.Sky = sky;
        air.FogDensity = fogDensity;
        air.FogColor = fogColor;
    }
}
