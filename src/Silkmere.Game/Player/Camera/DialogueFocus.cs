using Silkmere.Game.Core;

namespace Silkmere.Game.Player;

/// <summary>Halfway between the player and whoever it talks to, where the camera looks during a conversation.</summary>
public sealed class DialogueFocus : Component
{
    public Node? player { get; set; }

    public Node? dialogueConversant { get; set; }

    /// <summary>In a monologue the player talks to itself, and the focus sits on it.</summary>
    public void UpdateDialogueConversant() =>
        dialogueConversant = GameController.Instance?.IsMonolog == true ? player : Host.Dialogue.Conversant;

    protected override void OnStarted() => player = GameController.Instance?.Player?.Node;

    protected override void OnFrame()
    {
        if (player is { IsAlive: true } a && dialogueConversant is { IsAlive: true } b)
            Node.Position = a.Position.Mix(b.Position, 0.5f);
    }
}
