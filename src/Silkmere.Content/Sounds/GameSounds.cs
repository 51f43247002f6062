using System.Reflection;
using Silkmere.Engine.Audio;

namespace Silkmere.Content.Sounds;

/// <summary>Everything that the game can play, and how it is routed.</summary>
public static class GameSounds
{
    public const string DialogueVolume = "vca:/dialog_volume";
    public const string PauseSnapshot = "snapshot:/pause";

    public static SoundBank Bank { get; } = new()
    {
        Buses = [Buses.Master, Buses.Music, Buses.Sounds, Buses.Game, Buses.Speech, Buses.UI, Buses.Trailer],
        Faders = [new(DialogueVolume, Buses.Speech)],
        Snapshots = [new(PauseSnapshot, Buses.Music) { Volume = 0.6f, LowPass = 800 }],
        Globals = [Parameters.Halloween, Parameters.Christmas],

        // The menu's clicks are needed first, so they are made first.
        Events = [.. Declared().OrderBy(sound => sound.Bus != Buses.UI)],
    };

    // Every event that is a public static field in this namespace, so that none can be left off a list.
    private static IEnumerable<SoundEvent> Declared() =>
        from type in typeof(GameSounds).Assembly.GetExportedTypes()
        where type.Namespace == typeof(GameSounds).Namespace
        from field in type.GetFields(BindingFlags.Public | BindingFlags.Static)
        where field.FieldType == typeof(SoundEvent)
        select (SoundEvent)field.GetValue(null)!;
}
