using Silkmere.Engine.Cameras;
using Silkmere.Engine.Dialogue;
using Silkmere.Game.Core;

namespace Silkmere.Game.Characters;

/// <summary>
/// A character whom the player can talk to: near enough, the interact control starts its conversation, seen in a
/// close-up. A marker hangs over it while it has something new to say.
/// </summary>
public sealed class Speaker : Component
{
    private Node? closeUp;

    public required string conversation { get; init; }

    /// <summary>How near the player must come, in units.</summary>
    public float earshot { get; init; } = 25;

    /// <summary>Where the close-up looks from, in the character's own space.</summary>
    public Vector3 closeUpFrom { get; init; } = new(-10, 8, -18);

    /// <summary>Shows what to press, while the player is near enough.</summary>
    public Node? interactionPrompt { get; init; }

    public Node? questMarker { get; init; }

    /// <summary>Whether the character has something that the player should hear now.</summary>
    public Func<bool> hasNews { get; init; } = () => false;

    public bool canInteract { get; private set; } = true;

    public EventList onInteractEvent { get; } = [];

    /// <summary>After each of this character's conversations.</summary>
    public EventList onConversationEnded { get; } = [];

    public bool IsNear => GameController.Instance?.Player is { } player
        && player.Root.Position.DistanceTo(Node.Position) < earshot;

    public void SetCanInteract(bool value) => canInteract = value;

    public void Talk()
    {
        onInteractEvent.Invoke();
        var game = GameController.Required;
        game.StartDialogue();
        if (Host.Stage.Find<SubtitlePanel>() is { } subtitles)
            game.SetCurrentContinueButton(subtitles.ContinueButton);
        closeUp = Host.Stage.Spawn(VirtualCamera.CloseUp(Node, from: Node.ToWorld(closeUpFrom)));
        game.Player?.OnStartDialogue(Node.Position);
        Host.Dialogue.Ended.Add(this, Part);
        Host.Dialogue.Start(conversation, Node);
    }

    protected override void OnCreated()
    {
        Controls.Spider.Interact.Pressed.Add(this, TalkIfNear);
        interactionPrompt?.Active = false;
    }

    protected override void OnFrame()
    {
        var running = GameController.Instance?.State == GameController.GameState.Running;
        interactionPrompt?.Active = running && canInteract && IsNear;
        questMarker?.Active = running && hasNews();
    }

    private void TalkIfNear()
    {
        if (GameController.Instance?.State == GameController.GameState.Running && canInteract && IsNear)
            Talk();
    }

    private void Part()
    {
        Host.Dialogue.Ended.Remove(Part);
        closeUp?.Destroy();
        MusicController.Instance?.StopAllSpeakSounds();
        if (GameController.Instance is { State: GameController.GameState.Dialogue } game)
            game.EndDialogue();
        onConversationEnded.Invoke();
    }
}
