using Silkmere.Content.Models;
using Silkmere.Content.Sounds;
using Silkmere.Engine.Audio;
using Silkmere.Engine.Dialogue;
using Silkmere.Game.Level;
using Silkmere.Game.Player;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Levels.KitchenModels;

namespace Silkmere.Content.Levels;

// The sink under the window and the dishwasher beside it: dirty plates to wash, splats on the floor to scrub, plants
// to water, and a sink that floods the floor when its plug is in, its overflow is corked and its tap is left running.
public static partial class Kitchen
{
    public const string Dishes = "Kitchen/Dishwasher", Scrubbed = "Kitchen/Scrub", Flooded = "Kitchen/Flood";

    /// <summary>The basin's middle on the floor, under the window; the worktop here runs from x -30 to 60.</summary>
    public static readonly Vector3 SinkAt = new(0, 0, 120 - CounterDepth / 2);

    /// <summary>The dishwasher's middle on the floor, under the worktop east of the sink.</summary>
    public static readonly Vector3 DishwasherAt = SinkAt + new Vector3(38, 0, 0);

    /// <summary>The mouth of the tap, over the basin.</summary>
    public static readonly Vector3 TapMouth = SinkAt + new Vector3(0, CounterHeight + 15.3f, 3);

    /// <summary>The plant on the window sill, on the north wall.</summary>
    private static readonly Vector3 SillPlant = new(39, 66.1f, -6.5f);

    /// <summary>How far the dishwasher's lever turns in front of the strip it stands out from.</summary>
    private const float LeverStandOff = 2.6f;

    /// <summary>The drain in the floor, between the sink and the table, in sight of the worktop.</summary>
    private static readonly Vector3 FloorDrainAt = new(-30, 0, 20);

    private static readonly Vector3[] SplatsAt = [new(-12, 0, 70), new(30, 0, 60), new(-46, 0, 46)];

    private static readonly Vector3[] PlatesAt = [new(8, 0, 56), new(68, 0, 54)];

    private static float BasinFloorHeight => CounterHeight - BasinDeep;

    private static void Water(Room room)
    {
        var sink = room.North.Place(SinkUnit(worktopEast: 60), at: room.North.ToLocal(SinkAt));
        var flood = Flood(room);
        var tap = Tap(room, sink, flood);
        Stoppers(sink, tap);
        FloorDrain(room, flood);
        Dishwasher(sink);
        SinkDoors(sink);

        var splats = SplatsAt.Select((at, i) => room.Floor.Place(KitchenModels.Splat(i).Build(), at: at, facing: 70 * i)
            .With(SplatTrigger(), new Splat { waterKitchen = flood }).Get<Splat>()).ToArray();
        var plants = new[]
        {
            Plant(room.North.Place(Crockery.PottedPlant(0.8f, Honey).Build(), at: SillPlant, facing: 20), 10, false),
            Plant(room.Floor.Place(PlantOnTheFloor(Tomato), at: (-38, 0, 78), facing: 40), 18, true),
        };
        // A chopping board leans from the worktop up onto the window sill: the way up to the plant there.
        var sill = new Vector3(SillPlant.X + 3, SillPlant.Y + 1.2f, -5.5f);
        Ramp(room.North, foot: sill with { Y = CounterHeight, Z = -17.5f }, top: sill, width: 14);

        // The soap has slipped to the floor by the splats.
        room.Floor.Place("Soap's place", SinkAt + new Vector3(-6, 0, -26),
            new Restock { template = Soap, room = room.Bounds.Grown(5), delay = 1 });

        var plates = PlatesAt.Select((at, i) => room.Floor.Place($"Plate's place {i}", at,
            new Restock { template = DirtyPlate, room = room.Bounds.Grown(5), delay = 1 }).Get<Restock>()).ToArray();
        room.Floor.Add(new Node("Water tasks")).With(
            new TaskCheck(Dishes, () => plates.All(plate => plate.Current?.Find<CleanableObject>() is
            {
                IsCleaned: true,
            })),
            new TaskCheck(Scrubbed, () => splats.All(splat => splat.isCleaned) && plants.All(plant => plant.isWatered),
                (1, () => splats.All(splat => splat.isCleaned)), (2, () => plants.All(plant => plant.isWatered))),
            new TaskCheck(Flooded, () => flood.isFull, (1, () => !tap.drainIsOpen && !tap.overflowHoleIsOpen)));

        LevelCoins.Place(room, 15, DishwasherAt + new Vector3(8, UpperRack + 3, 2));
        LevelCoins.Place(room, 16, sink.ToWorld(new Vector3(0, CounterHeight + 23, 12)));
        LevelCoins.Place(room, 17, room.North.ToWorld(SillPlant + new Vector3(-12, 4, 0)));
        LevelCoins.Place(room, 18, sink.ToWorld(new Vector3(-18, 8, 2)));
        var boat = room.Floor.Place(ToyBoat().Loose(0.6f), at: (-20, 0, 30), facing: 30);
        Floats(boat, 3.2f, 6.4f);
        LevelCoins.Place(room, 19, boat.ToWorld(new Vector3(0, 6, 1.5f)));
        var coin = room.Floor.Children[^1];
        coin.SetParent(boat);
    }

