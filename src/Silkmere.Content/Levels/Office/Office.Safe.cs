using Silkmere.Content.Screens;
using Silkmere.Content.Sounds;
using Silkmere.Engine.Audio;
using Silkmere.Engine.UI;
using Silkmere.Game.Level;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Levels.OfficeModels;

namespace Silkmere.Content.Levels;

// Quill's safe in the south-east corner, and the three notes round the room that give its code away.
public static partial class Office
{
    /// <summary>Where the safe stands, its door toward the room (north).</summary>
    public static readonly Vector3 SafeAt = new(112, 0, -86);

    /// <summary>The keypad's digits, each with its key's place on the safe's top.</summary>
    private static readonly (int Digit, float X, float Z)[] Keys =
        [.. Enumerable.Range(0, 10).Select(i => ((i + 1) % 10, (i % 5 - 2) * KeyPitch, i < 5 ? BackKeys : FrontKeys))];

    /// <summary>Where the notes lie: on the filing cabinet, under the chair, on the west bookcase.</summary>
    public static readonly Vector3[] HintsAt = [new(122, 80, 90), new(70, 0, 46), new(-50, 95, -100)];

    private static void Safe(Room room)
    {
        var body = room.Floor.Place(SafeBody(), at: SafeAt, facing: 180);

        var door = body.Place(SafeDoor().Loose(2.5f), at: (-SafeWidth / 2 + 5, SafeDoorBottom, -SafeDepth / 2 - 0.3f))
            .With(new HingeJoint { Axis = Vector3.Up, Limits = (0, 115), Friction = 0.5f });
        var doorBody = door.Get<RigidBody>();
        doorBody.AngularDrag = 0.5f;

        var handle = door.Place(SafeHandle().Loose(0.4f), at: (SafeDoorWidth - 5, SafeDoorHeight / 2, -3.4f));
        var handleBody = handle.Get<RigidBody>();
        handleBody.StartsAsleep = false;
        handle.With(new HingeJoint
        {
            Axis = Vector3.Forward,
            Limits = (0, 95),
            ConnectedBody = doorBody,
            Friction = 4,
        });

        var unlit = new Material(Shader.Toon).With("_Color", Teal.Darker(0.55f)).With("_Emission", 1);
        var screen = body.Place(SafeScreen(unlit).Build(), at: (0, SafeHeight + 4.4f, DisplayZ - 0.2f));
        var digits = body.Place("Code", at: (0, SafeHeight + 4.4f, DisplayZ - 0.5f),
            new WorldCanvas { Size = new(260, 50), Scale = 0.1f }, new Theme());
        var code = digits.Part("Digits", Element.Filling(),
            new Label { FontSize = 40, Color = Mint.Lighter(0.4f), Alignment = Anchor.Center, Wraps = false })
            .Get<Label>();

        var safe = body.Add(new Game.Level.Safe
        {
            door = doorBody,
            handle = handleBody,
            codeInputText = code,
            displayBackground = screen.Get<MeshRenderer>(),
            safeHints = [.. HintsAt.Select((at, i) => HintNote(room, at, i))],
            correctCodeMaterial = new Material(Shader.Toon).With("_Color", Mint).With("_Emission", 1),
            wrongCodeMaterial = new Material(Shader.Toon).With("_Color", Tomato).With("_Emission", 1),
            niceSound = body.Add(new SoundEmitter(SafeSounds.Nice)),

            // An iron door is heavy about its hinge: this pops it a third of the way open.
            doorPopOpenTorqueImpulse = 14000,
        });
        var (wrong, right, open) = (new SoundEmitter(SafeSounds.Wrong), new SoundEmitter(SafeSounds.Right),
            new SoundEmitter(SafeSounds.DoorOpen));
        body.With(wrong, right);
        door.With(open);
        safe.onWrongCodeEvent.Add(wrong.Play);
        safe.onCorrectCodeEvent.Add(right.Play);
        safe.onSafeOpenEvent.Add(open.Play);

        foreach (var (digit, x, z) in Keys)
            Key(body, safe, digit, x, z);

        var found = body.Add(new HintsFound(safe.safeHints));
        body.Add(new TaskCheck(Cracked, () => safe.safeState == Game.Level.Safe.SafeState.Open,
            (1, () => found.All)));
    }

    /// <summary>A key of the keypad on a spring: Pip's weight on it presses it in, and it types its digit.</summary>
    private static void Key(Node body, Game.Level.Safe safe, int digit, float x, float z)
    {
        var key = body.Place(SafeKey().Loose(0.3f), at: (x, SafeHeight + 2.2f, z));
        key.Name = $"Key {digit}";
        var keyBody = key.Get<RigidBody>();
        (keyBody.StartsAsleep, keyBody.UsesGravity) = (false, false);
        LooseProps.Movable(key, gravityMultiplier: 2);
        var rail = new ConfigurableJoint
        {
            Axis = Vector3.Up,
            Limits = (-KeyTravel, 0),
            Spring = new(Strength: 5, Damper: 1, Target: 0),
            Friction = 0.2f,
        };
        key.With(rail);
        var press = key.Add(
            new WeightButton { button = rail, activationThreshold = -0.45f, deactivationThreshold = -0.2f });
        var click = key.Add(new SoundEmitter(SafeSounds.KeyPress));
        press.OnActivate.Add(() =>
        {
            click.Play();
            safe.InputCode(digit);
        });

        Engraved(key, "Digit", $"{digit}", at: (0, 0.08f, 0), size: 50, scale: 0.09f, fontSize: 40);
    }

    /// <summary>A number printed flat on the top of a key or a tile, facing up.</summary>
    private static Node Engraved(Node on, string name, string text, Point at, float size, float scale, float fontSize)
    {
        var face = on.Place(name, at, new WorldCanvas { Size = new(size, size), Scale = scale }, new Theme());
        face.LocalRotation = Quaternion.Euler(90, 0, 0);
        face.Part(name, Element.Filling(), new Label(text)
        {
            FontSize = fontSize,
            Color = Ink,
            Alignment = Anchor.Center,
            Wraps = false,
        });
        return face;
    }

    /// <summary>A note lying somewhere in the room, with two of the code's digits on it.</summary>
    private static SafeHint HintNote(Room room, Vector3 at, int index)
    {
        var note = room.Floor.Place(Note().BuildLook(), at: at, facing: index * 23 - 20);
        note.Name = $"Safe hint {index + 1}";
        var page = note.Place("Writing", at: (0, 0.3f, -0.6f),
            new WorldCanvas { Size = new(220, 90), Scale = 0.045f }, new Theme());
        page.LocalRotation = Quaternion.Euler(90, 0, 0);
        var text = page.Part("Digits", Element.Filling(),
            new Label { FontSize = 52, Color = Ink, Alignment = Anchor.Center, Wraps = false }).Get<Label>();
        return note.Add(new SafeHint { hintText = text });
    }

    /// <summary>Counts a note as found once Pip has been near enough to read it.</summary>
    private sealed class HintsFound(IReadOnlyList<SafeHint> hints) : Component
    {
        private const float ReadingDistance = 16;

        private readonly bool[] found = new bool[hints.Count];

        public bool All => Array.TrueForAll(found, seen => seen);

        protected override void OnFrame()
        {
            if (Game.Core.GameController.Instance?.Player is not { } pip)
                return;

            for (var i = 0; i < hints.Count; i++)
                found[i] |= hints[i].Node.Position.DistanceTo(pip.Root.Position) < ReadingDistance;
        }
    }
}
