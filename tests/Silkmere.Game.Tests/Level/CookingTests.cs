/*
 * Checks how a heated area turns the ingredients lying in it into dishes, and how a pan takes its
 * heat from a burner. Area spawns the trigger box with its recipes, and Food drops burnable
 * ingredients at a given place. StartCooking and StopCooking turn the heat on and off while
 * simulated time runs. Results are counted by Made, which finds them by the name of their recipe.
 */
using Silkmere.Engine.Physics;
using Silkmere.Game.Level;

namespace Silkmere.Game.Tests.Level;

/// <summary>A hot box on the floor, and eggs, bacon and pans dropped into it.</summary>
public sealed class CookingTests : Rig
{
    private static readonly CookingIngredientSO Egg = new("Egg");
    private static readonly CookingIngredientSO Bacon = new("Bacon");

    private static readonly Vector3 Inside = new(0, 2, 0);
    /// <summary>
    /// Well clear of the trigger, which is 8 wide, so moving food here takes it out of the area.
    /// </summary>
    private static readonly Vector3 Outside = new(30, 2, 0);

    public CookingTests() => SpawnFloor();

    /// <summary>
    /// The dish is a new node with the recipe's own name, which Made depends on.
    /// </summary>
    private static CookingRecipeSO Recipe(string name, float seconds, params CookingIngredientSO[] kinds) => new()
    {
        name = name,
        ingredientsList = kinds,
        cookingDuration = seconds,
        cookingResult = [() => new Node(name).With(new RigidBody(), new BoxCollider(new(1)))],
    };

    private CookingArea Area(params CookingRecipeSO[] recipes)
    {
        var area = new CookingArea { cookingRecipes = recipes, canHavePans = true };
        Spawn(new Vector3(0, 3, 0), new BoxCollider(new(8, 6, 8)) { IsTrigger = true }, area);
        Frames();
        return area;
    }

    private CookingIngredient Food(CookingIngredientSO kind, Vector3 at, float burned = 0)
    {
        var food = new CookingIngredient { ingredientSO = kind };
        SpawnCrate(at).Node.With(new BurnableObject { initialBurnAmount = burned }, food);
        return food;
    }

    /// <summary>
    /// Looks only at direct children of the scene's root, so a dish placed under another node would
    /// not be counted.
    /// </summary>
    private int Made(string name) => Host.Stage.Scene.Root.Children.Count(node => node.Name == name);

    [Fact]
    public void Every_egg_in_the_pan_is_cooked_and_none_is_left_over()
    {
        var area = Area(Recipe("Fried egg", 2, Egg));
        Food(Egg, Inside);
        Food(Egg, Inside + new Vector3(2, 0, 0));
        area.StartCooking();
        Seconds(1);
        Assert.All(area.Operations, operation => Assert.All(operation.Ingredients, egg => Assert.True(egg.IsInUse)));

        // Brings the total to 2.2 seconds, just past the recipe's 2. Two dishes and no ingredients
        // left show that both eggs were used, each for its own dish.
        Seconds(1.2f);
        Assert.Equal(2, Made("Fried egg"));
        Assert.Empty(Host.Stage.All<CookingIngredient>());
    }

    [Fact]
    public void A_recipe_listed_first_takes_the_ingredients_that_a_later_one_would_want()
    {
        var area = Area(Recipe("Fried egg", 1, Egg), Recipe("Breakfast", 1, Egg, Bacon));
        // The bacon lies ready first, so the egg completes both recipes at the same moment and
        // only their order in the list decides.
        Food(Bacon, Inside);
        Seconds(0.5f);
        Food(Egg, Inside + new Vector3(2, 0, 0));
        area.StartCooking();
        Seconds(1.5f);
        Assert.Equal((1, 0), (Made("Fried egg"), Made("Breakfast")));
    }

    [Fact]
    public void Taking_an_ingredient_out_starts_its_recipe_again_and_the_heat_pauses_it()
    {
        var area = Area(Recipe("Breakfast", 3, Egg, Bacon));
        var egg = Food(Egg, Inside);
        Food(Bacon, Inside + new Vector3(2, 0, 0));
        area.StartCooking();
        Seconds(2);

        egg.Node.Position = Outside;
        Seconds(0.2f);
        Assert.Empty(area.Operations);
        // The egg had cooked for 2 of 3 seconds before it was taken out. Had that time been kept,
        // 2 more would finish the dish, so having none shows a fresh start.
        egg.Node.Position = Inside;
        Seconds(2);
        Assert.Equal(0, Made("Breakfast"));

        area.StopCooking();
        Seconds(5);
        Assert.Equal(0, Made("Breakfast"));
        area.StartCooking();
        // The 2 seconds from before the heat went off still count: 2 and 1.3 pass the 3 needed.
        Seconds(1.3f);
        Assert.Equal(1, Made("Breakfast"));
    }

    [Fact]
    public void A_burned_egg_is_no_ingredient_but_one_that_burns_in_the_pan_is_still_cooked()
    {
        var area = Area(Recipe("Fried egg", 3, Egg));
        var burnt = Food(Egg, Inside, burned: 1);
        area.StartCooking();
        Seconds(4);
        Assert.Equal(0, Made("Fried egg"));
        Assert.True(burnt.Exists());

        burnt.Node.Destroy();
        // Starts just short of burned, so it burns during the first 2 seconds, when its recipe is
        // already under way. The dish is still due at 3 seconds and is looked for at 3.2.
        var egg = Food(Egg, Inside, burned: 0.95f);
        Seconds(2);
        Assert.True(egg.Node.Get<BurnableObject>().IsBurned);
        Seconds(1.2f);
        Assert.Equal(1, Made("Fried egg"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pan_on_a_burner_heats_while_the_burner_is_on(bool onFirst)
    {
        var burner = Area();
        if (onFirst)
            burner.StartCooking();

        // The pan has a cooking area of its own, and it is this one, not the burner's, that is
        // checked for heat.
        var inside = new CookingArea();
        var pan = new Pan { cookingArea = inside };
        var node = SpawnCrate(Inside).Node.With(pan);
        node.Add("Inside").With(new BoxCollider(new(1)) { IsTrigger = true }, inside);
        Seconds(0.5f);
        Assert.Equal(onFirst, inside.IsCooking);

        // When the burner was on from the start this is a second call, which must leave the pan
        // cooking.
        burner.StartCooking();
        Seconds(2.5f);
        Assert.True(inside.IsCooking);
        Assert.Equal(1, pan.temperature, 0.01f);

        burner.StopCooking();
        Seconds(0.2f);
        Assert.False(inside.IsCooking);
    }
}
