namespace Silkmere.Content.Sounds;

/// <summary>The paths of the game's buses.</summary>
public static class Buses
{
    public const string Master = "bus:/";
    public const string Music = "bus:/music";
    public const string Sounds = "bus:/sounds";

    /// <summary>Whatever happens in a level, and so waits while the game is paused.</summary>
    public const string Game = "bus:/sounds/game";

    public const string Speech = "bus:/sounds/game/speech";
    public const string UI = "bus:/ui";
    public const string Trailer = "bus:/idle_trailer";
}
