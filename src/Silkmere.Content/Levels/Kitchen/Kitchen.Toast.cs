using Silkmere.Game.Level;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Levels.KitchenModels;

namespace Silkmere.Content.Levels;

// The first task: the toaster at the west end of the worktop, unplugged, with two slices of bread on a board beside it.
public static partial class Kitchen
{
    public const string Toasted = "Kitchen/Toast";

    private static readonly CookingIngredientSO Bread = new("Bread");

    /// <summary>Where the toaster stands on the worktop, its back to the wall.</summary>
    private static readonly Vector3 ToasterAt = new(-60, CounterHeight, 5);

    /// <summary>How far the lever slides each way from the middle of its slot.</summary>
    private const float LeverReach = 3;

    /// <summary>Up, the lever is low enough for a spider to jump onto from the worktop.</summary>
    private const float LeverMiddle = 5;

    private static Vector3 SorrelStands { get; set; }

    private static readonly CookingRecipeSO ToastRecipe = new()
    {
        name = "Toast",
        ingredientsList = [Bread],

        // Done as soon as the shortest toasting is; the rest of the time only browns it further.
        cookingDuration = 1.9f,
        cookingResult = [ToastSlice],
        questToFinish = Toasted,
    };

    private static void Toast(Room room)
    {
        var worktop = room.North.FindNamed("Counter")!;
        // The workings sit on the toaster's own body, where water that touches it finds them.
        var body = worktop.Place(KitchenModels.Toaster(), at: ToasterAt);
        var lever = ToasterLever(worktop);
        var knob = worktop.Place(BrowningKnob().Loose(0.1f),
            at: ToasterAt + new Vector3(ToasterWidth / 2 - 4, 4, -ToasterDepth / 2 - 0.7f));
        var knobHinge = knob.Add(new HingeJoint { Axis = Vector3.Forward, Limits = (-135, 135), Friction = 3 });

        var plates = new[] { -SlotOffset, SlotOffset }.Select(z => worktop.Place(
            ToasterPlate().Build().With(new RigidBody { IsKinematic = true }),
            at: ToasterAt + new Vector3(0, LeverMiddle + LeverReach - 1.5f, z))).ToArray();
        var toaster = body.Add(new Toaster
        {
            lever = lever,
            catapultLeft = plates[0].Get<RigidBody>(),
            catapultRight = plates[1].Get<RigidBody>(),
            knobHinge = knobHinge,
        });
        foreach (var plate in plates)
            plate.Add(BreadSlot());

        var heat = worktop.Place("Toaster heat", ToasterAt + new Vector3(0, ToasterHeight / 2, 0),
            new BoxCollider(new(SlotLength, ToasterHeight - 2, 2 * SlotOffset + SlotWidth)) { IsTrigger = true },
            new CookingArea { cookingRecipes = [ToastRecipe], cookingPower = 1 }).Get<CookingArea>();
        toaster.OnStartToasting.Add(heat.StartCooking);
        toaster.OnFinishToasting.Add(heat.StopCooking);

        PlugAndSocket(room, worktop, toaster);
        var board = worktop.Place(BreadBoard(), at: ToasterAt + new Vector3(-32, 0, -2), facing: 8);
        board.Place(BreadSlice(), at: (-3, 1.4f, 0), facing: 80, tilt: (90, 0, 0));
        board.Place(BreadSlice(), at: (4, 2.9f, 1), facing: 95, tilt: (90, 0, 0));
        SorrelStands = worktop.ToWorld(ToasterAt + new Vector3(30, 0, -6));
    }

    /// <summary>The lever on the toaster's side, held up by a spring until it is pressed down.</summary>
    private static ConfigurableJoint ToasterLever(Node worktop)
    {
        var lever = worktop.Place(KitchenModels.ToasterLever().Loose(0.3f),
            at: ToasterAt + new Vector3(ToasterWidth / 2, LeverMiddle, 0));
        (lever.Get<RigidBody>().StartsAsleep, lever.Get<RigidBody>().UsesGravity) = (false, false);

        // A spider standing on it presses it down with twice its weight, against a spring that is a little weaker.
        LooseProps.Movable(lever, gravityMultiplier: 2);
        return lever.Add(new ConfigurableJoint
        {
            Axis = Vector3.Up,
            Limits = (-LeverReach, LeverReach),
            Spring = new(Strength: 5, Damper: 1, Target: LeverReach),
            Friction = 0.5f,
        });
    }

    /// <summary>Where a slice of bread clicks in, standing on its plate.</summary>
    // A slice that comes near stands itself up in the slot, whichever way it lies: even one that has caught on the
    // toaster's rim as it is pulled up.
    private static Node BreadSlot() => new Node("Bread slot").With(new MagneticLock
    {
        objectType = MagneticObjectType.Toast,
        distanceThreshold = BreadReach,
        angleThreshold = 181,
    }).With(new SphereCollider(BreadReach) { IsTrigger = true });

    private const float BreadReach = 15;

    /// <summary>A slice of bread: it toasts, it burns, and it fits a slot by its bottom edge.</summary>
    private static Node BreadSlice()
    {
        var slice = KitchenModels.BreadSlice().Loose(0.4f);
        var edge = slice.Add("Bottom edge");
        var turned = slice.Add("Bottom edge, turned");
        turned.LocalRotation = Quaternion.Euler(0, 180, 0);
        return slice.With(
            new CookingIngredient { ingredientSO = Bread },
            new BurnableObject(),
            new MagneticObject { objectType = MagneticObjectType.Toast, magneticAnchors = [edge, turned] });
    }

    private static Node ToastSlice() => KitchenModels.ToastSlice().Loose(0.4f).With(new BurnableObject());

    /// <summary>The wall socket beside the toaster, and the toaster's plug on its curly cord.</summary>
    private static void PlugAndSocket(Room room, Node worktop, Toaster toaster)
    {
        var wallAt = (room.North.ToLocal(worktop.ToWorld(ToasterAt)) + new Vector3(32, 11, 0)) with { Z = 0 };
        room.North.Place(WallSocket(), at: wallAt);
        var socket = room.North.Place("Socket", wallAt + new Vector3(0, 0, -1.2f),
            new RigidBody { IsKinematic = true },
            new MagneticLock
            {
                objectType = MagneticObjectType.PowerPlug,
                distanceThreshold = 5,
                angleThreshold = 181,
            });
        socket.Add("Reach").With(new SphereCollider(6) { IsTrigger = true });
        var power = socket.Get<MagneticLock>();
        power.onMagneticLockActivated.Add(toaster.PlugIn);
        power.onMagneticLockActivated.Add(() =>
        {
            if (Host.Current.Dialogue.Quests.IsActive(Toasted, 1))
                Host.Current.Dialogue.Quests.FinishEntry(Toasted, 1);
        });
        power.onMagneticLockDeactivated.Add(toaster.Unplug);

        var back = worktop.ToWorld(ToasterAt + new Vector3(ToasterWidth / 2 - 3, 3, ToasterDepth / 2));
        var plug = worktop.Place(Plug().Loose(0.3f), at: ToasterAt + new Vector3(-13, 1.8f, -5), facing: 250);
        plug.Add("Prongs", new Vector3(0, 0, 1.4f));
        plug.With(
            new MagneticObject
            {
                objectType = MagneticObjectType.PowerPlug,
                magneticAnchors = [plug.FindNamed("Prongs")!],
            },
            new SpringJoint { ConnectedAnchor = back, Spring = 0, Damper = 0.2f, MaxDistance = 34 },
            new Coil(back, turns: 18, radius: 0.5f, width: 0.35f, color: Iron));
    }
}
