/*
 * Eases a node's transform from where it is to a given end, through a getter and setter handed to
 * Tween with the node as owner. The start is read at the first show, so moves appended to a
 * Sequence follow on from each other.
 */
namespace Silkmere.Engine.Animation;

/// <summary>Tweens of a node's transform. The node owns them.</summary>
public static class NodeTweens
{
    extension(IMortal owner)
    {
        // A paused tween doesn't count, though it can still resume.
        public bool IsTweening => Host.Current.Tweens.OwnedBy(owner).Any(tween => tween.IsPlaying);

        public void KillTweens()
        {
            // Kill leaves the value where it stands and skips the Then calls.
            foreach (var tween in Host.Current.Tweens.OwnedBy(owner))
                tween.Kill();
        }
    }

    extension(Node node)
    {
        // Without Eased, x going from 0 to 4 in 2 seconds is at 3 after 1: OutQuad gives 1 - 0.5 *
        // 0.5 = 0.75.
        public Tween MoveTo(Vector3 end, float seconds) =>
            Tween.To(node, () => node.Position, value => node.Position = value, end, seconds);

        public Tween MoveLocallyTo(Vector3 end, float seconds) =>
            Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, end, seconds);

        public Tween TurnTo(Quaternion end, float seconds) =>
            Tween.To(node, () => node.Rotation, value => node.Rotation = value, end, seconds);

        public Tween TurnLocallyTo(Quaternion end, float seconds) =>
            Tween.To(node, () => node.LocalRotation, value => node.LocalRotation = value, end, seconds);

        // With seconds at 0 or less, the first show sets the end outright.
        public Tween ScaleTo(Vector3 end, float seconds) =>
            Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, end, seconds);

        /// <inheritdoc cref="Tween.Punch"/>
        public Tween PunchScale(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) => Tween.Punch(
            node, () => node.LocalScale, value => node.LocalScale = value, punch, seconds, vibrato, elasticity);

        /// <inheritdoc cref="Tween.Shake"/>
        public Tween ShakeScale(float strength, float seconds, int vibrato = 10, float randomness = 90) => Tween.Shake(
            node, () => node.LocalScale, value => node.LocalScale = value, strength, seconds, vibrato, randomness);
    }
}
