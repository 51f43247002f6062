namespace Silkmere.Engine.Animation;

// Each of these reads the value that it starts from when it begins to play, not when it is made.
public abstract partial class Tween
{
    /// <summary>Hands an eased share from 0 to 1 to a function.</summary>
    public static Tween Over(IMortal owner, float seconds, Action<float> apply) =>
        new ValueTween<float>(owner, seconds, () => 0, (_, share) => apply(share));

    public static Tween To(IMortal owner, Func<float> get, Action<float> set, float end, float seconds) =>
        new ValueTween<float>(owner, seconds, get, (start, share) => set(float.Lerp(start, end, share)));

    public static Tween To(IMortal owner, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new ValueTween<Vector2>(owner, seconds, get, (start, share) => set(Vector2.Lerp(start, end, share)));

    public static Tween To(IMortal owner, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new ValueTween<Vector3>(owner, seconds, get, (start, share) => set(Vector3.Lerp(start, end, share)));

    public static Tween To(IMortal owner, Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new ValueTween<Color>(owner, seconds, get, (start, share) => set(start.Mix(end, share)));

    /// <summary>Turns by the shortest way.</summary>
    public static Tween To(
        IMortal owner, Func<Quaternion> get, Action<Quaternion> set, Quaternion end, float seconds) =>
        new ValueTween<Quaternion>(owner, seconds, get, (start, share) => set(Quaternion.Slerp(start, end, share)));

    /// <summary>Knocks a value out by a punch and lets it swing back to where it was.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far it swings to the other side: 0 not at all, 1 as far as to this one.</param>
    public static Tween Punch(
        IMortal owner, Func<Vector3> get, Action<Vector3> set, Vector3 punch, float seconds, int vibrato,
        float elasticity)
    {
        var swings = Math.Max(2, (int)(vibrato * seconds));
        return Wobble(owner, get, set, seconds, swings, swing => swing % 2 == 0 ? punch : -punch * elasticity);
    }

    /// <summary>Throws a value about, less and less, and leaves it where it was.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="randomness">By how many degrees a swing may miss the opposite of the one before.</param>
    public static Tween Shake(
        IMortal owner, Func<Vector3> get, Action<Vector3> set, float strength, float seconds, int vibrato,
        float randomness)
    {
        var random = Host.Current.Random;
        var direction = random.Direction();
        var swings = Math.Max(2, (int)(vibrato * seconds));
        return Wobble(
            owner, get, set, seconds, swings, _ => (direction = random.InCone(-direction, randomness)) * strength);
    }

    private static Tween Wobble(
        IMortal owner, Func<Vector3> get, Action<Vector3> set, float seconds, int swings, Func<int, Vector3> peakOf)
    {
        Vector3[] stops = [default, .. Enumerable.Range(0, swings).Select(i => peakOf(i) * Fading(i))];
        return new ValueTween<Vector3>(owner, seconds, get, (start, share) => set(start + At(share * swings)))
            .Eased(Ease.Linear);

        float Fading(int swing) => 1 - swing / (swings - 1f);

        Vector3 At(float place)
        {
            var swing = Math.Clamp((int)place, 0, swings - 1);
            return stops[swing].Mix(stops[swing + 1], Ease.InOutSine.Evaluate(place - swing));
        }
    }

    private sealed class ValueTween<T>(IMortal owner, float seconds, Func<T> read, Action<T, float> apply)
        : Tween(owner) where T : struct
    {
        private T? start;

        private protected override float Duration => MathF.Max(seconds, 0);

        private protected override void Show(float time) =>
            apply(start ??= read(), (Ease ?? Ease.OutQuad).Evaluate(seconds > 0 ? time / seconds : 1));
    }
}
