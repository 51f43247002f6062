namespace Silkmere.Content.Kit;

/// <summary>Puts things into a room. Places and angles are relative to what a thing is placed on.</summary>
public static class Placing
{
    extension(Node parent)
    {
        /// <summary>Places scenery, which never moves or changes; all that is near it is drawn in one go.</summary>
        public Node Place(Model scenery, Point at = default, float facing = 0, Point tilt = default)
        {
            var node = parent.Place(scenery.Build(), at, facing, tilt);
            node.Get<MeshRenderer>().IsStill = true;
            return node;
        }

        /// <param name="facing">The turn about the y axis.</param>
        /// <param name="tilt">Angles to turn the thing by before that, to lay it down or lean it.</param>
        public Node Place(Node thing, Point at = default, float facing = 0, Point tilt = default)
        {
            thing.LocalPose = new(at, Quaternion.Euler(0, facing, 0) * Quaternion.Euler(tilt));
            return parent.Add(thing);
        }

        /// <summary>Places a new node with some components: a light, an effect, a sound.</summary>
        public Node Place(string name, Point at, params ReadOnlySpan<Component> components) =>
            parent.Add(new Node(name) { LocalPosition = at }.With(components));
    }
}
