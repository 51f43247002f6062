using Silkmere.Engine.Dialogue;
using Silkmere.Game.Core;
using Silkmere.Game.Emotes;
using Silkmere.Game.Interaction;
using Silkmere.Game.Player;

namespace Silkmere.Game.Characters;

/// <summary>The game's own functions, for the conversations' scripts to call while the level runs.</summary>
public sealed class DialogueScriptFunctions : Component
{
    private IReadOnlyList<Actor> allActors = [];
    private List<Role> dialogueActorsInScene = [];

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

    protected override void OnStarted() => FindActorsInScene();

    protected override void OnEnabled()
    {
        // The story's actors, in the order in which they are written.
        allActors = [.. Host.Dialogue.Storybook.Actors.Values];
        Host.Stage.SceneLoaded.Add(this, OnSceneLoaded);
        var functions = Host.Dialogue.Functions;
        functions.Register("PerformEmotePlayer", (string name, bool playSound) =>
            Emote(GameController.Instance?.Player?.Node, name, playSound));
        functions.Register("PerformEmoteNPC", (string name, bool playSound) =>
            Emote(Conversant?.FindAbove<BodyMovement>()?.Node ?? Conversant, name, playSound));
        functions.Register("PerformEmoteAll", (string name, bool playSound) =>
            GameController.Instance?.Spiders.ToList().ForEach(spider => Emote(spider.Node, name, playSound)));
        functions.Register("PlaySound", (string path) => MusicController.Instance?.PlaySound(path));
        functions.Register("PlaySpeakSound", (string speaker) => MusicController.Instance?.PlaySpeakSound(speaker));
        functions.Register("SetCanInteract", (bool value) =>
            Conversant?.FindBelow<InteractableDialogue>()?.SetCanInteract(value));
        functions.Register("StartFollowing", (bool value) => Follow(value));
        functions.Register("FormatTime", (float seconds) => Shared.Utils.FormatTime(seconds, 3));
        functions.Register("SetGameState", SetGameState);
        functions.Register("LookAllAtActor", LookAllAtActor);
    }

    protected override void OnDisabled()
    {
        Host.Stage.SceneLoaded.Remove(OnSceneLoaded);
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

    /// <summary>
    /// Before the next line is said, its speaker and its listener turn to each other, and everyone else in the
    /// conversation turns to the speaker.
    /// </summary>
    private void LookAllAtActor()
    {
        if (Host.Dialogue.Line is not { } line)
            return;

        foreach (var (who, toward) in TurnsBefore(line))
        {
            if (who.Node.FindAbove<BodyMovement>() is { } body)
                body.OnStartDialogue(toward.Node.Position);
        }
    }

    /// <summary>
    /// Who turns toward whom before the line after this one, among the characters in the scene. Nobody turns for
    /// the last two lines of a conversation's list.
    /// </summary>
    public List<(Role Who, Role Toward)> TurnsBefore(Line line)
    {
        var turns = new List<(Role, Role)>();
        var lines = ConversationOf(line)?.Lines ?? [];
        var at = IndexOf(lines, line);
        if (at < 0 || at + 1 >= lines.Count - 1)
            return turns;

        var next = lines[at + 1];
        var speaker = GetCorrespondingObject(next.Speaker);
        var listener = next.Listener is { } name ? GetCorrespondingObject(name) : null;
        Add(speaker, listener);
        Add(listener, speaker);
        var passive = GetPassiveListeners(ConversationOf(line)!, next.Speaker, next.Listener);
        foreach (var actor in allActors.Where(actor => passive.Contains(actor.Name)))
            Add(GetCorrespondingObject(actor.Name), speaker);
        return turns;

        void Add(Role? who, Role? toward)
        {
            if (who is not null && toward is not null)
                turns.Add((who, toward));
        }
    }

    /// <summary>The character in the scene who is this actor, if there is one.</summary>
    public Role? GetCorrespondingObject(string actor) =>
        dialogueActorsInScene.FirstOrDefault(role => role.IsAlive && role.ActorName == actor);

    /// <summary>Everyone who speaks or is spoken to in a conversation, but these two.</summary>
    public static HashSet<string> GetPassiveListeners(Conversation conversation, string speaker, string? listener)
    {
        var everyone = conversation.Lines.SelectMany(line => new[] { line.Speaker, line.Listener })
            .OfType<string>().ToHashSet(StringComparer.Ordinal);
        everyone.Remove(speaker);
        if (listener is not null)
            everyone.Remove(listener);
        return everyone;
    }

    /// <summary>The conversation that holds the line, of all the story's: a line may be reached by a jump.</summary>
    private static Conversation? ConversationOf(Line line) =>
        Host.Dialogue.Conversation is { } running && IndexOf(running.Lines, line) >= 0
            ? running
            : Host.Dialogue.Storybook.Conversations.Values.FirstOrDefault(each => IndexOf(each.Lines, line) >= 0);

    private static int IndexOf(IReadOnlyList<Line> lines, Line line)
    {
        for (var i = 0; i < lines.Count; i++)
        {
            if (lines[i] == line)
                return i;
        }

        return -1;
    }

    private void OnSceneLoaded(Scene scene) => FindActorsInScene();

    private void FindActorsInScene() => dialogueActorsInScene = Host.Stage.All<Role>();
}
