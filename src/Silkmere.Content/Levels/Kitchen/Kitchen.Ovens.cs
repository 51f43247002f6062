using Silkmere.Content.Models;
using Silkmere.Content.Sounds;
using Silkmere.Engine.Audio;
using Silkmere.Game.Level;
using Silkmere.Game.Shared;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Levels.KitchenModels;

namespace Silkmere.Content.Levels;

// Three tasks along the west wall: the oven built in under the worktop, the egg cooker and the microwave on it. The
// wall's own x is the room's z; its -z runs out into the room.
public static partial class Kitchen
{
    public const string Boiled = "Kitchen/EggCooker";
    public const string Baked = "Kitchen/Oven";
    public const string Popped = "Kitchen/Popcorn";

    /// <summary>Where the oven, the egg cooker and the microwave stand along the wall, by the room's z.</summary>
    public const float OvenAt = -28, CookerAt = 2, MicrowaveAt = 40;

    private static readonly CookingIngredientSO DoughKind = new("Dough");
    private static readonly CookingIngredientSO KernelKind = new("Kernels");

    private static readonly CookingRecipeSO BoiledEggRecipe = new()
    {
        name = "Boiled egg",
        ingredientsList = [EggKind],
        cookingDuration = 6,
        cookingResult = [() => Food(BoiledEgg(), 0.3f, burnsIn: 20)],
        popForce = 5,
        questToFinish = Boiled,
    };

    private static readonly CookingRecipeSO BunRecipe = new()
    {
        name = "Bun",
        ingredientsList = [DoughKind],
        cookingDuration = 6,
        cookingResult = [() => Food(Bun(), 0.5f, burnsIn: 14)],
        popForce = 4,
        questToFinish = Baked,
    };

    private static readonly CookingRecipeSO PopcornRecipe = new()
    {
        name = "Popcorn",
        ingredientsList = [KernelKind],
        cookingDuration = 7,
        cookingResult = [() => Food(Popcorn(), 0.3f, burnsIn: 12)],
        popForce = 3,
        questToFinish = Popped,
    };

    private static void Ovens(Room room)
    {
        var wall = room.West;
        wall.Place(Counter(26, Sage), at: (-57, 0, -CounterDepth / 2));
        wall.Place(WorktopSlab(OvenWidth), at: (OvenAt, 0, -CounterDepth / 2));
        wall.Place(Counter(72, Sage), at: (24, 0, -CounterDepth / 2));
        BuiltInOven(wall);
        EggCookerStand(wall);
        MicrowaveStand(wall);

        LevelCoins.Place(room, 5, wall.ToWorld(new(MicrowaveAt - 6, CounterHeight + MicrowaveHeight + 4, -14)));
        LevelCoins.Place(room, 6, wall.ToWorld(new(CookerAt - 2, CounterHeight + 4, -4)));
        LevelCoins.Place(room, 7, wall.ToWorld(new(OvenAt, OvenFloor + 4, -6)));
        LevelCoins.Place(room, 8, wall.ToWorld(new(-66, CounterHeight + 4, -6)));
        LevelCoins.Place(room, 9, wall.ToWorld(new(OvenAt + 6, 1.5f, -CounterDepth - 6)));
    }

