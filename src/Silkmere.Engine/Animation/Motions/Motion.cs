namespace Silkmere.Engine.Animation;

/// <summary>
/// A piece of animation, for an <see cref="Animator"/> or a <see cref="Timeline"/> to play. Moves, turns and scalings
/// count from the pose that a node had when the playing took hold of it, and add up; when it lets go, that pose is
/// put back. Keys are pairs of a time in seconds and a value, joined as in a <see cref="Curve"/>.
/// </summary>
/// <example><code>
/// new Motion(1.5f)
///     .Move(foot, (0, default), (0.3f, new(0, 2, 1)), (1.2f, new(0, 2, 1)), (1.5f, default))
///     .Turn(head, time => new(0, 0, 12 * Scalar.Sin(720 * time)))
///     .At(0.3f, SayHello);
/// </code></example>
public sealed partial class Motion(float seconds)
{
    private readonly List<Track> tracks = [];
    private readonly List<Cue> cues = [];

    public float Seconds { get; } = seconds;

    internal IReadOnlyList<Track> Tracks => tracks;

    /// <summary>In order of time.</summary>
    internal IReadOnlyList<Cue> Cues => cues;

    /// <summary>Makes a call whenever the playing passes a time, however long the frame is.</summary>
    public Motion At(float time, Action call)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(time, Seconds + Playback.Slack);
        cues.Insert(cues.FindLastIndex(cue => cue.Time <= time) + 1, new(time, call));
        return this;
    }

    /// <summary>Plays another motion from a time on, with its calls, and then holds its last pose.</summary>
    public Motion At(float time, Motion part)
    {
        foreach (var track in part.tracks)
        {
            tracks.Add(track with
            {
                ValueAt = now => track.ValueAt(MathF.Min(now - time, part.Seconds)),
                From = time + track.From,
                Until = time + track.Until,
            });
        }

        foreach (var cue in part.cues)
            At(time + cue.Time, cue.Call);
        return this;
    }

    internal readonly record struct Cue(float Time, Action Call);

    /// <summary>What one property of one target does over a span of time.</summary>
    internal sealed record Track(object Target, string Property, Func<Channel> Open, Func<float, Vector3> ValueAt)
    {
        public float From { get; init; }
        public float Until { get; init; } = float.PositiveInfinity;
    }
}
