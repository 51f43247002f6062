namespace Silkmere.Engine.Scenes;

/// <summary>One place in the game: a tree of nodes that comes and goes as a whole.</summary>
public sealed class Scene(string name)
{
    public string Name { get; } = name;

    public Node Root { get; } = new(name) { IsSceneRoot = true };

    public override string ToString() => $"The scene \"{Name}\"";
}
