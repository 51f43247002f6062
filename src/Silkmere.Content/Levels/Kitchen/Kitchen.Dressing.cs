/*
 * Furnishes the kitchen once as the room is built, with Dressing as the single way in and one
 * helper for each area of the room. The helpers mostly work alike: they place a model on a wall,
 * floor, ceiling or other prop, then add joints, sounds and behaviour to the node they get back.
 * After that the code here runs mainly through events, such as a lever calling a lamp or the
 * fridge door lighting its inside. Hinged, Cracks, Click and HangingLampAt are shared steps, and
 * some of them rely on components that must already be on the node. Positions are local to
 * whatever the prop is placed on, so the same x can mean different places in different methods.
 */
using Silkmere.Content.Models;
using Silkmere.Content.Sounds;
using Silkmere.Engine.Audio;
using Silkmere.Engine.Splines;
using Silkmere.Game.Level;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Levels.KitchenModels;
using static Silkmere.Game.Level.EnvironmentMaterial.EnvironmentMat;

namespace Silkmere.Content.Levels;

// What makes the kitchen lived in: cupboards and drawers that open, sound and come off, the fridge in the south-east
// corner, the switches by the door for the fan and the lamps, light through the window, a hot plate on the table that
// is best not walked on, butter beside it, an egg timer, shakers, a chain to swing on, and clutter everywhere.
public static partial class Kitchen
{
    /// <summary>How hard a door or a drawer must be pulled, past where it stops, before it comes off.</summary>
    private const float DoorBreakForce = 2000, DrawerBreakForce = 1500;

    /// <summary>How the units under the worktop east and west of the window are laid out, in world x.</summary>
    private static readonly (float From, float To, bool Drawers, bool HingedOnRight)[] Units =
    [
        (-140, -116, false, false), (-116, -92, true, false), (-92, -68, false, true), (-68, -44, false, false),
        (-44, -30, true, false), (60, 80, true, false),
    ];

    /// <summary>Where the table's hot plate stands, on the table.</summary>
    private static readonly Vector3 HotPlateOnTable = new(18, Furniture.TableHeight, 7);

    /// <summary>
    /// The room must already hold nodes named "Counter", on the north wall, and "Table", on the
    /// floor, because this method and Table find them by name. A missing or renamed one gives null,
    /// which the ! only hides from the compiler, and the build then fails where the node is first
    /// used.
    /// </summary>
    private static void Dressing(Room room)
    {
        var worktop = room.North.FindNamed("Counter")!;
        // The index is passed rather than the entry, since Unit also uses it to choose what goes
        // inside.
        for (var i = 0; i < Units.Length; i++)
            Unit(room, worktop, i);
        WallCupboards(room);
        Shelves(room);
        Fridge(room);
        Door(room);
        Lights(room);
        Table(room);
        Worktops(worktop);
        Hanging(room);
        room.Floor.Place(Onion().Loose(0.6f), at: (-12, 0, 30), facing: 40);
        room.Floor.Place(Apple().Loose(0.6f), at: (-118, 0, -30), facing: 110);
        room.Floor.Place(Spoon().Loose(0.3f), at: (44, 0, 28), facing: 200);

        // Coins 20 to 24 are shared out among the methods here, while the blender corner uses 10
        // to 14. This one hangs under the table's top.
        LevelCoins.Place(room, 23, new(20, Furniture.TableHeight - 6.5f, -10));
    }

