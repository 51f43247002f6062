/*
 * Builds the egg-frying job and wires it together with events. A single GasStove reads the hinges
 * of the knobs, and its on and off events start and stop the cooking area over the matching
 * burner, which in turn shows or hides that burner's flames. The recipe belongs to a second
 * cooking area, inside the pan, and names the quest that frying finishes.
 */
using Silkmere.Game.Level;
using static Silkmere.Content.Levels.KitchenModels;

namespace Silkmere.Content.Levels;

// The second task: the stove against the east wall, a pan on one of its burners and an egg beside them.
public static partial class Kitchen
{
    public const string Fried = "Kitchen/Egg";

    /// <summary>
    /// Must stay above FriedEggRecipe: static fields here are set in textual order, so the recipe
    /// would otherwise list null. The egg cooker's recipe and its eggs use this same object.
    /// </summary>
    private static readonly CookingIngredientSO EggKind = new("Egg");

    /// <summary>The stove's middle on the floor, by the worktop's east end; its front faces into the room.</summary>
    private static readonly Vector3 StoveAt = new(102, 0, 120 - StoveDepth / 2);

    private static readonly CookingRecipeSO FriedEggRecipe = new()
    {
        name = "Fried egg",
        ingredientsList = [EggKind],
        cookingDuration = 3,
        cookingResult = [() => KitchenModels.FriedEgg().Loose(0.3f).With(new BurnableObject())],
        popForce = 6,
        questToFinish = Fried,
    };

    private static void Egg(Room room)
    {
        var stove = room.Floor.Place(Stove(), at: StoveAt);
        var hinges = new List<HingeJoint>();
        var areas = new List<CookingArea>();
        for (var i = 0; i < GasStove.Areas; i++)
        {
            var top = Burners[i] + new Vector3(0, CounterHeight, 0);
            stove.Place(Burner(), at: top);
            var flames = stove.Place(BurnerFlames().BuildLook(), at: top);
            // Starts hidden, as only the area's start event below shows the flames.
            flames.Active = false;
            var area = stove.Place($"Burner {i}", top + new Vector3(0, 3, 0),
                new BoxCollider(new(9, 5, 9)) { IsTrigger = true },
                new CookingArea { canHavePans = true }).Get<CookingArea>();
            area.OnStartCooking.Add(() => flames.Active = true);
            area.OnStopCooking.Add(() => flames.Active = false);
            areas.Add(area);

            // The knobs stand 11 apart along the front edge: x is -16.5 for burner 0, -5.5 for
            // burner 1.
            var knob = stove.Place(StoveKnob().Loose(1.5f),
                at: new(-16.5f + 11 * i, CounterHeight + 0.9f, -StoveDepth / 2 + 3.5f));
            hinges.Add(knob.Add(new HingeJoint { Axis = Vector3.Up, Limits = (-80, 80), Friction = 40 }));
        }

        var gas = stove.Add(new Node("Stove workings")).Add(new GasStove { knobHinges = hinges });
        // Hinges, areas and events are matched by index alone, so both loops must keep the same
        // burner order.
        for (var i = 0; i < GasStove.Areas; i++)
        {
            gas.onAreaTurnedOnEvents[i].Add(areas[i].StartCooking);
            gas.onAreaTurnedOffEvents[i].Add(areas[i].StopCooking);
        }

        // The pan starts on burner 3, while the egg starts beside burner 0, out of the pan.
        var pan = stove.Place(KitchenModels.Pan().Loose(20), at: Burners[3] + new Vector3(0, CounterHeight + 1.5f, 0),
            facing: 200);
        var inside = pan.Add(new Node("Inside")).With(
            new BoxCollider(new(11, 3, 11)) { IsTrigger = true, Offset = new(new(0, 1.5f, 0), Quaternion.Identity) },
            new CookingArea { cookingRecipes = [FriedEggRecipe] }).Get<CookingArea>();
        pan.Add(new Pan { cookingArea = inside });

        // An egg brought near enough lands in the middle of the pan.
        pan.Add(new Node("Egg place") { LocalPosition = new(0, 0.6f, 0) }).With(
            new MagneticLock { objectType = MagneticObjectType.Egg, distanceThreshold = 9, angleThreshold = 181 },
            new SphereCollider(9) { IsTrigger = true });

        var egg = stove.Place(KitchenModels.Egg().Loose(0.3f),
            at: Burners[0] + new Vector3(-3, CounterHeight + 0.8f, 3), facing: 30);
        // The kind is what the recipe lists; the magnetic type must equal that of the pan's lock,
        // or the egg would not fit it.
        egg.With(
            new CookingIngredient { ingredientSO = EggKind },
            new BurnableObject { burnDuration = 8 },
            new MagneticObject { objectType = MagneticObjectType.Egg, magneticAnchors = [egg.Add("Underside")] });
    }
}
