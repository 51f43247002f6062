namespace Silkmere.Engine.Physics;

public sealed partial class RigidBody
{
    // The running joints that have this body at either end.
    private readonly List<Joint> joints = [];

    internal void Add(Joint joint)
    {
        joints.Add(joint);
        Reshape(reweigh: joint is not SpringJoint);
    }

    internal void Remove(Joint joint)
    {
        joints.Remove(joint);
        Reshape(reweigh: joint is not SpringJoint);
    }

    internal bool PassesThrough(RigidBody other)
    {
        foreach (var joint in joints.Count < other.joints.Count ? joints : other.joints)
        {
            if (!joint.BodiesCollide && joint.Joins(this, other))
                return true;
        }

        return false;
    }

    /// <summary>
    /// A small body between two rigid joints, such as a socket that holds a prop to a wall, is shaken to pieces unless
    /// it is at least a fraction as hard to turn as what it holds.
    /// </summary>
    private float SteadyingInertia()
    {
        var (count, most) = (0, 0f);
        foreach (var joint in joints)
        {
            if (joint is SpringJoint)
                continue;

            count++;
            if (joint.Across(this) is { } other && other.Mass > Mass)
            {
                var distance = other.Node.Position.DistanceTo(Node.Position);
                most = MathF.Max(most, other.Mass * (other.TotalBulk().Spread.Trace() / 3 + distance * distance));
            }
        }

        return count < 2 ? 0 : most / 10;
    }
}