    /// <summary>A cupboard or a stack of drawers under the worktop; the worktop's own x runs from its middle.</summary>
    private static void Unit(Room room, Node worktop, int index)
    {
        var (from, to, drawers, right) = Units[index];
        // Units gives world x, but the unit is placed on the worktop, so the worktop's own x is
        // taken off. The first entry, -140 to -116, gives a width of 24 and a world middle of
        // -128. This plain subtraction holds only while the worktop is neither turned nor scaled.
        var (width, middle) = (to - from, (from + to) / 2 - worktop.Position.X);
        var unit = worktop.Place(CupboardCarcass(width, shelf: !drawers), at: (middle, 0, 0));
        if (drawers)
        {
            // Three equal rows fill the space from floor to top. Each drawer is made 0.4 shorter
            // than its row and raised by 0.2, which leaves 0.2 free above and below it so that
            // neighbours do not rub.
            var height = (CupboardTop - CupboardFloor) / 3;
            for (var row = 0; row < 3; row++)
            {
                // Row 0 is the lowest. The joint added next lets the drawer slide one way only, up
                // to 17 out from shut.
                var drawer = unit.Place(KitchenDrawer(width - 1.4f, height - 0.4f, Mint).Loose(1.5f),
                    at: (0, CupboardFloor + 0.2f + row * height, FrontAt - 0.9f));

                // Runners that grip, so that a drawer pulled out smartly stops near where it is let go.
                drawer.With(
                    new ConfigurableJoint { Axis = Vector3.Back, Limits = (0, 17), Friction = 60 },
                    new BreakableDrawer { breakForce = DrawerBreakForce });
                // This has to follow the BreakableDrawer above, because Cracks looks for that
                // component on the node.
                Cracks(drawer);
                drawer.Add(new DrawerSounds
                {
                    drawerMoveSound = drawer.Add(new SoundEmitter(HouseholdSounds.DrawerMove)),
                    drawerShutSound = drawer.Add(new SoundEmitter(HouseholdSounds.DrawerShut)),
                    drawerOpenSound = drawer.Add(new SoundEmitter(HouseholdSounds.DrawerOpen)),
                });
                // Leaves one drawer empty in each stack. The stacks are entries 1, 4 and 5 of
                // Units: for 1 and 4 the middle row gives a remainder of 2, and for 5 the bottom
                // row does.
                if ((index + row) % 3 != 2)
                {
                    drawer.Place(Spoon().Loose(0.3f), at: (-2, 2, 8), facing: 80 + row * 10);
                    drawer.Place(Fork().Loose(0.3f), at: (2.5f, 2, 10), facing: 95);
                }
            }

            // What follows is for cupboards only: a stack of drawers has no door, shelf or
            // "Inside" node.
            return;
        }

        // The door's position is the edge it hangs by, 0.7 in from the unit's side. A unit 24 wide
        // hangs its door at 11.3 or -11.3, and the door's width of 22.6 then reaches exactly to
        // the same inset on the other side. The same flag must go to the hinge's place, the model
        // and Hinged, or the door would turn about the wrong edge.
        var hinge = right ? width / 2 - 0.7f : -width / 2 + 0.7f;
        var door = unit.Place(CupboardDoor(width - 1.4f, CupboardTop - CupboardFloor - 0.6f, Mint, right).Loose(2),
            at: (hinge, CupboardFloor + 0.2f, FrontAt - 0.9f));
        // The door must be made Loose first, because Hinged reads its body's mass to set the
        // friction: a mass of 2 gives 1200 here, and 1.5 gives 900 on the wall cupboards.
        Hinged(door, right, reach: 100);
        door.With(new BreakableDoor { breakForce = DoorBreakForce });
        Cracks(door);

        // Stands on the cupboard's floor, so the heights below are measured from there; those of
        // 16.6 are for things up on the shelf.
        var inside = unit.Place("Inside", (0, CupboardFloor, 0));
        // Only entries 0, 2 and 3 of Units are cupboards, so the default case serves entry 3.
        // Reordering Units, or adding to it, changes which contents and which coin go where.
        switch (index)
        {
            case 0:
                inside.Place(Bowl(Tomato).Loose(1), at: (-3, 0, 2));
                inside.Place(Bowl(Cream).Loose(1), at: (-3, 3.7f, 2), facing: 30);
                inside.Place(Tin(Tomato).Loose(0.8f), at: (5, 16.6f, 4));
                inside.Place(Tin(Leaf).Loose(0.8f), at: (-2, 16.6f, 6), facing: 60);
                break;
            case 2:
                inside.Place(Bottle(Leaf).Loose(1), at: (4, 0, 5));
                inside.Place(Bottle(Honey).Loose(1), at: (-1, 0, 7));
                inside.Place(Cookbook().Loose(1.5f), at: (0, 16.6f, 3), facing: 5);
                // Coins are placed in the room rather than on a prop, so the point inside the
                // cupboard is turned into a world position first.
                LevelCoins.Place(room, 22, inside.ToWorld(new(-5, 3, -2)));
                break;
            default:
                inside.Place(Crockery.Jar(Cornflower, Honey).Loose(1.5f), at: (-4, 0, 4));
                inside.Place(Tin(Cornflower).Loose(0.8f), at: (4, 0, 6));
                inside.Place(Bowl(Mint).Loose(1), at: (0, 16.6f, 3));
                break;
        }
    }

