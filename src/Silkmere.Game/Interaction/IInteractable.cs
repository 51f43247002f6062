namespace Silkmere.Game.Interaction;

/// <summary>Something that the player's spider can use when it comes near: a coin, a door, a neighbour.</summary>
public interface IInteractable
{
    void OnPlayerEnter(SpiderInteraction sensor);

    /// <summary>The sensor shows the prompt of the nearest candidate only, and hides every other.</summary>
    void ShowInteractionPrompt(SpiderInteraction sensor, bool show);

    void OnInteract(SpiderInteraction sensor);

    Vector3 Position { get; }

    bool CanInteract { get; }

    /// <summary>The node that the interactable sits on.</summary>
    Node Node { get; }
}
