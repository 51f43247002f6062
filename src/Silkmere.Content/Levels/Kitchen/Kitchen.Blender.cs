using Silkmere.Content.Sounds;
using Silkmere.Engine.Audio;
using Silkmere.Engine.Dialogue;
using Silkmere.Game.Level;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Levels.KitchenModels;

namespace Silkmere.Content.Levels;

// The east wall: a worktop with the blender under the banana dispenser, a bowl of fruit and the cork cannon; above
// it a shelf with the radio, and a higher one with the biscuit jar.
public static partial class Kitchen
{
    public const string Blended = "Kitchen/Blender";
    public const string Tuned = "Kitchen/Radio";
    public const string Smashed = "Kitchen/Jar";

    /// <summary>The dialogue's count of the fruit blended so far.</summary>
    public const string FruitsBlended = "Kitchen.Fruits";

    public const int FruitsToBlend = 3;

    /// <summary>A place by the east wall: z in the room, the height, and the distance out from the wall.</summary>
    private static Vector3 OnEastWall(float z, float y, float out_) => new(-z, y, -out_);

    private static readonly Vector3 BlenderAt = OnEastWall(10, CounterHeight, 12);
    private static readonly Vector3 RadioAt = OnEastWall(40, RadioShelfHeight, 5);
    private static readonly Vector3 JarAt = OnEastWall(-18.5f, JarShelfHeight, 8);

    private const float RadioShelfHeight = 80, JarShelfHeight = 100;

    private static void BlenderCorner(Room room)
    {
        var wall = room.East;
        wall.Place(Counter(100, Color.Hex(0x9FC2A8)), at: OnEastWall(10, 0, CounterDepth / 2));
        BlenderAndFruit(room, wall);
        RadioShelf(wall);
        JarShelf(wall);
        CorkCannon(wall);

        LevelCoins.Place(room, 10, new(151, JarShelfHeight + 4, -36));
        LevelCoins.Place(room, 11, new(153, RadioShelfHeight + Radios.Height + 6, 50));
        LevelCoins.Place(room, 12, new(126, 4, -36));
        LevelCoins.Place(room, 13, new(147, CounterHeight + DispenserHeight + 4, 11));
        LevelCoins.Place(room, 14, new(148, CounterHeight + BladeHeight + 4, 10));
    }

    private static void BlenderAndFruit(Room room, Node wall)
    {
        var blender = wall.Place(KitchenModels.Blender().Loose(25), at: BlenderAt);
        var knob = wall.Place(BlenderKnob().Loose(1), at: BlenderAt + BlenderKnobAt);

        // Stiff, so that it stays on the step where the web lets go of it.
        knob.Get<RigidBody>().AngularDrag = 30;
        var hinge = knob.Add(new HingeJoint
        {
            Axis = Vector3.Forward,
            Limits = (-45, 45),
            Friction = 15,
            ConnectedBody = blender.Get<RigidBody>(),
            BodiesCollide = false,
        });
        var blade = blender.Add(BlenderBlade().BuildLook());
        blade.LocalPosition = new(0, BladeHeight, 0);
        var guard = blender.Add("Blade guard", new(0, BladeHeight + 0.3f, 0)).With(new BoxCollider(new(8, 0.6f, 8)));
        // Only the middle of the jug, under the spout: a spider thrown from beside the glass would catch on it on the
        // way up, and one that comes down the inside of the glass is not thrown until it steps off it.
        var inside = blender.Add("Jug inside", new(0, BlenderBaseHeight + 5, 0))
            .With(new BoxCollider(new(JugInside - 4.4f, 7, JugInside - 4.4f)) { IsTrigger = true });

        var workings = blender.Add(new Blender
        {
            rigidbodySolidPart = blender.Get<RigidBody>(),
            knobHinge = hinge,
            blade = blade,
            killCollider = inside.Get<BoxCollider>(),
            bladeCollider = guard.Get<BoxCollider>(),
            killParticleTemplate = Splash,
            disabledParticles = Sparks(blender, new(0, BlenderBaseHeight, 0)),
            maxBladeRotationSpeed = 1080,
            bladeAcceleration = 360,
            ejectForce = 40,

            // Its own glass and blade guard stand in the jug too, and it is not to spit itself out.
            ignoredObjects = [blender],
        });
        inside.Add(new BlenderKillCollider { blender = workings });
        var motor = blender.Add(new SoundEmitter(ApplianceSounds.BlenderMotor));
        workings.onBlenderOnEvent.Add(motor.Play);
        EventList[] stops = [workings.onBlenderOffEvent, workings.onBlenderUnplugEvent, workings.onDisabledEvent];
        foreach (var stop in stops)
            stop.Add(() => motor.Stop());
        LooseProps.Movable(blender);
        workings.onObjectDestroyedEvent.Add(CountFruit);
        BlenderPlug(wall, blender, workings);
        wall.Place(BlenderLid().Loose(0.6f), at: OnEastWall(23, CounterHeight, 9), facing: 20);

        var bowl = wall.Place(FruitBowl(), at: OnEastWall(36, CounterHeight, 9));
        bowl.Place(Fruit(Apple(), Tomato), at: (-2.8f, 0.9f, 1.4f));
        bowl.Place(Fruit(Lemon(), Color.Hex(0xF2E25A)), at: (3, 1, -1.2f), facing: 30);
        bowl.Place(Banana(), at: (0, 3.4f, 3.2f), facing: 80, tilt: (0, 0, 12));
        BananaDispenser(wall);
    }

