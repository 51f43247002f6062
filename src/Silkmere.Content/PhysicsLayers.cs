namespace Silkmere.Content;

/// <summary>Which layers pass through which: the game's one collision matrix.</summary>
public static class PhysicsLayers
{
    public static void Apply(Host host)
    {
        // A spider sinks into water, unless it may walk on it: then its casts stand it on the surface.
        host.Physics.Ignore(Layer.Named("Water"), Layer.Named("Spider"));
        Models.Silk.Apply(host);
    }
}