    /// <summary>A door that stays where it is left, opening outward whichever edge it hangs by.</summary>
    private static void Hinged(Node door, bool hingedOnRight, float reach)
    {
        // Stiffer than most hinges, so that a door flung open stops about where it is let go.
        door.Add(new HingeJoint
        {
            Axis = Vector3.Up,
            Limits = hingedOnRight ? (-reach, 0) : (0, reach),
            Friction = 600 * door.Get<RigidBody>().Mass,
        });
        door.Add(new DoorSounds
        {
            doorMoveSound = door.Add(new SoundEmitter(HouseholdSounds.DoorCreak)),
            doorShutSound = door.Add(new SoundEmitter(HouseholdSounds.DoorShut)),
        });
    }

    /// <summary>It cracks when it comes off its hinge or its runners.</summary>
    private static void Cracks(Node prop)
    {
        // One method serves both doors and drawers, since Find gives null for the kind that is
        // absent and ?. then skips it. For the same reason, calling this before the breakable part
        // is added raises no error and simply leaves the prop silent when it comes off.
        var crack = prop.Add(new SoundEmitter(HouseholdSounds.BreakOff));
        prop.Find<BreakableDoor>()?.OnBreak.Add(crack.Play);
        prop.Find<BreakableDrawer>()?.OnBreak.Add(crack.Play);
    }

    /// <summary>Two wall cupboards west of the window, their tops dusty and one hiding a coin.</summary>
    private static void WallCupboards(Room room)
    {
        foreach (var (x, width) in new[] { (-118f, 44f), (-76f, 28f) })
        {
            var cupboard = room.North.Place(WallCupboard(width), at: (x, 82, 0));
            // A cupboard wider than 30 gets a pair of doors. The one 44 wide has two of (44 - 1.4)
            // / 2 - 0.4 = 20.9, hung at -21.3 and 21.3 with 0.8 between them; the one 28 wide has
            // a single door of 26.2.
            var doors = width > 30 ? 2 : 1;
            var doorWidth = (width - 1.4f) / doors - 0.4f;
            for (var i = 0; i < doors; i++)
            {
                // The first door hangs on the left edge, and the second, where there is one, on
                // the right, so a pair opens from the middle.
                var right = i == 1;
                var edge = right ? width / 2 - 0.7f : -width / 2 + 0.7f;
                var door = cupboard.Place(
                    CupboardDoor(doorWidth, WallCupboardHeight - 2, Cream2, right).Loose(1.5f),
                    at: (edge, 1, -WallCupboardDepth - 0.7f));
                Hinged(door, right, reach: 105);
                door.With(new BreakableDoor { breakForce = DoorBreakForce });
                Cracks(door);
            }

            // Heights are from the cupboard's own base. The sideways places below are fractions of
            // the width, so one set of lines suits both sizes: a quarter is 11 in the wide
            // cupboard and 7 in the narrow one.
            var shelf = WallCupboardHeight / 2 + 0.5f;
            cupboard.Place(Cup(Tomato).Loose(0.5f), at: (-width / 4, 1.6f, -8));
            cupboard.Place(Cup(Mint).Loose(0.5f), at: (width / 4, 1.6f, -7), facing: 120);
            cupboard.Place(Tin(Honey).Loose(0.8f), at: (-width / 5, shelf, -7));
            cupboard.Place(Crockery.Mug(Cream).Loose(0.8f), at: (width / 5, shelf, -8), facing: 200);
        }

        // Lies on the wide cupboard, which spans x -140 to -96. The 82 repeats the height at which
        // the cupboards are hung above, so the two must change together.
        LevelCoins.Place(room, 20, room.North.ToWorld(new(-126, 82 + WallCupboardHeight + 5.5f, -9)));
    }

