using Silkmere.Game.Core;

namespace Silkmere.Game.Player;

/// <summary>
/// The settings that a spider's legs share, the list of them, and whether they walk, fly or settle after a landing.
/// Lengths and heights are at the spider's scale 1 and grow with it.
/// </summary>
public sealed class MasterLegController : Component
{
    private List<LegController>? legs;

    public enum LegState
    {
        Walking,
        Jumping,
        Landing,

        /// <summary>Rolled up in arachnophobia's ball: the legs neither step nor move.</summary>
        Ball,
    }

    /// <summary>How far a foot rests above the surface, along its normal.</summary>
    public float tipHeight { get; init; }

    /// <summary>A leg steps once its foothold is farther than this from the leg's centre.</summary>
    public float newTargetDistance { get; init; }

    /// <summary>How far ahead of a leg, at full stick, its next foothold is looked for.</summary>
    public float stepDistance { get; init; }

    /// <summary>The widest of the casts that look for a foothold once the straight ray finds none.</summary>
    public float sphereCastRadius { get; init; }

    /// <summary>How high above the leg the search for a foothold starts.</summary>
    public float rayCastOriginUpOffset { get; init; }

    public float rayCastLength { get; init; }

    public required BodyMovement bodyMovement { get; init; }

    /// <summary>In seconds for one step.</summary>
    public float stepTime { get; init; }

    /// <summary>How high a foot lifts at the middle of its step.</summary>
    public float stepHeight { get; init; }

    public LegState state { get; set; }

    /// <summary>In seconds left before the legs walk again after a landing.</summary>
    public float landingTimer { get; set; }

    /// <summary>Some leg made a step of its own accord since the last reset.</summary>
    public bool legsMovedSinceLastReset { get; set; }

    public float TipHeight => tipHeight;

    public float NewTargetDistance => newTargetDistance;

    public float StepDistance => stepDistance;

    public float SphereCastRadius => sphereCastRadius;

    public float RayCastOriginUpOffset => rayCastOriginUpOffset;

    public float RayCastLength => rayCastLength;

    public BodyMovement Movement => bodyMovement;

    public float StepHeight => stepHeight;

    /// <summary>In seconds; half as long while the spider sprints.</summary>
    public float StepTime => bodyMovement.IsSprinting ? stepTime / 2 : stepTime;

    public LegState State
    {
        get => state;
        set => state = value;
    }

    public bool LegsMovedSinceLastReset
    {
        get => legsMovedSinceLastReset;
        set => legsMovedSinceLastReset = value;
    }

    public float LandingTimer
    {
        get => landingTimer;
        set => landingTimer = value;
    }

    /// <summary>Each leg adds itself as it starts.</summary>
    public List<LegController> Legs => legs ??= new(8);

    public LayerMask WhatIsGround => bodyMovement.WhatIsGround;

    /// <summary>
    /// Asks every leg for a fresh foothold. A gentle reset right after another, with no step between, changes nothing;
    /// an instant one always places every foot at once.
    /// </summary>
    public void ResetAllLegs(bool instant)
    {
        if (!legsMovedSinceLastReset && !instant)
            return;

        legsMovedSinceLastReset = false;
        foreach (var leg in Legs)
            leg.ResetLeg(instant);
    }

    protected override void OnFrame()
    {
        if (GameController.Instance?.State == GameController.GameState.Paused)
            return;

        if (state == LegState.Landing && (landingTimer -= Time.Delta) < 0)
            state = LegState.Walking;
        else if (state == LegState.Jumping)
            landingTimer = bodyMovement.LandingTime;
    }
}
