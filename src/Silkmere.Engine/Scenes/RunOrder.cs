namespace Silkmere.Engine.Scenes;

/// <summary>
/// Landmarks for a component's order. When a scene or template wakes, the components of one order are all created,
/// then all enabled, before the next order's are; within an order, parents come before their children.
/// </summary>
public static class RunOrder
{
    /// <summary>What game code expects to be there already: bodies, colliders, joints, renderers.</summary>
    public const int Engine = -1000;

    /// <summary>Managers that other components ask for when they are created.</summary>
    public const int Early = -100;

    public const int Default = 0;

    /// <summary>What follows the outcome of everything else, such as cameras.</summary>
    public const int Late = 100;
}