    /// <summary>
    /// A chopping board leant from a foot up to a top further along z, with its upper face on the line between them:
    /// a way up for a spider.
    /// </summary>
    private static void Ramp(Node on, Vector3 foot, Vector3 top, float width)
    {
        var (rise, run) = (top.Y - foot.Y, top.Z - foot.Z);
        var slope = MathF.Atan2(rise, run);
        var under = new Vector3(0, MathF.Cos(slope), -MathF.Sin(slope)) * -1.2f;
        on.Place(ChoppingBoard(MathF.Sqrt(rise * rise + run * run), width), at: (foot + top) / 2 + under,
            tilt: (-slope * Scalar.DegreesPerRadian, 0, 0));
    }

    /// <summary>The tap with its two handles, the water in the basin, the stream and the drops it makes.</summary>
    private static Sink Tap(Room room, Node sink, WaterKitchen flood)
    {
        var back = new Vector3(0, CounterHeight, 12);
        sink.Place(KitchenModels.Tap(), at: back);
        // Both handles point to the front when off, and turn outward: the cold one west, the hot one east.
        var handles = new[] { -8f, 8 }.Select(x => sink.Place(TapHandle(x < 0 ? Cornflower : Tomato).Loose(0.4f),
                at: back + new Vector3(x, 4.5f, 0), facing: x < 0 ? 135 : 45)
            .Add(new HingeJoint { Axis = x < 0 ? Vector3.Up : Vector3.Down, Limits = (-45, 45), Friction = 12 }))
            .ToArray();

        var surface = sink.Place(WaterSurface(BasinWidth - 0.6f, BasinLength - 0.6f).BuildLook(),
            at: (0, BasinFloorHeight, 0));
        var body = sink.Place("Sink water", (0, BasinFloorHeight, 0),
            new BoxCollider(new(BasinWidth - 1.6f, 0.01f, BasinLength - 1.6f)) { IsTrigger = true });
        body.Tag = Floater.WaterTag;
        var mouth = sink.ToLocal(TapMouth);
        var stream = sink.Place(WaterStream(1.3f, 1.3f).BuildLook(), at: mouth);
        var foot = sink.Place("Stream's foot", mouth, KitchenEffects.StreamFoot())
            .Get<ParticleSystem>();
        var running = stream.Add(new SoundEmitter(ApplianceSounds.TapRunning));
        var drip = sink.Place("Under the tap", mouth + new Vector3(0, -3, 0));
        var spawner = sink.Place("Tap drops", drip.LocalPosition, new SphereCollider(5) { IsTrigger = true },
            new WaterOrbSpawner
            {
                waterOrbTemplate = WaterBall,
                waterOrbSpawnPosition = drip,
                orbsHangUntilTaken = true,
            })
            .Get<WaterOrbSpawner>();

        var workings = sink.Add(new Node("Sink workings")).Add(new Sink
        {
            maxWaterLevel = BasinDeep - 1.5f,
            maxWaterFlow = 2.5f,
            waterDrainAmount = 1.5f,
            waterFallMaxHeight = TapMouth.Y - BasinFloorHeight,
            knobHinge = handles[0],
            secondKnobHinge = handles[1],
            waterVisuals = surface,
            waterTrigger = body.Get<BoxCollider>(),
            waterFall = stream,
            waterfallParticles = foot,
            waterOrbSpawnerKitchen = spawner,
            waterKitchen = flood,
        });
        workings.onWaterFallStartEvent.Add(running.Play);
        workings.onWaterFallStopEvent.Add(() => running.Stop());
        return workings;
    }

