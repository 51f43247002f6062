namespace Silkmere.Engine.Scenes;

/// <summary>
/// How to build a scene, step by step. The steps may run on another thread: they make dormant nodes and leave the
/// host alone. Whatever needs the host belongs in a component's callbacks.
/// </summary>
public sealed record ScenePlan(string Name, params IReadOnlyList<Action<Scene>> Steps);
