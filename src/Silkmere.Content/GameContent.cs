using Silkmere.Content.Levels;

namespace Silkmere.Content;

/// <summary>Everything that makes a host this game.</summary>
public static class GameContent
{
    /// <summary>The first is the one that the game starts in.</summary>
    public static IReadOnlyList<ScenePlan> Scenes { get; } = [MainMenu.Plan, Workshop.Plan];

    /// <summary>Starts reading the tunes on another thread, so that <see cref="Install"/> need not wait.</summary>
    public static void ReadAhead() => Task.Run(() => Sounds.GameSounds.Bank);

    public static void Install(Host host)
    {
        host.Audio.Load(Sounds.GameSounds.Bank);
        foreach (var plan in Scenes)
            host.Stage.Register(plan);
    }
}
