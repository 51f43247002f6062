using Silkmere.Engine.Audio;

namespace Silkmere.Content.Sounds;

/// <summary>The parameters that the game sets on its sounds.</summary>
public static class Parameters
{
    /// <summary>How hard something hits or how fast it moves, in 0..1.</summary>
    public static readonly Parameter Velocity = new("velocity") { Default = 1 };

    public static readonly Parameter Halloween = new("halloween") { IsGlobal = true };

    public static readonly Parameter Christmas = new("christmas") { IsGlobal = true };
}
