using Silkmere.Game.Level;
using static Silkmere.Content.Levels.OfficeModels;

namespace Silkmere.Content.Levels;

// The computer on the desk: four screws hold its glass side, five parts come out in their order, four go back.
public static partial class Office
{
    /// <summary>Where the computer stands on the desk; its open side faces the room, to the south.</summary>
    public static Vector3 ComputerAt => DeskAt + new Vector3(-18, DeskHeight, 8);

    /// <summary>The parts, in the order they come out: their names, their places inside, their looks.</summary>
    private static readonly (string Name, Vector3 At, Func<Model> Look)[] ComputerParts =
    [
        ("Graphics card", new(0.5f, 6.4f, -9.4f), GraphicsCard),
        ("Processor", new(0.5f, CaseShelf + 1, -6), Processor),
        ("Circuit panel", new(0.5f, CaseShelf + 1, 7.5f), CircuitPanel),
        ("First memory stick", new(0.5f, CaseShelf + 1, 0), MemoryStick),
        ("Second memory stick", new(0.5f, CaseShelf + 1, 3), MemoryStick),
    ];

    private static void Computer(Room room)
    {
        var pc = room.Floor.Place(ComputerCase().Build(), at: ComputerAt, facing: 90);
        pc.With(new RigidBody { IsKinematic = true });

        var glass = pc.Place(GlassSide().Loose(0.6f), at: (CaseOpen + 0.3f, 13, 0));
        var glassBody = glass.Get<RigidBody>();
        glassBody.IsKinematic = true;
        LooseProps.Movable(glass);
        glass.Add(new BreakableObject { canBreak = false, breakThreshold = 60 });

        var parts = new (PCPart Part, RigidBody Body, MagneticLock Seat)[ComputerParts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            var (name, at, look) = ComputerParts[i];
            var part = pc.Place(new Node(name), at: at).With(new RigidBody
            {
                // Heavy in the air, so that a part pulled out settles on the desk before the edge, the tall card too.
                Mass = 0.3f,
                Drag = 4,
                AngularDrag = 4,
                StartsAsleep = true,
            });
            var wiggle = part.Add(look().Build());
            part.With(new PCPart { wiggleTransform = wiggle, wiggleAmplitude = 0.25f, wiggleFrequency = 4 },
                new MagneticObject { magneticAnchors = [part.Add("Seat")] });
            parts[i] = (part.Get<PCPart>(), part.Get<RigidBody>(), Seat(pc, $"{name}'s seat", at, part));
        }

        var computer = pc.Add(new Game.Level.Computer
        {
            glass = glassBody,
            numberOfScrews = 4,
            gpuPCPart = parts[0].Part,
            gpuRigidbody = parts[0].Body,
            cpuPCPart = parts[1].Part,
            cpuRigidbody = parts[1].Body,
            panelPCPart = parts[2].Part,
            panelRigidbody = parts[2].Body,
            ramStick1PCPart = parts[3].Part,
            ramStick1Rigidbody = parts[3].Body,
            ramStick2PCPart = parts[4].Part,
            ramStick2Rigidbody = parts[4].Body,
            glassPopForceMagnitude = 4,
            glassPopForceHeight = ComputerAt.Y + 18,
            glassPopTorque = new(0, 0, 2),
        });
        computer.onDebuggingFinishedEvent.Add(() =>
        {
            foreach (var (_, _, seat) in parts)
                seat.EnableMagneticLock();
        });
        foreach (var (_, _, seat) in parts)
            seat.onMagneticLockActivated.Add(computer.InsertPart);

        for (var i = 0; i < 4; i++)
        {
            var at = new Vector3(CaseOpen + 0.9f, i < 2 ? 3.5f : 22.5f, i % 2 == 0 ? -9.6f : 9.6f);
            var screw = pc.Place(Screw().Loose(0.05f), at: at);
            var hold = new MagneticObject { magneticAnchors = [screw.Add("Tip")] };
            screw.With(hold);
            var socket = pc.Place($"Screw hole {i + 1}", at, new RigidBody { IsKinematic = true }, new MagneticLock
            {
                lockableObjects = [hold],
                initialLockState = MagneticLock.LockState.Locked,
                distanceThreshold = 1,
                angleThreshold = 181,
                breakForce = 60,
            }).Get<MagneticLock>();
            socket.onMagneticLockDeactivated.Add(() =>
            {
                socket.DisableMagneticLock();
                computer.RemoveScrew();
            });
        }

        var built = false;
        computer.onBuildingFinishedEvent.Add(() => built = true);
        pc.Add(new PartsOut(computer, [.. parts.Select(part => part.Body)]));
        pc.Add(new TaskCheck(Repaired, () => built,
            (1, () => computer.GlassReleased),
            (2, () => computer.debuggingStep == Game.Level.Computer.DebuggingStep.Finished)));
    }

    /// <summary>
    /// A part's place in the computer, which takes it back once every part has been out, from anywhere in the mouth of
    /// the case. The card stands against the case's side under the shelf, so that the floor stays clear: with a part
    /// back in, Pip still walks in and out for the next.
    /// </summary>
    private static MagneticLock Seat(Node pc, string name, Vector3 at, Node part)
    {
        const float reach = 16;
        var seat = pc.Place(name, at, new RigidBody { IsKinematic = true }, new MagneticLock
        {
            lockableObjects = [part.Get<MagneticObject>()],
            initialLockState = MagneticLock.LockState.Disabled,
            distanceThreshold = reach,
            angleThreshold = 181,
        });
        seat.Add("Reach").With(new SphereCollider(reach + 1) { IsTrigger = true });
        return seat.Get<MagneticLock>();
    }

    /// <summary>
    /// Starts the computer's steps once Quill has asked for it, and moves on to the next part as soon as the one that
    /// wiggles has been pulled well clear of the case.
    /// </summary>
    private sealed class PartsOut(Game.Level.Computer computer, RigidBody[] parts) : Component
    {
        protected override void OnPhysicsStep()
        {
            var step = computer.debuggingStep;
            if (step == Game.Level.Computer.DebuggingStep.NotStarted)
            {
                if (Host.Dialogue.Quests.IsActive(Repaired))
                    computer.StartQuest();
                return;
            }

            if (step == Game.Level.Computer.DebuggingStep.Finished)
                return;

            var inCase = Node.ToLocal(parts[(int)step - 1].Node.Position);
            if (inCase.X > CaseOpen + 8 || inCase.Y > 27 || MathF.Abs(inCase.Z) > 13)
                computer.StartNextDebuggingStep();
        }
    }
}
