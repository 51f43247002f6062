namespace Silkmere.Game.Core;

/// <summary>Marks the node under which a scene keeps its managers.</summary>
public sealed class SingletonController : Component;