    /// <summary>The oven, its door hinged at the foot, its knob and dial above; the dough on a stool by it.</summary>
    private static void BuiltInOven(Node wall)
    {
        var heat = HeatMaterial();
        var front = -CounterDepth;
        wall.Place(KitchenModels.Oven(heat), at: (OvenAt, 0, -CounterDepth / 2));
        var door = wall.Place(OvenDoor().Loose(3), at: (OvenAt, OvenFloor, front - 0.1f))
            .Swings(Vector3.Left, (0, 87));
        var panel = OvenHeight - 4.5f;
        // The knob's pointer hangs down at its middle, so that a spider below can pull it round on the web.
        var knob = wall.Place(FrontKnob(Tomato).Loose(0.4f), at: (OvenAt, panel, front - 0.3f), tilt: (0, 0, 180));
        var knobHinge = knob.Add(new HingeJoint { Axis = Vector3.Back, Limits = (-45, 45), Friction = 6 });
        var dial = wall.Add(new Node("Oven dial"));
        wall.Place(dial, at: (OvenAt + 8, panel, front - 0.8f), tilt: (-90, 0, 0));
        var needle = dial.Add(Needle().BuildLook());

        var workings = wall.Place(new Node("Oven workings"), at: (OvenAt, OvenFloor + 10, -CounterDepth / 2));
        var oven = workings.Add(new Oven
        {
            ovenLoopSound = workings.Add(new SoundEmitter(ApplianceSounds.OvenHum)),
            knobHinge = knobHinge,
            temperaturIndicator = needle,
            ovenInsideMaterial = heat,
            door = door,
            doorAxis = Vector3.Left,
        });
        var inside = wall.Place("Oven heat", new(OvenAt, OvenFloor + 10, -CounterDepth / 2),
            new BoxCollider(new(OvenWidth - 4, 20, CounterDepth - 2)) { IsTrigger = true },
            new CookingArea { cookingRecipes = [BunRecipe], cookingPower = 1 }).Get<CookingArea>();
        oven.onOvenOnEvent.Add(inside.StartCooking);
        oven.onOvenCoolingDownFinishedEvent.Add(inside.StopCooking);

        // The dough waits on the step stool beside the oven, on a floured board.
        var stool = wall.Place(StepStool(), at: (OvenAt + 27, 0, front - 11), facing: 90);
        stool.Place(FlourBoard(), at: (0, 12, 1));
        Stock(wall, "Dough", new(OvenAt + 27, 13.4f, front - 11),
            () => Ingredient(DoughBall(), DoughKind, 0.5f, burnsIn: 12));
    }

    /// <summary>The egg cooker, plugged in, with its lid off beside it and a box of eggs.</summary>
    private static void EggCookerStand(Node wall)
    {
        var heat = HeatMaterial();
        var at = new Vector3(CookerAt, CounterHeight, -16);
        var cookerWorkings = wall.Place(EggCooker(heat), at: at);
        wall.Place(EggCookerLid().Loose(0.6f), at: at + new Vector3(12, 0, 4), tilt: (0, 0, 70));
        var knob = wall.Place(CookerKnob().Loose(1.5f), at: at + new Vector3(0, 3.3f, -CookerRadius - 0.8f));
        var knobHinge = knob.Add(new HingeJoint { Axis = Vector3.Up, Limits = (-80, 80), Friction = 12 });

        var tray = wall.Place("Egg cooker tray", at + new Vector3(0, CookerHeight + 0.6f, 0),
            new RigidBody { IsKinematic = true });
        var cups = EggCups.Select(cup => tray.Add(new Node("Egg cup") { LocalPosition = cup }.With(
            new MagneticLock { objectType = MagneticObjectType.Egg, distanceThreshold = 9, angleThreshold = 181 },
            new SphereCollider(9) { IsTrigger = true })).Get<MagneticLock>()).ToArray();
        var ding = cookerWorkings.Add(new SoundEmitter(ApplianceSounds.Ding));
        var cooker = cookerWorkings.Add(new Game.Level.EggCooker
        {
            knobHinge = knobHinge,
            magneticLocks = cups,
            initialEggCookerState = Game.Level.EggCooker.EggCookerState.Off,
        });

        var area = wall.Place("Egg cooker heat", at + new Vector3(0, CookerHeight + 3, 0),
            new BoxCollider(new(12, 6, 12)) { IsTrigger = true },
            new CookingArea { cookingRecipes = [BoiledEggRecipe] }).Get<CookingArea>();
        var steam = wall.Place(new Node("Egg cooker steam").With(Effects.Steam()), at: at + new Vector3(0, 8, 0));
        steam.Active = false;
        void Boil(bool on)
        {
            steam.Active = on;
            heat.Set("_Temperature", on ? 0.9f : 0);
        }

        area.OnStartCooking.Add(() => Boil(true));
        area.OnStopCooking.Add(() => Boil(false));
        cooker.onEggCookerOnEvent.Add(area.StartCooking);
        cooker.onEggCookerOffEvent.Add(area.StopCooking);
        cooker.onEggCookerFinishedEvent.Add(area.StopCooking);
        cooker.onEggCookerFinishedEvent.Add(ding.Play);
        cooker.onEggCookerUnpluggedEvent.Add(area.StopCooking);

        var socket = SocketAndPlug(wall, new(CookerAt + 6, CounterHeight + 11, 0),
            cordFrom: wall.ToWorld(at + new Vector3(0, 2, CookerRadius - 1)), plugAt: new(CookerAt + 6, 55, -3),
            cooker.PlugIn, cooker.Unplug, "Egg cooker", pluggedIn: true);

        var box = wall.Place(EggBox(), at: (CookerAt - 16, CounterHeight, -20));
        for (var i = 1; i < 3; i++)
            Stock(box, "Egg stock", new(-5 + 5 * i, 2.45f, 0), StandingEggProp);
    }