    /// <summary>
    /// Two open shelves, one on each side of the window. Their contents are placed on the shelf
    /// itself, so a height of 0 is the shelf's own level and moving a shelf takes its things along.
    /// </summary>
    private static void Shelves(Room room)
    {
        var east = room.North.Place(Furniture.Shelf(36), at: (70, 86, 0));
        east.Place(Crockery.Jar(Tomato, Cream).Loose(1.5f), at: (-13, 0, -7));
        east.Place(Crockery.Jar(Mint, Walnut).Loose(1.5f), at: (-6, 0, -6));
        east.Place(Bottle(Cornflower).Loose(1), at: (2, 0, -7));
        east.Place(Tin(Tomato).Loose(0.8f), at: (9, 0, -6));
        east.Place(Tin(Honey).Loose(0.8f), at: (14, 0, -7), facing: 30);

        var west = room.North.Place(Furniture.Shelf(24), at: (-52, 92, 0));
        west.Place(UtensilPot().Loose(1.5f), at: (-6, 0, -7));
        west.Place(Crockery.Jar(Leaf, Honey).Loose(1.5f), at: (5, 0, -6));
        // Hangs just under the wide wall cupboard: the same x of -118, and 3 below its base at 82.
        room.North.Place(TeaTowel(), at: (-118, 79, -2));
    }

    /// <summary>The fridge in the south-east corner, its door hinged on the north, and a light inside it.</summary>
    private static void Fridge(Room room)
    {
        // Along the east wall local x runs against the room's z, and negative z comes out into the
        // room. So 103 here is z -103 in the room, toward the south, and half the depth plus 0.6
        // keeps the fridge's back just clear of the wall.
        var fridge = room.East.Place(KitchenModels.Fridge(), at: (103, 0, -FridgeDepth / 2 - 0.6f)).MadeOf(Metal);
        // The door's origin is its hinged edge. Negative x on this wall is north, which is why the
        // hinge sits at minus half the width.
        var door = fridge.Place(FridgeDoor().Loose(5),
            at: (-FridgeWidth / 2, 8.2f, -FridgeDepth / 2 - 1.5f));
        door.Swings(Vector3.Up, (0, 125));
        var inside = fridge.Place("Fridge light", (0, 80, 0), new Lamp
        {
            Color = Color.Hex(0xE8F6FF),
            Intensity = 0.5f,
            Range = 40,
        });
        // Starts off to match a shut door. From then on the door's two events switch the whole
        // node, so the light follows the door with no check each frame.
        inside.Active = false;
        var sounds = door.Add(new DoorSoundsFridge
        {
            doorOpenSound = door.Add(new SoundEmitter(HouseholdSounds.FridgeOpen)),
            doorShutSound = door.Add(new SoundEmitter(HouseholdSounds.FridgeShut)),
        });
        sounds.onDoorOpenEvent.Add(() => inside.Active = true);
        sounds.onDoorShutEvent.Add(() => inside.Active = false);

        // The heights 8, 30.3, 50.3 and 70.3 are the fridge's levels, from its floor upward.
        fridge.Place(MilkBottle().Loose(1.5f), at: (-8, 8, -2));
        fridge.Place(Cheese().Loose(0.8f), at: (5, 8, 0), facing: 30);
        fridge.Place(EggCarton().Loose(1.2f), at: (0, 30.3f, 1), facing: 4);
        fridge.Place(Lemon().Loose(0.5f), at: (-9, 50.3f, -2));
        fridge.Place(Lemon().Loose(0.5f), at: (-4, 50.3f, 2), facing: 70);
        fridge.Place(Curios.Jelly().Loose(0.8f), at: (7, 50.3f, 0));
        fridge.Place(Apple().Loose(0.6f), at: (8, 70.3f, 2));
        // These two are placed from the door's hinged edge, 7 and 22 along it, not from the
        // fridge's middle.
        door.Place(Bottle(Leaf).Loose(1), at: (7, 17, 1.5f));
        door.Place(Bottle(Tomato).Loose(1), at: (22, 39, 1.5f));
        LevelCoins.Place(room, 24, fridge.ToWorld(new(-3, 74, 0)));
        LevelCoins.Place(room, 21, fridge.ToWorld(new(0, FridgeHeight + 4, 0)));
    }