    /// <summary>The plug on its chain, which fits the plug hole, and the cork that stops the overflow hole.</summary>
    private static void Stoppers(Node sink, Sink tap)
    {
        // A plug brought over the middle of the basin drops into its hole.
        var hole = Socket(sink, "Plug hole", (0, BasinFloorHeight, 0), distance: BasinDeep + 1);
        var plug = sink.Place(DrainPlug().Loose(0.3f), at: (-4, CounterHeight, BasinLength / 2 + 2));
        var plugIn = new MagneticObject { magneticAnchors = [plug.Add("Underside")] };
        plug.With(plugIn, new SpringJoint
        {
            ConnectedAnchor = sink.ToWorld(new Vector3(-3, CounterHeight + 0.6f, 12)),
            Spring = 0,
            Damper = 0.2f,
            MaxDistance = 30,
        }, new Coil(sink.ToWorld(new Vector3(-3, CounterHeight + 0.6f, 12)), turns: 40, radius: 0.12f, width: 0.16f,
            color: Iron));
        hole.SetLockableObjects([plugIn]);
        hole.onMagneticLockActivated.Add(tap.CloseDrain);
        hole.onMagneticLockDeactivated.Add(tap.OpenDrain);

        // A cork brought anywhere near the back of the basin is drawn into the hole.
        var overflow = Socket(sink, "Overflow hole", (0, CounterHeight - 3, BasinLength / 2 - 0.9f), distance: 10);
        var cork = sink.Place(KitchenModels.Cork().Loose(0.3f), at: (24, CounterHeight, 6), facing: 60);
        var corkIn = new MagneticObject { magneticAnchors = [cork.Add("Tip", new Vector3(0, 1.7f, 1.6f))] };
        cork.With(corkIn);
        overflow.SetLockableObjects([corkIn]);
        overflow.onMagneticLockActivated.Add(tap.CloseOverflowHole);
        overflow.onMagneticLockDeactivated.Add(tap.OpenOverflowHole);
    }

    /// <summary>
    /// The drain in the floor, stopped from the start: a player who pulls its plug out lets a flooded kitchen run dry,
    /// and who puts it back can flood it again.
    /// </summary>
    private static void FloorDrain(Room room, WaterKitchen flood)
    {
        room.Floor.Place(KitchenModels.FloorDrain(), at: FloorDrainAt);
        // The plug sits on the grate, clear of it, so that the grate does not push it out of its socket.
        var seat = FloorDrainAt + new Vector3(0, 0.42f, 0);
        var hole = Socket(room.Floor, "Floor drain hole", seat, distance: 5, MagneticLock.LockState.Locked);
        var plug = room.Floor.Place(KitchenModels.FloorPlug().Loose(0.4f), at: seat);
        var plugIn = new MagneticObject { magneticAnchors = [plug.Add("Underside")] };
        plug.With(plugIn);
        hole.SetLockableObjects([plugIn]);
        hole.onMagneticLockActivated.Add(flood.CloseDrain);
        hole.onMagneticLockDeactivated.Add(flood.OpenDrain);
        var gurgle = room.Floor.Place("Drain's gurgle", seat, new SoundEmitter(ApplianceSounds.DrainGurgle))
            .Get<SoundEmitter>();
        flood.onDrainUnplugEvent.Add(() =>
        {
            if (flood.WaterLevel > 0)
                gurgle.Play();
        });
    }

    private static MagneticLock Socket(
        Node on, string name, Point at, float distance, MagneticLock.LockState initially = MagneticLock.LockState.Free)
    {
        var socket = on.Place(name, at, new RigidBody { IsKinematic = true }, new MagneticLock
        {
            distanceThreshold = distance,
            angleThreshold = 181,
            breakForce = 400,
            initialLockState = initially,
        });
        socket.Add("Reach").With(new SphereCollider(distance + 1) { IsTrigger = true });
        return socket.Get<MagneticLock>();
    }

