/*
 * Builds the tweens that interface code plays, each returned to the caller, who can chain more
 * onto it, as TaskEntry does to strike its words once the tick is filled. Most methods pass their
 * duration through OrDefault and fall back to defaultEase, then leave the motion to the node's own
 * tween methods or to Tween.To with a getter and a setter.
 */
using Silkmere.Engine.Animation;
using Silkmere.Engine.UI;

namespace Silkmere.Game.Shared;

/// <summary>
/// The tweens of the interface. They run in scaled time; make one <see cref="Tween.Unscaled"/> to play it in a pause.
/// Where the ease is optional it is <see cref="defaultEase"/>, and a negative duration is
/// <see cref="defaultDuration"/>, except in the quick scalings.
/// </summary>
public static class UIAnimation
{
    public const float defaultDuration = 0.5f;

    public static readonly Ease defaultEase = Ease.OutQuint;

    /// <summary>An empty sequence, which ends with its owner.</summary>
    public static Sequence CreateSequence(IMortal owner) => new(owner);

    public static Tween AnimateFillAmount(Image image, float end, float duration, Ease? ease = null) =>
        Tween.To(image, () => image.Fill, value => image.Fill = value, end, OrDefault(duration))
            .Eased(ease ?? defaultEase);

    /// <summary>
    /// The zero only fills the third component that AnimateMove takes and drops again.
    /// </summary>
    public static Tween AnimateAnchorPosition(Element element, Vector2 end, float duration, Ease? ease = null) =>
        AnimateMove(element, new(end, 0), OrDefault(duration), ease ?? defaultEase);

    public static Tween AnimatePosition(Node node, Vector3 end, float duration, Ease? ease = null) =>
        node.MoveTo(end, OrDefault(duration)).Eased(ease ?? defaultEase);

    public static Tween AnimateLocalPosition(Node node, Vector3 end, float duration, Ease? ease = null) =>
        node.MoveLocallyTo(end, OrDefault(duration)).Eased(ease ?? defaultEase);

    public static Tween AnimateScale(Node node, Vector3 end, float duration, Ease? ease = null) =>
        node.ScaleTo(end, OrDefault(duration)).Eased(ease ?? defaultEase);

    public static Tween AnimateFade(Group group, float end, float duration, Ease? ease = null) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, end, OrDefault(duration))
            .Eased(ease ?? defaultEase);

    /// <summary>
    /// The angles become one orientation before the tween starts, so an end of 360 degrees is the
    /// same goal as 0 and asks for no full turn.
    /// </summary>
    public static Tween AnimateRotation(Node node, Vector3 endAngles, float duration, Ease? ease = null) =>
        node.TurnTo(Quaternion.Euler(endAngles), OrDefault(duration)).Eased(ease ?? defaultEase);

    public static Tween AnimatePunchScale(Node node, Vector3 punch, float duration, int vibrato, float elasticity) =>
        node.PunchScale(punch, OrDefault(duration), vibrato, elasticity).Eased(defaultEase);

    public static Tween AnimateQuickScaleIn(Node node, float duration, Ease? ease = null) =>
        node.ScaleTo(Vector3.One, duration).Eased(ease ?? Ease.OutQuint);

    /// <summary>
    /// OutBack overshoots its goal, so the scale dips a little below zero before it settles there.
    /// </summary>
    public static Tween AnimateQuickScaleOut(Node node, float duration, Ease? ease = null) =>
        node.ScaleTo(Vector3.Zero, duration).Eased(ease ?? Ease.OutBack);

    /// <summary>
    /// Uses the duration as it comes, because AnimateAnchorPosition has already replaced a negative
    /// one; a direct caller gets no such default.
    /// </summary>
    public static Tween AnimateMove(Element element, Vector3 end, float duration, Ease ease) =>
        Tween.To(
                element, () => element.AnchoredPosition, value => element.AnchoredPosition = value, end.AsVector2(),
                duration)
            .Eased(ease);

    /// <summary>
    /// Only a negative duration is replaced: -1 gives 0.5, while 0 stays 0.
    /// </summary>
    private static float OrDefault(float duration) => duration < 0 ? defaultDuration : duration;
}
