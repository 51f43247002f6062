namespace Silkmere.Content.Kit;

/// <summary>A hole in a wall: its middle along the wall, the height of its sill, and its size.</summary>
public readonly record struct Opening(float X, float Sill, float Width, float Height);

/// <summary>
/// The shell of a room, centred on the origin with its floor at y = 0. Each wall is a node at the middle of its foot,
/// looking into the wall: x runs to the right as one faces it, and -z comes out into the room.
/// </summary>
public sealed class Room : Component
{
    private const float WallThickness = 6;
    private const float DadoHeight = 30;

    private readonly Vector3 size;

    private Room(Scene scene, Point size)
    {
        (this.size, Floor) = (size, scene.Root.Add("Room").With(this));
        North = Floor.Place(new Node("North wall"), at: (0, 0, size.Z / 2));
        East = Floor.Place(new Node("East wall"), at: (size.X / 2, 0, 0), facing: 90);
        South = Floor.Place(new Node("South wall"), at: (0, 0, -size.Z / 2), facing: 180);
        West = Floor.Place(new Node("West wall"), at: (-size.X / 2, 0, 0), facing: 270);
        Ceiling = Floor.Place(new Node("Ceiling"), at: (0, size.Y, 0));
    }

    public Node Floor { get; }
    public Node Ceiling { get; }
    public Node North { get; }
    public Node East { get; }
    public Node South { get; }
    public Node West { get; }

    public Bounds Bounds => Bounds.Around(new(0, size.Y / 2, 0), size);

    /// <summary>The plan of a scene that is one room, furnished step by step.</summary>
    public static ScenePlan Plan(string name, Point size, params Action<Room>[] steps) => new(
        name, [scene => _ = new Room(scene, size), .. steps.Select(InTheRoom)]);

    public void LayFloor(Paint paint) => Floor.Place(Shell("Floor").With(Slab().At(0, -WallThickness / 2, 0), paint));

    public void LayCeiling(Paint paint, Paint beams, int beamCount)
    {
        var gap = size.X / beamCount;
        var beam = Shape.Box(7, 8, size.Z + 2, 0.8f).At((gap - size.X) / 2, -3, 0);
        Ceiling.Place(Shell("Boards and beams")
            .With(Slab().At(0, WallThickness / 2, 0), paint)
            .With(beam.Repeated(beamCount, (gap, 0, 0)), beams));
    }

    /// <summary>
    /// Builds a wall with paper above a panelled dado, and mouldings along its foot, its waist and its top.
    /// </summary>
    /// <param name="windows">From left to right, all above the dado.</param>
    public void Raise(Node wall, Paint paper, Paint dado, Paint mouldings, params Opening[] windows)
    {
        var half = (wall == North || wall == South ? size.X : size.Z) / 2 + WallThickness;
        var (papered, left) = (new List<Shape>(), -half);
        foreach (var (x, sill, width, height) in windows)
        {
            papered.Add(Patch(left, x - width / 2, DadoHeight, size.Y));
            papered.Add(Patch(x - width / 2, left = x + width / 2, DadoHeight, sill));
            papered.Add(Patch(x - width / 2, left, sill + height, size.Y));
        }

        papered.Add(Patch(left, half, DadoHeight, size.Y));
        var rails = Rail(6, 1.2f, 2) + Rail(2.4f, 1.4f, DadoHeight) + Rail(6, 2, size.Y - 2);
        wall.Place(Shell("Wall")
            .With(Shape.Together(papered), paper)
            .With(Patch(-half, half, 0, DadoHeight), dado)
            .With(rails, mouldings));

        Shape Rail(float height, float depth, float y) => Shape.Box(2 * half, height, 2 * depth, 0.7f).At(0, y, 0);
    }

    private static Action<Scene> InTheRoom(Action<Room> step) => scene => step(scene.Root.FindBelow<Room>()!);

    private static Shape Patch(float left, float right, float bottom, float top) => Shape
        .Box(right - left + 0.01f, top - bottom + 0.01f, WallThickness, bevel: 0)
        .At((left + right) / 2, (bottom + top) / 2, WallThickness / 2);

    private static Model Shell(string name) => new(name) { CastsShadow = false };

    private Shape Slab() => Shape.Box(size.X + 2 * WallThickness, WallThickness, size.Z + 2 * WallThickness, bevel: 0);
}
