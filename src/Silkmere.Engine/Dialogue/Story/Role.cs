namespace Silkmere.Engine.Dialogue;

/// <summary>Says which actor a character in the scene is.</summary>
public sealed class Role(string actorName) : Component
{
    public string ActorName => actorName;

    public Actor Actor => Host.Dialogue.Storybook.Actors[actorName];
}
