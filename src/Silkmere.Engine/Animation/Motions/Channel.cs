namespace Silkmere.Engine.Animation;

/// <summary>One animated property: it gathers what the motions ask of it, and writes the outcome once.</summary>
internal abstract class Channel
{
    public static Channel PositionOf(Node node) => new Typed<Vector3>(
        () => node.LocalPosition, value => node.LocalPosition = value, Vector3.Add, Vector3.Lerp);

    public static Channel RotationOf(Node node) => new Typed<Quaternion>(
        () => node.LocalRotation,
        value => node.LocalRotation = value,
        (rotation, angles) => rotation * Quaternion.Euler(angles),
        Quaternion.Slerp);

    public static Channel ScaleOf(Node node) => new Typed<Vector3>(
        () => node.LocalScale, value => node.LocalScale = value, Vector3.Multiply, Vector3.Lerp);

    public static Channel SwitchOf(Node node) => new Typed<bool>(
        () => node.Active, value => node.Active = value, (_, _) => true, (from, to, share) => share < 0.5f ? from : to);

    public static Channel Of(Action<float> set, float rest) =>
        new Typed<float>(() => rest, set, (_, value) => value.X, float.Lerp);

    /// <summary>Takes the value of one track of the motion in hand.</summary>
    public abstract void Take(Vector3 value);

    /// <summary>Lays the motion in hand over those before it. If it had no track here, it asks for the rest.</summary>
    public abstract void Cover(float share);

    /// <summary>Writes the outcome. When no motion had a track here, it writes the rest one last time.</summary>
    public abstract void Write();

    private sealed class Typed<T>(Func<T> get, Action<T> set, Func<T, Vector3, T> change, Func<T, T, float, T> mix)
        : Channel where T : struct
    {
        private T rest;
        private T inHand;
        private T outcome;
        private bool isHeld;
        private bool isWanted;

        public override void Take(Vector3 value)
        {
            if (!isHeld)
                outcome = inHand = rest = get();
            isHeld = isWanted = true;
            inHand = change(inHand, value);
        }

        public override void Cover(float share)
        {
            if (isWanted)
                (outcome, inHand) = (mix(outcome, inHand, share), rest);
        }

        public override void Write()
        {
            if (!isHeld)
                return;

            var value = outcome;
            (isHeld, isWanted, outcome) = (isWanted, false, rest);
            set(value);
        }
    }
}