    /// <summary>The flood over the whole floor, with its spill from the sink's front and the light it throws.</summary>
    private static WaterKitchen Flood(Room room)
    {
        var (width, length) = (room.Bounds.Size.X, room.Bounds.Size.Z);
        var water = room.Floor.Place("Flood", default,
            new BoxCollider(new(width - 2, 0.01f, length - 2)) { IsTrigger = true });
        water.Tag = Floater.WaterTag;
        var surface = water.Place(WaterSurface(width, length).BuildLook(), at: default);
        var caustics = water.Place(Caustics(width, length).BuildLook(), at: default);
        var spill = room.Floor.Place(WaterStream(12, 0.8f).BuildLook(), at: SinkAt + new Vector3(0, CounterHeight,
            -CounterDepth / 2 - 0.9f));
        spill.LocalScale = new(1, CounterHeight, 1);
        var dry = room.Floor.Place(new Node("High and dry"), at: Arrival, facing: 265);
        return water.Add(new WaterKitchen
        {
            maxWaterLevel = 12,
            maxWaterFlow = 1.2f,
            waterDrainAmount = 2,
            waterFallMaxHeight = CounterHeight,
            waterVisuals = surface,
            waterFall = spill,
            causticsFeature = caustics,
            dryRespawnPosition = dry,
        });
    }

    /// <summary>The dishwasher: its door drops open on a hinge, its knob runs a program, its arms spin.</summary>
    private static void Dishwasher(Node sink)
    {
        var at = sink.ToLocal(DishwasherAt);
        sink.Place(KitchenModels.Dishwasher(), at: at);
        // Light, and stiff on its hinge, so that it stays open wherever it is let go.
        var door = sink.Place(DishwasherDoor().Loose(1),
            at: at + new Vector3(0, DoorFoot, -CounterDepth / 2 + DoorThickness));
        door.Add(new HingeJoint { Axis = Vector3.Right, Limits = (-90, 0), Friction = 700 });

        // Its lever stands out from the strip over its door and swings about its up: to the east it is off, pulled
        // round to the west on.
        var knob = sink.Place(TapHandle(Tomato).Loose(0.5f),
            at: at + new Vector3(14, CounterHeight - 7, -CounterDepth / 2 - LeverStandOff), facing: 90);
        var hinge = knob.Add(new HingeJoint { Axis = Vector3.Up, Limits = (-80, 80), Friction = 12 });
        var arms = new[] { UpperRack - 2, CounterHeight - 6 }.Select(y => sink.Place(SprayArm().Loose(0.3f),
            at: at + new Vector3(0, y, 1)).Add(new HingeJoint { Axis = Vector3.Up })).ToArray();
        foreach (var arm in arms)
            arm.Node.Get<RigidBody>().UsesGravity = false;

        var inside = sink.Place("Dishwasher inside", at + new Vector3(0, (TubFloor + CounterHeight - 4) / 2, 1),
            new BoxCollider(new(DishwasherWidth - 5, CounterHeight - 5 - TubFloor, CounterDepth - 5))
            {
                IsTrigger = true,
            },
            new CleaningArea()).Get<CleaningArea>();
        var spray = sink.Place("Spray", at + new Vector3(0, UpperRack - 2, 1), KitchenEffects.Spray());
        var workings = sink.Add(new Node("Dishwasher workings")).Add(new Game.Level.Dishwasher
        {
            knobHinge = hinge,
            sprayArmHingeJoints = arms,
            sprayArmParticles = [spray.Get<ParticleSystem>()],
            cleaningArea = inside,
        });
        var slosh = spray.Add(new SoundEmitter(ApplianceSounds.DishwasherSlosh));
        workings.onCleaningStartedEvent.Add(slosh.Play);
        workings.onCleaningFinishedEvent.Add(() => slosh.Stop());
        workings.onDishwasherOffEvent.Add(() => slosh.Stop());
    }

