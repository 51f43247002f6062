namespace Silkmere.Engine.Scenes;

/// <summary>What happened to a node. Moves, scalings and new parents also reach all that is below it.</summary>
internal enum NodeChange
{
    Moved,
    Scaled,
    Reparented,
    Relayered,
    Reordered,
}