    /// <summary>The door out, with a handle that gives, and the switches beside it.</summary>
    private static void Door(Room room)
    {
        room.South.Place(KitchenDoor(Sage), at: (-40, 0, 0));
        // Gravity is turned off for the handle so that its weight does not drag it away from where
        // the hinge's spring holds it.
        var handle = room.South.Place(DoorLever().Loose(0.3f), at: (-57, 44, -2.8f));
        (handle.Get<RigidBody>().StartsAsleep, handle.Get<RigidBody>().UsesGravity) = (false, false);
        LooseProps.Movable(handle, gravityMultiplier: 2);
        handle.Add(new HingeJoint
        {
            Axis = Vector3.Forward,
            Limits = (-45, 45),
            Spring = new(Strength: 400, Damper: 20),
        });
        var latch = handle.Add(new SoundEmitter(HouseholdSounds.Latch));
        var turns = handle.Add(new DoorHandle());
        turns.onDownEvent.Add(latch.Play);
        turns.onUpEvent.Add(latch.Play);
    }

    /// <summary>
    /// The lamps over the table and the worktop, each on its own rocker by the door, and the room's light, half of
    /// which each of them gives; the fan on its dial; and the sun's rays through the window.
    /// </summary>
    private static void Lights(Room room)
    {
        // Add returns the KitchenLight rather than the node, and it is this component that the
        // rockers below call. Each rocker adds or takes away one half, which suits exactly two
        // lamps.
        var light = room.Ceiling.Place("Room light", (20, -38, -10), new Lamp
        {
            Color = Color.Hex(0xFFD28A),
            Intensity = 0.3f,
            Range = 130,
        }).Add(new KitchenLight());
        // The plate's 2 must agree with the number of lamps below. The rockers sit 6 apart about
        // its middle, at -3 and 3, in the order of the array: the table's lamp first, then the
        // worktop's.
        var plate = room.South.Place(SwitchPlate(2), at: (-4, 38, 0));
        var lamps = new[]
        {
            HangingLampAt(room, (20, 0, -10), 34, Tomato), HangingLampAt(room, (-88, 0, 92), 30, Mint),
        };
        for (var i = 0; i < lamps.Length; i++)
        {
            var rocker = plate.Place(SwitchRocker().Loose(2), at: (i * 6 - 3, 0, -2.6f));
            // Without gravity, and with friction in the hinge, a rocker stays at whichever end it
            // was pushed to.
            rocker.Get<RigidBody>().UsesGravity = false;
            var hinge = rocker.Add(new HingeJoint { Axis = Vector3.Right, Limits = (-20, 20), Friction = 30 });
            var click = rocker.Add(new SoundEmitter(HouseholdSounds.SwitchClick));
            var lever = rocker.Add(new SwitchLever { leverHinge = hinge });
            var lamp = lamps[i];
            lever.onSwitchOnEvent.Add(lamp.SwitchOn);
            lever.onSwitchOnEvent.Add(light.SwitchOnHalf);
            lever.onSwitchOffEvent.Add(lamp.SwitchOff);
            lever.onSwitchOffEvent.Add(light.SwitchOffHalf);
            // The sound is declared inside the loop, so each rocker's handlers hold their own
            // click and not the last one made.
            lever.onSwitchOnEvent.Add(() => Click(click));
            lever.onSwitchOffEvent.Add(() => Click(click));
        }

        Fan(room);
        var sunny = room.North.Place(new Node("Sun through the window"), at: (10, 66, -2));
        // Each entry is a shaft's x from the window's middle, its width and its lean in degrees.
        // The uneven values keep the four from looking like copies of one another.
        foreach (var (x, width, lean) in new[] { (-28f, 9f, 38f), (-12f, 5f, 40f), (4f, 11f, 39f), (26f, 7f, 37f) })
        {
            var ray = sunny.Place(LightShaft(width, 135, 1.2f).BuildLook(), at: (x, 40, 0), tilt: (lean, 0, 0));
            ray.Add(new LightRay());
        }
    }

