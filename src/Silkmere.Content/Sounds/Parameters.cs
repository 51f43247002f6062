using Silkmere.Engine.Audio;

namespace Silkmere.Content.Sounds;

/// <summary>The parameters that the game sets on its sounds.</summary>
public static class Parameters
{
    /// <summary>How hard something hits or how fast it moves, in 0..1.</summary>
    public static readonly Parameter Velocity = new("velocity") { Default = 1 };

    /// <summary>How loud a loop is, in 0..1.</summary>
    public static readonly Parameter Loudness = new("volume") { Default = 1 };

    /// <summary>From a breeze at 0 to a rush at 1.</summary>
    public static readonly Parameter WindSpeed = new("wind_speed") { Default = 0.5f };

    /// <summary>How much web there is in the room: 1 is two hundred threads.</summary>
    public static readonly Parameter WebCount = new("web_count");

    /// <summary>A toy's siren: 1 while it wails, 0 while it is quiet.</summary>
    public static readonly Parameter SirenSwitch = new("siren_switch");

    /// <summary>A radio's volume knob, in 0..1.</summary>
    public static readonly Parameter RadioVolume = new("radio_volume") { Default = 1 };

    /// <summary>A radio's dial, in 0..1.</summary>
    public static readonly Parameter RadioFrequency = new("radio_frequency") { Default = 0.5f };

    /// <summary>The page that a menu turns to: 0 is its first, and 1 any other.</summary>
    public static readonly Parameter MenuIndex = new("menu_index");

    /// <summary>Where a clock's hour hand points, a tenth of the hour: 0 at twelve, 1.2 as it comes round.</summary>
    public static readonly Parameter AmbienceTime = new(Game.Level.Clocks.Clock.AmbienceTime);

    /// <summary>What a hat is made of.</summary>
    public static readonly Parameter HatType =
        new("hat_type", "none", "cloth", "felt", "straw", "paper", "metal", "toy");

    public static readonly Parameter Halloween = new("halloween") { IsGlobal = true };

    public static readonly Parameter Christmas = new("christmas") { IsGlobal = true };
}
