using Silkmere.Engine.Cameras;
using Silkmere.Engine.Dialogue;
using Silkmere.Game.Core;

namespace Silkmere.Game.Characters;

/// <summary>
/// A character whom the player can talk to: its conversation, seen in a close-up, which its
/// <see cref="Interaction.InteractableDialogue"/> starts. A marker hangs over it while it has something new to say.
/// </summary>
public sealed class Speaker : Component
{
    private Node? closeUp;

    public required string conversation { get; init; }

    /// <summary>Where the close-up looks from, in the character's own space.</summary>
    public Vector3 closeUpFrom { get; init; } = new(-10, 8, -18);

    public Node? questMarker { get; init; }

    /// <summary>Whether the character has something that the player should hear now.</summary>
    public Func<bool> hasNews { get; init; } = () => false;

    /// <summary>After each of this character's conversations.</summary>
    public EventList onConversationEnded { get; } = [];

    public void Talk()
    {
        var game = GameController.Required;
        game.StartDialogue();
        if (Host.Stage.Find<SubtitlePanel>() is { } subtitles)
            game.SetCurrentContinueButton(subtitles.ContinueButton);
        closeUp = Host.Stage.Spawn(VirtualCamera.CloseUp(Node, from: Node.ToWorld(closeUpFrom)));
        game.Player?.OnStartDialogue(Node.Position);
        Host.Dialogue.Ended.Add(this, Part);
        Host.Dialogue.Start(conversation, Node);
    }

    protected override void OnFrame() =>
        questMarker?.Active = GameController.Instance?.State == GameController.GameState.Running && hasNews();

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