    /// <summary>A click once the level has begun: the switches' first word at the start is silent.</summary>
    private static void Click(SoundEmitter click)
    {
        // Only the sound is held back. The lamps, the room's light and the fan are added to the
        // events directly, so they still obey a switch's first report.
        if (Host.Current.Time.Now > 0.5)
            click.Play();
    }

    /// <summary>
    /// Hangs a lamp from the ceiling with its glow at the end of the drop, and returns the
    /// component that a rocker switches. The bulb's own material, as built, is kept as the lit one,
    /// and the material of section 0 stands in when the lamp is off, so changing the order of the
    /// model's sections would change both.
    /// </summary>
    private static HangingLamp HangingLampAt(Room room, Point at, float drop, Color shade)
    {
        var look = room.Ceiling.Place(KitchenModels.HangingLamp(drop, shade).BuildLook(), at: at);
        var glow = look.Place(LampGlow(36).BuildLook(), at: (0, -drop, 0));
        glow.Add(new LightRay());
        var renderer = look.Get<MeshRenderer>();
        return look.Add(new HangingLamp
        {
            lamp = renderer,
            lightBulbMaterialIndex = LampBulbSection,
            lightBulbOnMaterial = renderer.Materials[LampBulbSection],
            lightBulbOffMaterial = renderer.Materials[0],
            lightRay = glow,
        });
    }

    /// <summary>The ceiling fan over the middle of the room, and its dial by the door.</summary>
    private static void Fan(Room room)
    {
        // Shared by the mount and the blades so that they stay together: the blades turn 1.8 below
        // the mount's end, at -17.8.
        const float drop = 16;
        room.Ceiling.Place(FanMount(drop), at: (-60, 0, 30));
        var blades = room.Ceiling.Place(FanBlades().Loose(3), at: (-60, -drop - 1.8f, 30));
        (blades.Get<RigidBody>().StartsAsleep, blades.Get<RigidBody>().UsesGravity) = (false, false);
        // The motor starts off and at rest, with only its torque set. CeilingFan is given this
        // joint, and the dial reaches it through SwitchOn, SwitchOff and SetSpeed.
        var hinge = blades.Add(new HingeJoint
        {
            Axis = Vector3.Up,
            Friction = 4,
            Motor = new(Speed: 0, Torque: 400, IsOn: false),
        });
        var fan = blades.Add(new CeilingFan
        {
            joint = hinge,
            ceilingFanLoopSound = blades.Add(new SoundEmitter(HouseholdSounds.FanLoop)),
        });

        room.South.Place(SwitchPlate(1), at: (10, 38, 0));
        var dial = room.South.Place(FanDial().Loose(0.2f), at: (10, 38, -0.8f));
        dial.Get<RigidBody>().UsesGravity = false;
        var dialHinge = dial.Add(new HingeJoint { Axis = Vector3.Forward, Limits = (-60, 60), Friction = 3 });
        var knob = dial.Add(new SwitchKnob { knobHinge = dialHinge });
        var click = dial.Add(new SoundEmitter(HouseholdSounds.SwitchClick));
        knob.onSwitchOnEvent.Add(fan.SwitchOn);
        knob.onSwitchOffEvent.Add(fan.SwitchOff);
        knob.onValueChangedEvent.Add(fan.SetSpeed);
        // The dial clicks only as it comes on, whereas the lamps' rockers click both ways.
        knob.onSwitchOnEvent.Add(() => Click(click));
    }

