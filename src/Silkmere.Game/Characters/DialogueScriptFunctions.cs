using Silkmere.Engine.Dialogue;
using Silkmere.Game.Core;
using Silkmere.Game.Emotes;
using Silkmere.Game.Player;

namespace Silkmere.Game.Characters;

/// <summary>The game's own functions, for the conversations' scripts to call while the level runs.</summary>
public sealed class DialogueScriptFunctions : Component
{
    private static Node? Conversant => Host.Dialogue.Conversant;

    /// <summary>The names under which they are known, in the order in which they are registered.</summary>
    public static IReadOnlyList<string> Names { get; } =
    [
        "PerformEmotePlayer", "PerformEmoteNPC", "PerformEmoteAll", "PlaySound", "PlaySpeakSound", "SetCanInteract",
        "StartFollowing", "FormatTime", "SetGameState", "LookAllAtActor",
    ];

    /// <summary>Sets the state by its name, exactly as written; a number or any other text changes nothing.</summary>
    public static void SetGameState(string stateName)
    {
        if (GameController.Instance is { } game && IsStateName(stateName))
            game.State = Enum.Parse<GameController.GameState>(stateName);
    }

    protected override void OnEnabled()
    {
        var functions = Host.Dialogue.Functions;
        functions.Register("PerformEmotePlayer", (string name, bool playSound) =>
            Emote(GameController.Instance?.Player?.Node, name, playSound));
        functions.Register("PerformEmoteNPC", (string name, bool playSound) =>
            Emote(Conversant?.FindAbove<BodyMovement>()?.Node ?? Conversant, name, playSound));
        functions.Register("PerformEmoteAll", (string name, bool playSound) =>
            GameController.Instance?.Spiders.ToList().ForEach(spider => Emote(spider.Node, name, playSound)));
        functions.Register("PlaySound", (string path) => MusicController.Instance?.PlaySound(path));
        functions.Register("PlaySpeakSound", (string speaker) => MusicController.Instance?.PlaySpeakSound(speaker));
        functions.Register("SetCanInteract", (bool value) => Conversant?.FindBelow<Speaker>()?.SetCanInteract(value));
        functions.Register("StartFollowing", (bool value) => Follow(value));
        functions.Register("FormatTime", (float seconds) => Shared.Utils.FormatTime(seconds, 3));
        functions.Register("SetGameState", SetGameState);
        functions.Register("LookAllAtActor", LookAllAtActor);
    }

    protected override void OnDisabled()
    {
        foreach (var name in Names)
            Host.Dialogue.Functions.Unregister(name);
    }

    private static bool IsStateName(string text) =>
        Enum.GetNames<GameController.GameState>().Contains(text, StringComparer.Ordinal);

    /// <summary>The emotes themselves are the spider's own: a spider without them stays as it is.</summary>
    private static void Emote(Node? spider, string name, bool playSound) =>
        spider?.FindBelow<SpiderEmotes>()?.PerformEmote(name, playSound, stopCurrentEmote: true);

    private static void Follow(bool value)
    {
        if (Conversant?.Find<BodyMovement>() is not { } spider)
            return;

        spider.SetPlayerInteraction(
            value ? BodyMovement.PlayerInteraction.Follow : BodyMovement.PlayerInteraction.LookAt);
        var npc = spider.Node.FindBelow<NPC>();
        if (!value)
        {
            npc?.StopFollowing();
            return;
        }

        npc?.StartFollowing();
        spider.Node.FindBelow<FollowTrigger>()?.OnFollow.Invoke();
    }

    /// <summary>The one who speaks next and the one they speak to turn to each other.</summary>
    private static void LookAllAtActor()
    {
        if (Host.Dialogue.Line is not { } line || GameController.Instance?.Player is not { } player)
            return;

        var speaker = Find(line.Speaker) ?? Conversant;
        var listener = line.Speaker == "Pip" ? speaker : player.Node;
        if (speaker?.FindAbove<BodyMovement>() is { } talker && listener is not null)
            talker.OnStartDialogue(listener.Position);
        if (speaker is not null && line.Speaker != "Pip")
            player.OnStartDialogue(speaker.Position);
    }

    private static Node? Find(string actor) =>
        Host.Stage.All<Role>().FirstOrDefault(role => role.ActorName == actor)?.Node;
}
