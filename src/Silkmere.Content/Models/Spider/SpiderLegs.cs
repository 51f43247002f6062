using Silkmere.Content.Sounds;
using Silkmere.Engine.Audio;
using Silkmere.Game.Player;

namespace Silkmere.Content.Models;

/// <summary>
/// A spider's eight legs: where each is fixed to the body and where its foot rests, how far it steps and which of
/// its neighbours it waits for, and the bones and joints that its rig bends.
/// </summary>
public static class SpiderLegs
{
    private const float LegHeight = 1;
    private const float FootDown = 0.12f;

    /// <summary>Front to back on the left; the right mirrors them.</summary>
    private static readonly LegPlan[] Plans =
    [
        new(HipAngle: 38, FootAngle: 32, Reach: 3.2f, Bones: new(1.5f, 1.7f, 0.75f), Lead: 0.5f),
        new(HipAngle: 72, FootAngle: 72, Reach: 3, Bones: new(1.4f, 1.6f, 0.7f), Lead: -0.5f),
        new(HipAngle: 108, FootAngle: 110, Reach: 3, Bones: new(1.4f, 1.6f, 0.7f), Lead: 0.5f),
        new(HipAngle: 142, FootAngle: 146, Reach: 3.2f, Bones: new(1.5f, 1.7f, 0.75f), Lead: -0.5f),
    ];

    /// <summary>
    /// Fills the spider's "Legs" node: the legs' shared settings, and the eight legs L1 to L4 and R1 to R4 from front
    /// to back. The legs go in two sets of four, each leg with the one across from it and the ones beside it in the
    /// other set, and a leg waits until the whole other set is down: waiting for its neighbours alone, a leg could be
    /// kept waiting for ever by two of them that take turns, and be left behind out of reach.
    /// </summary>
    public static MasterLegController Attach(Node legs, BodyMovement body)
    {
        var master = legs.Add(new MasterLegController
        {
            bodyMovement = body,
            tipHeight = FootDown,
            newTargetDistance = 1.1f,
            stepDistance = 1.8f,
            sphereCastRadius = 1,
            rayCastOriginUpOffset = 1,
            rayCastLength = 4,
            stepTime = 0.14f,
            stepHeight = 0.6f,
        });
        body.masterLegController = master;

        var left = Array.ConvertAll(Plans, plan => Leg(legs, body, plan, LegController.Side.Left));
        var right = Array.ConvertAll(Plans, plan => Leg(legs, body, plan, LegController.Side.Right));
        LegController[] first = [left[0], right[1], left[2], right[3]], second = [right[0], left[1], right[2], left[3]];
        foreach (var leg in first)
            leg.opposingLegs = second;
        foreach (var leg in second)
            leg.opposingLegs = first;

        return master;
    }

    private static LegController Leg(Node legs, BodyMovement body, LegPlan plan, LegController.Side side)
    {
        // Only the player's legs cast shadows: eight legs of many spiders would redraw the shadows every frame.
        var shadow = body.isPlayer;
        var look = body.spiderCustomization!;
        var mirror = side == LegController.Side.Left ? -1 : 1;
        var number = Array.IndexOf(Plans, plan) + 1;
        var label = $"{(side == LegController.Side.Left ? 'L' : 'R')}{number}";
        var rest = new Vector3(mirror * Scalar.Sin(plan.FootAngle), 0, Scalar.Cos(plan.FootAngle)) * plan.Reach;

        var leg = legs.Add($"Leg {label}", rest + Vector3.Up * LegHeight);
        var center = leg.Add("Centre", new(0, -LegHeight, 0));
        var goal = leg.Add("Goal", new(0, FootDown - LegHeight, 0));
        var dangle = leg.Add("In the air", rest * -0.25f + new Vector3(0, 0.45f - LegHeight, 0));
        dangle.Add(new LegTargetJump { radius = 0.35f, minTime = 0.25f, maxTime = 0.5f });
        // It rides on whatever it stands on, and outlives it.
        var foothold = legs.Add($"Foothold {label}", rest + Vector3.Up * FootDown);
        foothold.IsRider = true;

        var bones = plan.Bones;
        var hip = new Vector3(mirror * Scalar.Sin(plan.HipAngle) * 0.75f, -0.25f, Scalar.Cos(plan.HipAngle) * 0.8f);
        var rig = leg.Add(new LegRig
        {
            hipAnchor = body.root,
            hipOffset = hip,
            goal = goal,
            femurLength = bones.Femur,
            tibiaLength = bones.Tibia,
            tarsusLength = bones.Tarsus,
            kneeLift = 1.5f,
            tarsusTilt = 25,
            femur = leg.Add(LegPart("Femur", bones.Femur, 0.25f, shadow, look)),
            tibia = leg.Add(LegPart("Tibia", bones.Tibia, 0.21f, shadow, look)),
            tarsus = leg.Add(LegPart("Tarsus", bones.Tarsus, 0.16f, shadow, look)),
            kneeJoint = leg.Add(LegPart("Knee", 0, 0.3f, shadow, look)),
            ankleJoint = leg.Add(LegPart("Ankle", 0, 0.25f, shadow, look)),
            toe = leg.Add(LegPart("Toe", 0, 0.18f, shadow, look)),
        });

        // The player's steps are counted by its body; another spider's front feet sound as they touch down.
        if (!body.isPlayer && number == 1)
        {
            var patter = new SoundEmitter(SpiderSounds.Step);
            var sole = rig.toe!.Add(new Node("Sole") { Layer = body.Node.Layer });
            var trigger = new SphereCollider(0.2f) { IsTrigger = true };
            sole.With(trigger, patter, new StepSoundTrigger { stepSound = patter });
        }

        return leg.Add(new LegController
        {
            target = goal,
            targetLocal = foothold,
            targetJump = dangle,
            center = center,
            startingOffset = new(0, 0, plan.Lead),
            side = side,
        });
    }

    /// <summary>A bone (along +z from its joint) or a joint (no length) in the spider's own colours and fur.</summary>
    private static Node LegPart(string name, float length, float radius, bool shadow, SpiderCustomization look)
    {
        var part = length > 0 ? SpiderLook.LegSegment(length, radius) : SpiderLook.LegJoint(radius);
        part.Name = name;
        var renderer = part.Get<MeshRenderer>();
        renderer.CastsShadow = shadow;
        (length > 0 ? look.legs : look.joints).Add(renderer);
        return part;
    }

    private sealed record LegPlan(float HipAngle, float FootAngle, float Reach, LegLengths Bones, float Lead);
}