    /// <summary>The table: a hot plate left on, butter that will not survive it, shakers, cups and fruit.</summary>
    private static void Table(Room room)
    {
        var table = room.Floor.FindNamed("Table")!;
        var plate = table.Place(Hazards.HotPlate(), at: HotPlateOnTable + new Vector3(0, 1.6f, 0), facing: 200)
            .MadeOf(Metal);
        // A spot on the floor, clear of the table, so that whoever the hot plate kills does not
        // come back on top of it.
        var beside = room.Floor.Place(new Node("Beside the table"), at: (20, 0, -44), facing: 0);
        plate.Add(new InstantKillSurface { respawnPosition = beside });
        plate.Place(HotPlateGlow().BuildLook(), at: (0, 0, 0));
        plate.Place("Glow", (0, 6, 0), new Lamp { Color = Color.Hex(0xFF7A3A), Intensity = 0.6f, Range = 28 });
        // The trigger is centred 3 above the plate and is 4 high, so it takes in what lies between
        // 1 and 5 above the plate's origin.
        var heat = plate.Place("Heat", (0, 3, 0),
            new BoxCollider(new(16, 4, 16)) { IsTrigger = true },
            new CookingArea { cookingPower = 1 }).Get<CookingArea>();
        // Nothing else here starts this area, so without this component the plate would glow but
        // not cook.
        plate.Add(new StartsCooking(heat));

        // The dish stands 17 from the plate's middle, while the heat reaches at most about 11.3,
        // at its corners. The butter therefore keeps until it is brought over to the plate.
        var dish = table.Place(ButterDish(), at: HotPlateOnTable + new Vector3(-17, 0, -1), facing: 10);
        dish.Place(Butter().Loose(0.5f).With(new MeltableObject { meltDuration = 12 }), at: (0, 1.2f, 0), facing: 6);

        var salt = table.Place(SaltShaker().Loose(0.4f), at: (-8, Furniture.TableHeight, 12));
        // The grains come out at 7.6 up the shaker, and their system is handed to the Shaker,
        // which controls them. The pepper has no such part and is only a loose prop.
        salt.Add(new Shaker { particles = salt.Place("Salt", (0, 7.6f, 0), Grains()).Get<ParticleSystem>() });
        table.Place(PepperShaker().Loose(0.4f), at: (-4, Furniture.TableHeight, 13));

        var top = new Vector3(0, Furniture.TableHeight, 0);
        table.Place(Cup(Tomato).Loose(0.5f), at: top + new Vector3(-22, 0, -10), facing: 30);
        table.Place(Cup(Mint).Loose(0.5f), at: top + new Vector3(-14, 0, -15), facing: 250);
        table.Place(Curios.Plate().Loose(0.6f), at: top + new Vector3(-27, 0, 10));
        table.Place(Curios.Plate().Loose(0.6f), at: top + new Vector3(28, 0, -12));
        var bowl = table.Place(Bowl(Cream).Loose(1), at: top + new Vector3(-14, 0, 4));
        bowl.Place(Apple().Loose(0.6f), at: (-1.5f, 0.8f, 0.5f));
        bowl.Place(Lemon().Loose(0.5f), at: (1.8f, 1, -0.6f), facing: 40);

        var timer = table.Place(EggTimerBase(), at: top + new Vector3(6, 0, -14));
        var wound = timer.Place(EggTimerTop().Loose(0.5f), at: (0, 4.15f, 0));
        wound.Get<RigidBody>().UsesGravity = false;
        // Winding turns the top from 0 toward -170, and the motor, whose speed is positive, drives
        // it back to the stop at 0.
        wound.Add(new HingeJoint
        {
            Axis = Vector3.Up,
            Limits = (-170, 0),
            Motor = new(Speed: 6, Torque: 6),
        });
        // Sits on the base and is given both halves, so it can compare them. Ticking follows the
        // top's starting and stopping, and the ring has its own event for the finish.
        var egg = timer.Add(new EggTimer { bottom = timer, top = wound });
        var ticking = wound.Add(new SoundEmitter(HouseholdSounds.TimerTicking));
        var ring = wound.Add(new SoundEmitter(HouseholdSounds.TimerRing));
        wound.Add(new ClockHandSound { moveSound = wound.Add(new SoundEmitter(HouseholdSounds.ClockHandWhirr)) });
        egg.onStartMovingEvent.Add(ticking.Play);
        egg.onStopMovingEvent.Add(() => ticking.Stop());
        egg.onFinishedEvent.Add(ring.Play);
    }