    /// <summary>Fruit for the blender, which splashes in its own colour.</summary>
    private static Node Fruit(Model model, Color juice)
    {
        var fruit = model.Loose(0.5f);
        LooseProps.Movable(fruit);
        return fruit.With(new BlendableObject { particleColor = juice });
    }

    private static Node Banana()
    {
        var banana = Fruit(BananaModel(), Color.Hex(0xFFF0A8));
        banana.Get<RigidBody>().StartsAsleep = false;
        return banana;
    }

    private static void CountFruit()
    {
        var (variables, quests) = (Host.Current.Dialogue.Variables, Host.Current.Dialogue.Quests);
        var blended = variables.Number(FruitsBlended) + 1;
        variables.Set(FruitsBlended, blended);
        Host.Current.Dialogue.UpdateTracker();
        if (blended >= FruitsToBlend && !quests.IsDone(Blended))
            quests.Set(Blended, QuestState.Success);
    }

    /// <summary>The blender's cord runs to a socket on the wall behind it, plugged in from the start.</summary>
    private static void BlenderPlug(Node wall, Node blender, Blender workings)
    {
        var socketAt = OnEastWall(24, 52, 0);
        wall.Place(WallSocket(), at: socketAt);
        var back = blender.ToWorld(new(0, 3, 6));
        var plug = wall.Place(Plug().Loose(0.3f), at: socketAt + new Vector3(0, 0, -4));
        plug.Add("Prongs", new Vector3(0, 0, 1.4f));
        var piece = plug.Add(new MagneticObject { magneticAnchors = [plug.FindNamed("Prongs")!] });
        plug.With(
            new SpringJoint { ConnectedAnchor = back, Spring = 0, Damper = 0.2f, MaxDistance = 30 },
            new Coil(back, turns: 14, radius: 0.5f, width: 0.35f, color: Iron));
        LooseProps.Movable(plug);

        var socket = wall.Place("Blender socket", socketAt + new Vector3(0, 0, -1.2f),
            new RigidBody { IsKinematic = true },
            new MagneticLock
            {
                lockableObjects = [piece],
                initialLockState = MagneticLock.LockState.Locked,
                distanceThreshold = 5,
                angleThreshold = 181,
            });
        socket.Add("Reach").With(new SphereCollider(6) { IsTrigger = true });
        var power = socket.Get<MagneticLock>();
        power.onMagneticLockActivated.Add(workings.PlugIn);
        power.onMagneticLockDeactivated.Add(workings.Unplug);
    }

    /// <summary>Stands beside the blender, its spout over the jug, its two buttons on its top to be stood on.</summary>
    private static void BananaDispenser(Node wall)
    {
        var box = wall.Place(KitchenModels.BananaDispenser(), at: OnEastWall(-4, CounterHeight, 0));
        var spout = box.Add(new Node("Spout") { LocalPosition = DispenserSpout + new Vector3(0, -1.2f, 0) });
        spout.LocalRotation = Quaternion.Euler(180, 0, 0);
        box.Add(new BananaSpawner
        {
            bananaTemplate = Banana,
            spawnPosition = spout,
            spawnForceMin = 0.2f,
            spawnForceMax = 0.5f,
            spawnTorqueMin = -20,
            spawnTorqueMax = 20,
            buttonOnThreshold = 0.6f,
            buttonOffThreshold = 0.2f,
            buttonOneShot = PushButton(box, "One banana", Honey, x: -4),
            buttonContinuous = PushButton(box, "Bananas", Mint, x: 4),
            spawnInterval = 1.5f,
        });
    }

    /// <summary>How far a push button goes in.</summary>
    private const float ButtonTravel = 1.2f;

