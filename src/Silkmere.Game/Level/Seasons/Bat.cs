/*
 * Sets the flying animation's speed at start, then shows the hat at once if the Christmas flag is
 * already set, or else when the controller raises its effects event.
 */
using Silkmere.Engine.Animation;

namespace Silkmere.Game.Level.Seasons;

/// <summary>A bat under the rafters, which puts on its Christmas hat when Christmas comes.</summary>
public sealed class Bat : Component
{
    public const string FlyAnimationSpeed = "FlyAnimationSpeed";

    public required Node christmasHat { get; init; }

    public float flyAnimationSpeed { get; init; } = 0.5f;

    public Animator? animator { get; private set; }

    protected override void OnCreated() => animator = Node.FindBelow<Animator>();

    protected override void OnStarted()
    {
        animator?.Set(FlyAnimationSpeed, flyAnimationSpeed);
        ChristmasController.Instance?.OnActivateChristmasEffects += ShowHat;
        // Covers a bat that starts after the event was raised, which the subscription alone would
        // miss.
        christmasHat.Active = ChristmasController.ChristmasEventIsActive;
    }

    /// <summary>
    /// Without this the controller's event would keep calling a destroyed bat.
    /// </summary>
    protected override void OnDestroyed() => ChristmasController.Instance?.OnActivateChristmasEffects -= ShowHat;

    private void ShowHat() => christmasHat.Active = true;
}
