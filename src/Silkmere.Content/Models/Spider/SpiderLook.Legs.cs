using System.Collections.Concurrent;
using Silkmere.Content.Catalogue;
using Silkmere.Game.Core;
using Silkmere.Game.Player;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Models;

// The pieces that legs are made of. Pieces of one size share their meshes, so that all the legs of one colour are
// drawn together, and so are their shells.
public static partial class SpiderLook
{
    private static readonly ConcurrentDictionary<(float, float), Model> Segments = [];
    private static readonly ConcurrentDictionary<float, Model> Joints = [];

    /// <summary>
    /// A dormant leg segment that runs from its origin along +z for its length, tapering a little toward its end,
    /// with its fur. Add its <see cref="MeshRenderer"/> to <see cref="SpiderCustomization.legs"/>.
    /// </summary>
    public static Node LegSegment(float length, float radius)
    {
        var model = Segments.GetOrAdd((length, radius), key => new("Leg segment")
        {
            {
                Lathe(0, (0, 0), (key.Item2, 0.02f), (key.Item2 * 0.82f, key.Item1), (0, key.Item1)).Turned(x: 90),
                Palette.PaintOf((Dye)DefaultLook.LegColor)
            },
        });
        return Furred(model, shells: 3, density: 40);
    }

    /// <summary>A dormant ball joint about its origin, for <see cref="SpiderCustomization.joints"/>.</summary>
    public static Node LegJoint(float radius)
    {
        var model = Joints.GetOrAdd(radius, key => new("Leg joint")
        {
            { Ball(key), Palette.PaintOf((Dye)DefaultLook.JointColor) },
        });
        return Furred(model, shells: 3, density: 40);
    }

    private static Node Furred(Model model, int shells, float density)
    {
        var part = model.BuildLook();
        part.Layer = Layer.Named("Spider");
        return part.With(new SimpleShell
        {
            shellMesh = part.Get<DetailGroup>().Levels[1].Mesh,
            shellShader = Fur,
            shellCount = shells,
            density = density,
            thickness = 0.9f,
            noiseMin = 0.4f,
            displacementStrength = 0.2f,
        });
    }
}
