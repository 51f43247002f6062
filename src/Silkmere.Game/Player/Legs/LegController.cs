using Silkmere.Game.Core;

namespace Silkmere.Game.Player;

/// <summary>
/// One leg's foot: it keeps a foothold on the surface, steps to a new one in an arc when the body has walked away
/// from it, and waits while a neighbouring leg is in the air. It moves the goal that the leg's rig reaches for.
/// </summary>
public sealed partial class LegController : Component
{
    private MasterLegController masterLegController = null!;
    private BodyMovement bodyMovement = null!;
    private Vector3 oldTarget;
    private float lerp = 1;
    private Vector3 rayCastPosition;
    private float scale = 1;
    private bool resetLeg;
    private bool instantReset;

    public enum Side
    {
        Left,
        Right,
    }

    /// <summary>Shows each search for a foothold as a red line for a second.</summary>
    public bool debug { get; set; }

    /// <summary>The goal that the rig bends the leg toward, moved here every frame.</summary>
    public required Node target { get; init; }

    /// <summary>The foothold, kept under whatever it stands on so that a moving prop carries it.</summary>
    public required Node targetLocal { get; init; }

    /// <summary>Where the foot goes while the spider is in the air, if anywhere in particular.</summary>
    public Node? targetJump { get; init; }

    /// <summary>The spot at rest, from which the foothold's distance is measured.</summary>
    public required Node center { get; init; }

    /// <summary>Only z counts: how far ahead of the leg the first foothold, and every reset, is looked for.</summary>
    public Vector3 startingOffset { get; init; }

    /// <summary>The legs that must all be on the ground before this one may lift.</summary>
    public LegController[] opposingLegs { get; set; } = [];

    public Side side { get; init; }

    /// <summary>The foot is in the air, on its way to a new foothold.</summary>
    public bool IsAnimating => lerp < 1;

    /// <summary>Where the last search for a foothold began.</summary>
    public Vector3 RayCastPosition => rayCastPosition;

    public float Scale => scale;

    private float TipHeight => masterLegController.TipHeight * scale;

    /// <summary>The next search finds a fresh foothold; an instant one puts the foot there without a step.</summary>
    public void ResetLeg(bool instant)
    {
        instantReset = instant;
        resetLeg = true;
    }

    public void UpdateScale(float value) => scale = value;

    /// <summary>Looks for a new foothold, unless the foot is already on its way to one.</summary>
    public void PerformWalking()
    {
        if (!IsAnimating)
            CheckLegPosition();
    }

    protected override void OnCreated() => masterLegController = Node.FindAbove<MasterLegController>()
        ?? throw new InvalidOperationException($"{this} has no legs above it to belong to.");

    protected override void OnStarted()
    {
        resetLeg = false;
        masterLegController.Legs.Add(this);
        bodyMovement = masterLegController.Movement;
        scale = bodyMovement.Node.Scale.X;
        lerp = 1;
        rayCastPosition = Node.Position;

        var from = Node.Position + Node.Forward * startingOffset.Z;
        if (Host.Physics.CastRay(new(from, -Node.Up), 10, masterLegController.WhatIsGround) is { } hit)
        {
            PlaceFoothold(hit);
            oldTarget = targetLocal.Position;
        }

        bodyMovement.OnScaleChanged += BodyMovement_OnScaleChanged;
    }

    protected override void OnDestroyed()
    {
        if (bodyMovement is not null)
            bodyMovement.OnScaleChanged -= BodyMovement_OnScaleChanged;
        masterLegController.Legs.Remove(this);
    }

    protected override void OnFrame()
    {
        if (GameController.Instance?.State == GameController.GameState.Paused)
            return;

        if (bodyMovement.IsWardrobeSpider && !IsAnimating)
            CheckLegPosition();

        switch (masterLegController.State)
        {
            case MasterLegController.LegState.Walking or MasterLegController.LegState.Landing:
                PerformLegAnimation(Time.Delta);
                break;
            case MasterLegController.LegState.Jumping:
                PerformJumpAnimation();
                break;
        }

        FadeDebugLine();
    }

    protected override void OnPhysicsStep()
    {
        if (GameController.Instance?.State == GameController.GameState.Paused)
            return;

        if (targetLocal.Parent == Node.Parent)
            resetLeg = instantReset = true;

        switch (masterLegController.State)
        {
            case MasterLegController.LegState.Landing:
                if (!IsAnimating)
                    CheckLegPosition();
                resetLeg = true;
                break;
            case MasterLegController.LegState.Walking:
                if (!IsAnimating)
                    CheckLegPosition();
                break;
        }
    }

    private void BodyMovement_OnScaleChanged(object? sender, BodyMovement.OnScaleChangedEventArgs e) =>
        UpdateScale(e.scale);
}
