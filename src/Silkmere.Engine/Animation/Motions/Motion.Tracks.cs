namespace Silkmere.Engine.Animation;

public sealed partial class Motion
{
    /// <summary>Shifts a node along its parent's axes.</summary>
    public Motion Move(Node node, Func<float, Vector3> offsetAt) =>
        With(new(node, nameof(Move), () => Channel.PositionOf(node), offsetAt));

    /// <inheritdoc cref="Move(Node, Func{float, Vector3})"/>
    public Motion Move(Node node, params (float Time, Vector3 Offset)[] keys) => Move(node, Through(keys));

    /// <summary>Turns a node about its own axes, by Euler angles.</summary>
    public Motion Turn(Node node, Func<float, Vector3> anglesAt) =>
        With(new(node, nameof(Turn), () => Channel.RotationOf(node), anglesAt));

    /// <inheritdoc cref="Turn(Node, Func{float, Vector3})"/>
    public Motion Turn(Node node, params (float Time, Vector3 Angles)[] keys) => Turn(node, Through(keys));

    /// <summary>Squashes and stretches a node by a factor for each axis.</summary>
    public Motion Scale(Node node, Func<float, Vector3> factorsAt) =>
        With(new(node, nameof(Scale), () => Channel.ScaleOf(node), factorsAt));

    /// <summary>Grows and shrinks a node evenly.</summary>
    public Motion Scale(Node node, params (float Time, float Factor)[] keys) =>
        Scale(node, OnEachAxis(new Curve(keys).Evaluate));

    /// <summary>Hands a number to any setter. Motions that share the delegate fade into each other.</summary>
    /// <param name="rest">What it is set to when the playing lets go of it.</param>
    public Motion Drive(Action<float> set, Func<float, float> valueAt, float rest = 0) =>
        With(new(set, nameof(Drive), () => Channel.Of(set, rest), OnEachAxis(valueAt)));

    /// <summary>Hands a number to any setter, which rests at 0.</summary>
    public Motion Drive(Action<float> set, params (float Time, float Value)[] keys) =>
        Drive(set, new Curve(keys).Evaluate);

    /// <summary>Switches a node off now, and has it on for a span of the motion: a prop, an effect, a camera.</summary>
    public Motion Show(Node node, float from = 0, float until = float.PositiveInfinity)
    {
        node.Active = false;
        return With(new(node, nameof(Show), () => Channel.SwitchOf(node), _ => default) { From = from, Until = until });
    }

    private static Func<float, Vector3> OnEachAxis(Func<float, float> valueAt) => time => new(valueAt(time));

    private static Func<float, Vector3> Through((float Time, Vector3 Value)[] keys)
    {
        var (x, y, z) = (Along(0), Along(1), Along(2));
        return time => new(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time));

        Curve Along(int axis) => new([.. keys.Select(key => (key.Time, key.Value[axis]))]);
    }

    private Motion With(Track track)
    {
        tracks.Add(track);
        return this;
    }
}