    /// <summary>Salt falling from the cap.</summary>
    private static ParticleSystem Grains() => new()
    {
        Rate = 40,
        Lifetime = (0.6f, 0.9f),
        Spread = 12,
        Speed = (2, 4),
        Size = (0.15f, 0.25f),
        Acceleration = new(0, -30, 0),
        Colors = (Color.White, Cream),
    };

    /// <summary>What has been left out on the worktops: a rolling pin that rumbles, a whisk, a bottle.</summary>
    private static void Worktops(Node worktop)
    {
        // These x values run from the worktop's middle, unlike the world x used in Units.
        var pin = worktop.Place(RollingPin().Loose(1.2f), at: (-108, CounterHeight, 0), facing: 85);
        pin.Add(new MoveSound { moveSound = pin.Add(new SoundEmitter(HouseholdSounds.Rolling)), maxVelocity = 12 });
        worktop.Place(Whisk().Loose(0.4f), at: (92, CounterHeight, 8), facing: 150);
        worktop.Place(Bottle(Honey).Loose(1), at: (-100, CounterHeight, 12));
        worktop.Place(Spoon().Loose(0.3f), at: (98, CounterHeight, -5), facing: 70);
        worktop.Place(Crockery.Mug(Mint).Loose(1), at: (104, CounterHeight, 6), facing: 300);
    }

    /// <summary>A chain to swing on from a hook in the ceiling, and a balloon for the feast that bobs.</summary>
    private static void Hanging(Room room)
    {
        // Turned upside down so that its own up points at the floor and the links, whose joints
        // use Vector3.Up, run downward. The hook is placed separately at the same x and z, so the
        // two must be moved together.
        var chain = room.Ceiling.Place(new Node("Chain"), at: (64, -2.6f, 44), tilt: (180, 0, 0));
        room.Ceiling.Place(CeilingHook(), at: (64, 0, 44));
        // The spline has to be added before the Chain, which is given it through Get as it is
        // made.
        chain.Add(new Spline());
        chain.Add(new SplineTube(0.45f, new Material(Shader.Toon) { Color = Brass }.With("_Gloss", 0.45f)));
        chain.Add(new Chain
        {
            linkAmount = 12,
            chainStartTemplate = () => new Node("Chain start").With(
                new RigidBody { IsKinematic = true }, new SphereCollider(0.5f)),
            chainLinkTemplate = ChainLink,
            splineComputer = chain.Get<Spline>(),
        });

        var balloon = room.Floor.Place(Balloon(Tomato).BuildLook(), at: (-30, 22, -6));
        balloon.Add(new Oscillate { amplitude = 1.2f, period = 3.4f });
    }

    /// <summary>
    /// Passed to Chain as a method, so that each link is a fresh node with its own body. Twelve
    /// links of 3.333333 come to about 40 end to end.
    /// </summary>
    private static Node ChainLink()
    {
        var link = new Node("Chain link").With(
            new RigidBody { Mass = 0.3f, Drag = 0.4f, AngularDrag = 1 },
            new CapsuleCollider(0.6f, 3.333333f));
        // Limits of 0 to 0 allow no sliding along the axis, so the chain cannot stretch at this
        // joint, while the wide swing lets it bend freely.
        link.Add(new ConfigurableJoint { Axis = Vector3.Up, Swing = 180, Limits = (0, 0) });
        return link;
    }
}

/// <summary>Sets a cooking area going as the level starts, for a heat that is never switched off.</summary>
internal sealed class StartsCooking(CookingArea area) : Component
{
    /// <summary>
    /// Waits for the level to start instead of starting the heat while the room is still being put
    /// together.
    /// </summary>
    protected override void OnStarted() => area.StartCooking();
}