    /// <summary>The microwave, unplugged, its plug on the worktop, its door shut and a bag of kernels by it.</summary>
    private static void MicrowaveStand(Node wall)
    {
        var at = new Vector3(MicrowaveAt, CounterHeight, -MicrowaveDepth / 2 - 2);
        var microwaveWorkings = wall.Place(KitchenModels.Microwave(), at: at);
        var door = wall.Place(MicrowaveDoor().Loose(0.8f),
            at: at + new Vector3(CavityWidth + 2 - MicrowaveWidth / 2, 1.2f, -MicrowaveDepth / 2 - 0.7f))
            .Swings(Vector3.Down, (0, 110));
        var plate = wall.Place(Turntable().BuildLook(), at: at + new Vector3(-MicrowaveWidth / 2 + 11.5f, 1, 0));
        var spin = plate.Add(new ConstantRotation { speed = 60, axis = Axis.Y, activeAtStart = false });

        var panel = MicrowaveWidth / 2 - (MicrowaveWidth - CavityWidth - 3) / 2;
        var button = wall.Place(StartButton().Loose(0.3f), at: at + new Vector3(panel, MicrowaveHeight + 1.3f, -2));
        (button.Get<RigidBody>().StartsAsleep, button.Get<RigidBody>().UsesGravity) = (false, false);
        LooseProps.Movable(button, gravityMultiplier: 2);
        var slide = button.Add(new ConfigurableJoint
        {
            Axis = Vector3.Down,
            Limits = (0, 1.25f),
            Spring = new(Strength: 5, Damper: 1, Target: 0),
            Friction = 0.5f,
        });

        var sparks = Sparks(wall, at + new Vector3(0, MicrowaveHeight, 0));
        var bell = microwaveWorkings.Add(new SoundEmitter(ApplianceSounds.Ding));
        var microwave = microwaveWorkings.Add(new Microwave
        {
            microwaveLoopSound = microwaveWorkings.Add(new SoundEmitter(ApplianceSounds.MicrowaveHum)),
            button = slide,
            buttonOnThreshold = 0.6f,
            door = door,
            doorAxis = Vector3.Down,
            disabledParticles = sparks,
        });
        var area = wall.Place("Microwave heat", at + new Vector3(-MicrowaveWidth / 2 + 11.5f, 8, 0),
            new BoxCollider(new(CavityWidth - 2, 12, MicrowaveDepth - 3)) { IsTrigger = true },
            new CookingArea { cookingRecipes = [PopcornRecipe] }).Get<CookingArea>();
        area.OnStartCooking.Add(() => spin.SetActive(true));
        area.OnStopCooking.Add(() => spin.SetActive(false));
        microwave.onMicrowaveOnEvent.Add(area.StartCooking);
        microwave.onMicrowaveFinshedEvent.Add(area.StopCooking);
        microwave.onMicrowaveFinshedEvent.Add(bell.Play);
        microwave.onMicrowaveUnpluggedEvent.Add(area.StopCooking);
        microwave.onDisabledEvent.Add(area.StopCooking);

        var socket = SocketAndPlug(wall, new(MicrowaveAt - 19, CounterHeight + 11, 0),
            cordFrom: wall.ToWorld(at + new Vector3(-MicrowaveWidth / 2 + 3, 3, MicrowaveDepth / 2)),
            plugAt: new(MicrowaveAt - 17, CounterHeight + 1.8f, -22), microwave.PlugIn, microwave.Unplug, "Microwave");
        socket.onMagneticLockActivated.Add(() =>
        {
            if (Host.Current.Dialogue.Quests.IsActive(Popped, 1))
                Host.Current.Dialogue.Quests.FinishEntry(Popped, 1);
        });

        Stock(wall, "Kernels", at + new Vector3(-22, 0.2f, -13),
            () => Ingredient(KernelBag(), KernelKind, 0.3f, burnsIn: 10));
    }