    /// <summary>
    /// A button in the dispenser's top that a spider's weight presses in against its spring. It stands on a mount whose
    /// z points down, so that the depth it is pressed in to is its local z.
    /// </summary>
    private static RigidBody PushButton(Node box, string name, Color cap, float x)
    {
        box.Place(ButtonCollar(), at: (x, DispenserHeight, -8));
        var mount = box.Place(new Node(name), at: (x, DispenserHeight + ButtonTravel + 0.2f, -8), tilt: (90, 0, 0));
        var button = mount.Place(KitchenModels.PushButton(cap).Loose(0.3f), tilt: (-90, 0, 0));
        var body = button.Get<RigidBody>();
        (body.StartsAsleep, body.UsesGravity) = (false, false);
        LooseProps.Movable(button, gravityMultiplier: 2);
        button.Add(new ConfigurableJoint
        {
            Axis = Vector3.Up,
            Limits = (-ButtonTravel, 0),
            Spring = new(Strength: 5, Damper: 1, Target: 0),
            Friction = 0.2f,
        });
        return body;
    }

    private static void RadioShelf(Node wall)
    {
        wall.Place(WallShelf(38, 22), at: OnEastWall(39, RadioShelfHeight, 0));
        var radio = Radios.Place(wall, RadioAt, socketAt: OnEastWall(52, 66, 0), Tomato, RadioMusic.OwnTuneFrequency);
        radio.OnRadioSwitchedOnEvent.Add(() =>
        {
            if (Host.Current.Dialogue.Quests.IsActive(Tuned, 1))
                Host.Current.Dialogue.Quests.FinishEntry(Tuned, 1);
        });
        radio.OnGameMusicPlayedEvent.Add(() => Host.Current.Dialogue.Quests.Set(Tuned, QuestState.Success));
    }

    private static void JarShelf(Node wall)
    {
        wall.Place(WallShelf(26, 18), at: OnEastWall(-27, JarShelfHeight, 0));
        var jar = wall.Place(BiscuitJar().Loose(2), at: JarAt);
        LooseProps.Movable(jar);
        Node Piece(Model model, float mass, Point at, float tilt = 0)
        {
            var piece = jar.Place(model.Loose(mass), at: at, tilt: (tilt, 0, 0));
            piece.Get<RigidBody>().StartsAsleep = false;
            LooseProps.Movable(piece);
            piece.Active = false;
            return piece;
        }

        List<Node> pieces =
        [
            Piece(JarLid(), 0.4f, (0, 12, 0)),
            .. Enumerable.Range(0, 5).Select(i => Piece(GlassShard(i), 0.15f,
                Quaternion.Euler(0, 72 * i, 0) * new Vector3(0, 3 + i, -4.4f), tilt: 10 * i)),
            .. Enumerable.Range(0, 4).Select(i => Piece(BiscuitModel(), 0.2f, (i % 2 * 2 - 1, 2 + 2.5f * i, 0))),
        ];
        var sounds = wall.Place("Jar sounds", JarAt, new SoundEmitter(BreakSounds.GlassBreak));
        jar.Add(new BreakableObject
        {
            breakThreshold = 1500,
            breakPopForce = 3,
            brokenPieces = pieces,
            objectInside = Glasses,
            breakSound = sounds.Get<SoundEmitter>(),
        }).onBreakEvent.Add(() => Host.Current.Dialogue.Quests.Set(Smashed, QuestState.Success));
    }

    /// <summary>Sorrel's spectacles, which fell into the jar.</summary>
    private static Node Glasses()
    {
        var glasses = Spectacles().Loose(0.3f);
        LooseProps.Movable(glasses);
        return glasses;
    }

    private static void CorkCannon(Node wall)
    {
        var cannon = wall.Place(KitchenModels.CorkCannon(), at: OnEastWall(-33, CounterHeight, 14), facing: 20);
        var barrel = cannon.Add(new Node("Barrel") { LocalPosition = CannonMuzzle });
        barrel.LocalRotation = Quaternion.Euler(-CannonTilt, 0, 0);
        var pop = barrel.Add(new SoundEmitter(BreakSounds.CorkPop));
        barrel.With(new SphereCollider(2.4f) { IsTrigger = true });
        barrel.Add(new PlayerCannon { yeetDirectionTransform = barrel }).onPlayerYeetedEvent.Add(pop.Play);

        // A chopping board leant up to the front of its mouth: walk up it and in.
        var lip = CannonMuzzle + new Vector3(0, -2.6f, -2.6f);
        Ramp(cannon, foot: lip with { Y = 0, Z = lip.Z - 8 }, top: lip, width: 7);
    }

    /// <summary>Juice, in the colour of what was blended, out of the top of the jug.</summary>
    private static ParticleSystem Splash() => new()
    {
        DestroysNodeWhenDone = true,
        Burst = 40,
        Duration = 0.1f,
        Lifetime = (0.5f, 1),
        Spread = 40,
        Speed = (12, 22),
        Size = (0.5f, 1.1f),
        Acceleration = new(0, -30, 0),
    };

    /// <summary>The crackle of a wet appliance, at a place on it.</summary>
    private static ParticleSystem Sparks(Node on, Vector3 at) => on.Add("Sparks", at).Add(KitchenModels.Sparks());
}
