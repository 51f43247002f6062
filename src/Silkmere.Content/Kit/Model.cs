using System.Collections;

namespace Silkmere.Content.Kit;

/// <summary>
/// Painted shapes that make one thing, standing on the origin with its front toward -z. Every node that is built from
/// the same model shares its meshes, and is drawn along with the others.
/// </summary>
public sealed class Model(string name) : IEnumerable<(Shape Shape, Paint Paint)>
{
    /// <summary>How far the triangles of each level of detail may stray from the true surface.</summary>
    private static readonly float[] Tolerances = [0.012f, 0.04f, 0.11f, 0.3f];

    private readonly List<(Shape Shape, Paint Paint)> parts = [];
    private DetailLevel[]? levels;

    /// <summary>Walls and ceilings let the key light through, or the room would be all shade.</summary>
    public bool CastsShadow { get; init; } = true;

    /// <summary>One for each section of the mesh, in the order in which the shapes first use them.</summary>
    private IEnumerable<Material> Materials => parts.Select(part => part.Paint.Material).Distinct();

    public void Add(Shape shape, Paint paint) => parts.Add((shape, paint));

    /// <summary>Adds a shape and returns the model, to go on building.</summary>
    public Model With(Shape shape, Paint paint)
    {
        Add(shape, paint);
        return this;
    }

    /// <summary>A dormant node that shows the model and collides as it.</summary>
    public Node Build()
    {
        var node = BuildLook();
        foreach (var collider in parts.SelectMany(part => part.Shape.Pieces).SelectMany(piece => piece.Colliders()))
            node.Add(collider);
        return node;
    }

    /// <summary>A dormant node that only shows the model.</summary>
    public Node BuildLook()
    {
        levels ??= [.. Tolerances.Select(tolerance => new DetailLevel(Tessellate(tolerance), tolerance))];
        var details = new DetailGroup(levels[1..]);
        var renderer = new MeshRenderer(levels[0].Mesh, Materials) { Details = details, CastsShadow = CastsShadow };
        return new Node(name).With(renderer, details);
    }

    /// <summary>A dormant node that physics moves. It sleeps until something disturbs it.</summary>
    public Node Loose(float mass) => Build().With(new RigidBody { Mass = mass, StartsAsleep = true });

    public IEnumerator<(Shape Shape, Paint Paint)> GetEnumerator() => parts.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private Mesh Tessellate(float tolerance)
    {
        var builder = new MeshBuilder();
        foreach (var material in Materials)
        {
            foreach (var (shape, paint) in parts.Where(part => part.Paint.Material == material))
            {
                foreach (var piece in shape.Pieces.Where(piece => piece.IsSeen))
                    paint.Cover(piece, tolerance, builder);
            }

            builder.EndSection();
        }

        return builder.Build();
    }
}