    /// <summary>The two doors of the cupboard under the sink, each hinged at its outer edge.</summary>
    private static void SinkDoors(Node sink)
    {
        var front = -CounterDepth / 2 + 0.6f;
        sink.Place(SinkDoor(Mint, mirrored: false).Loose(1.5f), at: (-SinkWest + 1, 5, front))
            .Swings(Vector3.Up, (-110, 0));
        sink.Place(SinkDoor(Mint, mirrored: true).Loose(1.5f), at: (SinkEast - 1, 5, front))
            .Swings(Vector3.Up, (0, 110));
    }

    /// <summary>A plant that wants water; its leaves, which nothing stands on, catch a drop in a trigger.</summary>
    private static KitchenPlant Plant(Node plant, float leaves, bool onFloor)
    {
        plant.Add("Leaves", new Vector3(0, leaves, 0)).With(new SphereCollider(leaves * 0.8f) { IsTrigger = true });
        return plant.Add(new KitchenPlant { standingOnFloor = onFloor });
    }

    private static Node PlantOnTheFloor(Color flowers)
    {
        var pot = FloorPot().Build();
        pot.Place(Crockery.PottedPlant(1.3f, flowers).Build(), at: (0, 8.4f - 7.8f, 0));
        return pot;
    }

    /// <summary>Where a splat feels soap and drops come in: a box over it, a little higher than the soap.</summary>
    private static BoxCollider SplatTrigger() =>
        new(new(11, 3, 11)) { IsTrigger = true, Offset = new(new(0, 1.5f, 0), Quaternion.Identity) };

    /// <summary>A bar of soap by the sink, to push over a splat.</summary>
    private static Node Soap() => Pushed(SoapBar().Loose(0.8f).With(new Game.Level.Soap()));

    private static Node DirtyPlate() => Pushed(Plate().Loose(1).With(new CleanableObject { cleanDuration = 6 }));

    /// <summary>A prop that is made during play: it must be movable by itself, as the level's own props are.</summary>
    private static Node Pushed(Node prop)
    {
        LooseProps.Movable(prop);
        return prop;
    }

    /// <summary>A ball of water from the tap, to carry on the web.</summary>
    private static Node WaterBall()
    {
        var ball = new Model("Water ball") { { Kit.Shape.Ball(2.2f), Paint.Glass(Color.Hex(0x7FD3F0), 0.7f) } }
            .Loose(0.5f);
        ball.Get<RigidBody>().StartsAsleep = false;
        return ball.With(
            new WaterOrbKitchen { waterSplashEffect = KitchenEffects.Splash },
            new MovableObject { colliders = [.. ball.AllBelow<Collider>()] });
    }

    /// <summary>Four floaters at the corners of a hull's bottom, which water lifts.</summary>
    private static void Floats(Node prop, float halfWidth, float halfLength)
    {
        var floaters = prop.Add("Floaters");
        foreach (var (x, z) in new[] { (1, 1), (1, -1), (-1, 1), (-1, -1) })
        {
            floaters.Add($"Floater {x} {z}", new Vector3(x * halfWidth * 0.6f, 0.4f, z * halfLength * 0.6f))
                .With(new SphereCollider(0.3f) { IsTrigger = true }, new Floater());
        }

        prop.With(new FloatingObject
        {
            floaterContainer = floaters,
            floatingPower = 250,
            WaterSplashSound = prop.Add(new SoundEmitter(SpiderSounds.Splash)),
        });
    }
}

/// <summary>Succeeds a quest as soon as what it asks for is so, and ticks off its entries on the way.</summary>
internal sealed class TaskCheck(string quest, Func<bool> done, params (int Entry, Func<bool> Done)[] entries)
    : Component
{
    private float timer;

    protected override void OnFrame()
    {
        if ((timer -= Time.Delta) > 0)
            return;

        timer = 0.25f;
        var quests = Host.Dialogue.Quests;
        if (quests.IsDone(quest))
            return;

        for (var i = 0; i < entries.Length; i++)
        {
            if (quests.IsActive(quest, entries[i].Entry) && entries[i].Done())
                quests.FinishEntry(quest, entries[i].Entry);
        }

        if (done())
            quests.Set(quest, QuestState.Success);
    }
}
