namespace Silkmere.Content.Kit;

/// <summary>
/// One or more solids in their places, each with its collider. A shape never changes: every operation gives a new one.
/// </summary>
public sealed partial class Shape
{
    private Shape(IEnumerable<Piece> pieces) => Pieces = [.. pieces];

    private Shape(Form form) : this([new(form, Pose.Identity, Vector3.One, Collision.Solid)])
    {
    }

    internal IReadOnlyList<Piece> Pieces { get; }

    public static Shape operator +(Shape a, Shape b) => new([.. a.Pieces, .. b.Pieces]);

    public static Shape Together(IEnumerable<Shape> shapes) => new(shapes.SelectMany(shape => shape.Pieces));

    public Shape At(float x, float y, float z) => Moved(new(new(x, y, z)));

    public Shape At(Vector3 offset) => Moved(new(offset));

    /// <summary>Turned about the origin: about z, then x, then y.</summary>
    public Shape Turned(float x = 0, float y = 0, float z = 0) => Moved(new(default, Quaternion.Euler(x, y, z)));

    /// <summary>Stretched along the axes. Stretch a shape before turning it.</summary>
    public Shape Stretched(float x = 1, float y = 1, float z = 1) => Each(piece => piece with
    {
        Pose = piece.Pose with { Position = piece.Pose.Position * new Vector3(x, y, z) },
        Stretch = piece.Stretch * new Vector3(x, y, z),
    });

    /// <summary>The shape and its mirror image, left and right.</summary>
    public Shape BothSides() => this + Each(piece => piece.Mirrored);

    /// <summary>The shape and its mirror image, front and back.</summary>
    public Shape BothEnds() => this + Each(piece => piece.Mirrored).Turned(y: 180);

    /// <summary>Copies at even turns about the y axis.</summary>
    public Shape Around(int count) => Together(Enumerable.Range(0, count).Select(i => Turned(y: 360f * i / count)));

    /// <summary>Copies in a row, each one step from the last.</summary>
    public Shape Repeated(int count, Point step) =>
        Together(Enumerable.Range(0, count).Select(i => At((Vector3)step * i)));

    /// <summary>Only for the eye, without a collider: for details too small to stand on.</summary>
    public Shape Trim() => Each(piece => piece with { Collision = Collision.None });

    /// <summary>Only a collider: a clear pane, or a plain stand-in for a tangle of trim.</summary>
    public Shape Unseen() => Each(piece => piece with { IsSeen = false });

    /// <summary>Collides by its very surface, so that things can lie inside it. Not for what physics moves.</summary>
    public Shape Hollow() => Each(piece => piece with { Collision = Collision.Hollow });

    private Shape Moved(Pose by) => Each(piece => piece with { Pose = by * piece.Pose });

    private Shape Each(Func<Piece, Piece> change) => new(Pieces.Select(change));
}
