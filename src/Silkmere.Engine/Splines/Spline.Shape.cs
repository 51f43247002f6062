namespace Silkmere.Engine.Splines;

// Each span between two points is a cubic. Marks along the spans turn a distance into a place on one of them.
public sealed partial class Spline
{
    private const int MarksPerSpan = 24;

    private Mark[] marks = [];
    private int measuredVersion = -1;

    internal float LocalLength => Marks[^1].Distance;

    private int SpanCount => IsClosed ? Count : Math.Max(Count - 1, 0);

    private Mark[] Marks
    {
        get
        {
            if (measuredVersion != Version)
                Measure();
            return marks;
        }
    }

    /// <summary>The position and the direction at a distance, all in the node's space.</summary>
    internal (Vector3 Position, Vector3 Heading) LocalAt(float distance)
    {
        if (LocalLength == 0)
            return (marks[0].Position, Vector3.Forward);

        distance = IsClosed ? Scalar.Wrap(distance, LocalLength) : Math.Clamp(distance, 0, LocalLength);
        var index = MarkBefore(distance);
        var (span, mark) = Math.DivRem(index, MarksPerSpan);
        var time = (mark + Scalar.Share(marks[index].Distance, marks[index + 1].Distance, distance)) / MarksPerSpan;
        var cubic = SpanAt(span);
        return (cubic.At(time), cubic.SlopeAt(time).Normalized);
    }

    /// <summary>The mark that begins the stretch which holds a distance; never a stretch without length.</summary>
    private int MarkBefore(float distance)
    {
        var (low, high, length) = (0, marks.Length - 1, LocalLength);
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            var isBefore = marks[middle].Distance <= distance && marks[middle].Distance < length;
            (low, high) = isBefore ? (middle, high) : (low, middle);
        }

        return low;
    }

    private void Measure()
    {
        measuredVersion = Version;
        Array.Resize(ref marks, SpanCount * MarksPerSpan + 1);
        var last = marks[0] = new(Count > 0 ? points[0] : default, 0);
        for (var span = 0; span < SpanCount; span++)
        {
            var cubic = SpanAt(span);
            for (var mark = 1; mark <= MarksPerSpan; mark++)
            {
                var position = cubic.At((float)mark / MarksPerSpan);
                last = new(position, last.Distance + last.Position.DistanceTo(position));
                marks[span * MarksPerSpan + mark] = last;
            }
        }
    }

    // Slopes as long as the span itself keep a short span from looping, however long its neighbours are.
    private Cubic SpanAt(int span)
    {
        var chord = Point(span + 1) - Point(span);
        var (leaving, arriving) = (HeadingAt(span) * chord.Length(), HeadingAt(span + 1) * chord.Length());
        return new(Point(span), leaving, 3 * chord - 2 * leaving - arriving, leaving + arriving - 2 * chord);
    }

    private Vector3 HeadingAt(int index) =>
        ((Point(index) - Point(index - 1)).Normalized + (Point(index + 1) - Point(index)).Normalized).Normalized;

    private Vector3 Point(int index) => points[IsClosed ? (index + Count) % Count : Math.Clamp(index, 0, Count - 1)];

    private readonly record struct Mark(Vector3 Position, float Distance);

    private readonly record struct Cubic(Vector3 Start, Vector3 Slope, Vector3 Square, Vector3 Cube)
    {
        public Vector3 At(float time) => Start + time * (Slope + time * (Square + time * Cube));

        public Vector3 SlopeAt(float time) => Slope + time * (2 * Square + 3 * time * Cube);
    }
}