    /// <summary>Keeps a fresh one of a task's ingredients in its place, from the start on.</summary>
    private static void Stock(Node on, string name, Vector3 at, Func<Node> make)
    {
        on.Place(new Node(name).With(new Restock { template = make }), at: at);
    }

    /// <summary>Something cooked: it can be webbed, it browns further and at last burns, and smokes.</summary>
    private static Node Food(Model model, float mass, float burnsIn)
    {
        var food = model.Loose(mass);
        var smoke = food.Add(new Node("Smoke") { LocalPosition = new(0, 4, 0) }.With(Smoke())).Get<ParticleSystem>();
        LooseProps.Movable(food);
        return food.With(new BurnableObject { burnDuration = burnsIn, smokeParticles = [smoke] });
    }

    private static Node Ingredient(Model model, CookingIngredientSO kind, float mass, float burnsIn) =>
        Food(model, mass, burnsIn).With(new CookingIngredient { ingredientSO = kind });

    /// <summary>An egg that stands up in a cup by its foot.</summary>
    private static Node StandingEggProp()
    {
        var egg = Ingredient(StandingEgg(), EggKind, 0.3f, burnsIn: 8);
        return egg.With(
            new MagneticObject { objectType = MagneticObjectType.Egg, magneticAnchors = [egg.Add("Foot")] });
    }

    /// <summary>
    /// A socket in the wall and an appliance's plug on its curly cord, which reaches a little further than the socket:
    /// the plug clicks in by its prongs, and in or out it plugs the appliance in or unplugs it.
    /// </summary>
    /// <param name="socketAt">The socket's middle on the wall, in the wall's own space.</param>
    /// <param name="cordFrom">Where the cord leaves the appliance, in the room.</param>
    /// <param name="plugAt">Where the plug lies, in the wall's own space.</param>
    /// <param name="appliance">What the socket and the plug are named after.</param>
    /// <param name="pluggedIn">Whether the plug begins in the socket; then only this plug fits it.</param>
    private static MagneticLock SocketAndPlug(Node wall, Vector3 socketAt, Vector3 cordFrom, Vector3 plugAt,
        Action plugIn, Action unplug, string appliance, bool pluggedIn = false, float plugFacing = 250)
    {
        wall.Place(WallSocket(), at: socketAt);
        var plug = wall.Place(Plug().Loose(0.3f), at: plugAt, facing: plugFacing);
        plug.Name = $"{appliance} plug";
        plug.Add("Prongs", new Vector3(0, 0, 1.4f));
        var prongs = new MagneticObject
        {
            objectType = MagneticObjectType.PowerPlug,
            magneticAnchors = [plug.FindNamed("Prongs")!],
        };
        plug.With(
            prongs,
            new SpringJoint
            {
                ConnectedAnchor = cordFrom,
                Spring = 0,
                Damper = 0.2f,
                MaxDistance = cordFrom.DistanceTo(wall.ToWorld(socketAt)) + 8,
            },
            new Coil(cordFrom, turns: 18, radius: 0.5f, width: 0.35f, color: Iron));

        var socket = wall.Place($"{appliance} socket", socketAt + new Vector3(0, 0, -1.2f),
            new RigidBody { IsKinematic = true },
            pluggedIn
                ? new MagneticLock
                {
                    lockableObjects = [prongs],
                    initialLockState = MagneticLock.LockState.Locked,
                    distanceThreshold = 5,
                    angleThreshold = 181,
                }
                : new MagneticLock
                {
                    objectType = MagneticObjectType.PowerPlug,
                    distanceThreshold = 5,
                    angleThreshold = 181,
                });
        socket.Add("Reach").With(new SphereCollider(6) { IsTrigger = true });
        var power = socket.Get<MagneticLock>();
        power.onMagneticLockActivated.Add(plugIn);
        power.onMagneticLockDeactivated.Add(unplug);
        return power;
    }
}
