namespace Silkmere.Content.Kit;

/// <summary>Joins a loose prop, once it is in its place, to the room. Axes are the prop's own.</summary>
public static class Mechanisms
{
    extension(Node prop)
    {
        /// <summary>Hinges it at its origin, like a door. It stays where it is left.</summary>
        public Node Swings(Vector3 axis, (float Min, float Max) limits) =>
            prop.With(new HingeJoint { Axis = axis, Limits = limits, Friction = 200 * prop.Get<RigidBody>().Mass });

        /// <summary>Puts it on runners, like a drawer. It stays where it is left.</summary>
        public Node Slides(Vector3 axis, float reach) => prop.With(
            new ConfigurableJoint { Axis = axis, Limits = (0, reach), Friction = 6 * prop.Get<RigidBody>().Mass });

        /// <summary>
        /// Hangs it by its origin on a coil spring, which is slack as it stands and so begins to bob.
        /// </summary>
        public Node HangsOnSpring(Node from, Point at, float stiffness = 30)
        {
            var hook = from.ToWorld(at);
            var length = hook.DistanceTo(prop.Position);
            prop.Get<RigidBody>().StartsAsleep = false;
            return prop.With(
                new SpringJoint { ConnectedAnchor = hook, Spring = stiffness, Damper = 0.3f, MaxDistance = length },
                new Coil(hook));
        }
    }
}
