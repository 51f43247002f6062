using Silkmere.Engine.Physics;

namespace Silkmere.Game.Level;

/// <summary>A point of a floating prop that water lifts: it knows whether it is under water, and how deep.</summary>
public sealed class Floater : Component
{
    public const string WaterTag = "Water";

    public float waterHeight { get; private set; }

    public bool IsUnderWater { get; private set; }

    public Collider? waterTrigger { get; private set; }

    /// <summary>How hard the water pushes it up: nothing above the surface, more as the square of the depth.</summary>
    public float LiftFactor
    {
        get
        {
            var depth = MathF.Min(Node.Position.Y - waterHeight, 0);
            return depth * depth * 0.01f;
        }
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag != WaterTag)
            return;

        (waterTrigger, waterHeight, IsUnderWater) = (other, Node.Position.Y, true);
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other != waterTrigger)
            return;

        (waterTrigger, IsUnderWater) = (null, false);
    }

    protected override void OnPhysicsStep()
    {
        if (!IsUnderWater || waterTrigger is not { } water)
            return;

        if (!water.IsAlive || !water.Enabled)
            (waterTrigger, IsUnderWater) = (null, false);
        else
            waterHeight = water.Bounds.Max.Y;
    }
}
