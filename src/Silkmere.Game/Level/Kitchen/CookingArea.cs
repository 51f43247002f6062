/*
 * Keeps lists of what lies in the trigger and works through them each frame while the heat is on.
 * Enter fills the lists and tries the recipes, both when a collider comes in and, for one that
 * stays, when the backup check is due. A recipe whose kinds are all there becomes a
 * CookingOperation, which holds its ingredients through their IsInUse flag. OnFrame adds time to
 * the operations and heat to the props; an operation ends in Finish, or in Cancel when an
 * ingredient leaves or is destroyed.
 */
using Silkmere.Engine.Physics;
using Silkmere.Game.Core;

namespace Silkmere.Game.Level;

/// <summary>
/// The hot inside of a toaster, an oven, a burner or a pan. While its heat is on, it cooks every recipe whose
/// ingredients lie in it, burns what can burn and melts what can melt. It sits on a trigger collider.
/// </summary>
public sealed class CookingArea : Component
{
    private readonly List<BurnableObject> burnableObjects = [];
    private readonly List<MeltableObject> meltableObjects = [];
    private readonly List<CookingIngredient> cookingIngredients = [];
    private readonly List<CookingOperation> cookingOperations = [];
    private BackupCheck? backupCheck;

    /// <summary>Burn and melt added each second.</summary>
    public float cookingPower { get; init; } = 1;

    /// <summary>Whether a pan that stands in it is heated by it.</summary>
    public bool canHavePans { get; init; }

    /// <summary>In order: an earlier recipe takes the ingredients first.</summary>
    public IReadOnlyList<CookingRecipeSO> cookingRecipes { get; init; } = [];

    public float backupCheckInterval { get; init; } = 1;

    public EventList onCookingFinishedEvent { get; } = [];

    public EventList OnStartCooking { get; } = [];

    public EventList OnStopCooking { get; } = [];

    public bool IsCooking { get; private set; }

    public IReadOnlyList<CookingOperation> Operations => cookingOperations;

    public void StartCooking()
    {
        IsCooking = true;
        OnStartCooking.Invoke();
    }

    /// <summary>
    /// Operations keep their claims and their time while the heat is off: a 10 second recipe
    /// stopped after 6 needs 4 more once it is back on. New ones can also be claimed meanwhile, and
    /// wait at 0.
    /// </summary>
    public void StopCooking()
    {
        IsCooking = false;
        OnStopCooking.Invoke();
    }

    protected override void OnTriggerEntered(Collider other) => Enter(other);

    protected override void OnTriggerStayed(Collider other)
    {
        if (backupCheck is { IsDue: true })
            Enter(other);
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.Node.FindAbove<CookingIngredient>() is { } ingredient)
        {
            // Freed here as well as in Cancel, because a recipe that spawns nothing leaves its
            // ingredients claimed after its operation is gone. Leaving the area is what makes them
            // usable again.
            ingredient.SetIsInUse(false);
            for (var i = cookingOperations.Count - 1; i >= 0; i--)
            {
                if (cookingOperations[i].Ingredients.Contains(ingredient))
                    Cancel(i);
            }

            cookingIngredients.Remove(ingredient);
        }

        if (other.Node.FindAbove<BurnableObject>() is { } burnable)
            burnableObjects.Remove(burnable);
        else if (other.Node.FindAbove<MeltableObject>() is { } meltable)
            meltableObjects.Remove(meltable);
        else if (canHavePans && other.Node.FindAbove<Pan>() is { } pan)
            pan.UnregisterConnectedCookingArea(this);
    }

    /// <summary>
    /// Made on the first step, when the interval has been set. Until then it is null, the pattern
    /// in OnTriggerStayed does not match, and nothing is entered again.
    /// </summary>
    protected override void OnPhysicsStep() => (backupCheck ??= new(backupCheckInterval)).Step(Time.Delta);

    protected override void OnFrame()
    {
        if (!IsCooking)
            return;

        var seconds = Time.Delta;
        // Backwards, since Cancel and Finish remove the operation at i and the ones still to be
        // visited must keep their index.
        for (var i = cookingOperations.Count - 1; i >= 0; i--)
        {
            var operation = cookingOperations[i];
            if (operation.Ingredients.Exists(static ingredient => !ingredient.Exists()))
            {
                Cancel(i);
                continue;
            }

            operation.cookingTime += seconds;
            if (operation.cookingTime >= operation.CookingRecipe.cookingDuration)
                Finish(i);
        }

        // Each prop divides this by its own duration. At a power of 2, a frame of 0.02 seconds
        // gives 0.04, which adds 0.002 to a prop with a burn duration of 20, so it burns in 10
        // seconds.
        var heat = cookingPower * seconds;
        for (var i = burnableObjects.Count - 1; i >= 0; i--)
        {
            var burnable = burnableObjects[i];
            if (!burnable.Exists())
            {
                burnableObjects.RemoveAt(i);
                continue;
            }

            burnable.AddBurnAmount(heat);
            // Once burned it needs no more heat, and Enter will not list it again while it stays
            // burned.
            if (burnable.IsBurned)
                burnableObjects.RemoveAt(i);
        }

        for (var i = meltableObjects.Count - 1; i >= 0; i--)
        {
            var meltable = meltableObjects[i];
            if (!meltable.Exists())
            {
                meltableObjects.RemoveAt(i);
                continue;
            }

            meltable.AddMeltAmount(heat);
            if (meltable.IsMelted)
                meltableObjects.RemoveAt(i);
        }
    }

    private void Enter(Collider other)
    {
        var node = other.Node;
        var (burnable, meltable, pan) =
            (node.FindAbove<BurnableObject>(), node.FindAbove<MeltableObject>(), node.FindAbove<Pan>());
        if (node.FindAbove<CookingIngredient>() is { IsFresh: true } ingredient
            && !cookingIngredients.Contains(ingredient))
        {
            cookingIngredients.Add(ingredient);
        }

        // Tried after the ingredient is listed, so that the newcomer counts. What one recipe
        // claims is no longer free for those after it, which is why their order matters.
        foreach (var recipe in cookingRecipes)
            TryToBegin(recipe);

        // Tests what the prop is, not whether it was added: one that can burn is not melted too,
        // even when it is already burned. OnTriggerExited must ask in the same order.
        if (burnable is not null)
        {
            if (burnable.Enabled && !burnable.IsBurned && !burnableObjects.Contains(burnable))
                burnableObjects.Add(burnable);
        }
        else if (meltable is not null)
        {
            if (meltable.Enabled && !meltable.IsMelted && !meltableObjects.Contains(meltable))
                meltableObjects.Add(meltable);
        }
        else if (canHavePans && pan is not null)
        {
            pan.RegisterConnectedCookingArea(this);
        }
    }

    /// <summary>Claims a free ingredient of every kind that the recipe needs, if they are all here.</summary>
    private void TryToBegin(CookingRecipeSO recipe)
    {
        // Takes all free ingredients of the needed kinds, not one of each. With two slices of
        // bread and one egg, a recipe for bread and egg claims all three for a single operation,
        // and Finish uses them all up.
        var claimed = cookingIngredients.FindAll(ingredient =>
            !ingredient.IsInUse && recipe.ingredientsList.Contains(ingredient.IngredientSO));
        if (!recipe.ingredientsList.All(kind => claimed.Exists(ingredient => ingredient.IngredientSO == kind)))
            return;

        foreach (var ingredient in claimed)
            ingredient.SetIsInUse(true);
        Log.Info($"{recipe.name} is ready to be cooked!");
        cookingOperations.Add(new(recipe, claimed));
    }

    private void Cancel(int index)
    {
        // One of them may be the destroyed ingredient that caused the cancelling. The others stay
        // listed, so a later Enter can claim them again, with the time starting from 0.
        foreach (var ingredient in cookingOperations[index].Ingredients)
            ingredient.IfAlive()?.SetIsInUse(false);
        cookingOperations.RemoveAt(index);
    }

    private void Finish(int index)
    {
        var operation = cookingOperations[index];
        var recipe = operation.CookingRecipe;
        Log.Info($"Finished cooking {recipe.name}");
        var place = Node.Position;
        // With an amount of 0 the ingredients stay where they are, still claimed, so the recipe
        // does not begin again with them; the effect then appears at the area's own position.
        // Otherwise the last ingredient's position is used for the results, the sound and the
        // effect.
        if (recipe.spawnAmount >= 1)
        {
            foreach (var ingredient in operation.Ingredients)
            {
                cookingIngredients.Remove(ingredient);
                place = ingredient.Node.Position;
                if (ingredient.GetMovableObject() is { } prop)
                    prop.DestroySafely();
                else
                    ingredient.Node.Destroy();
            }

            for (var i = 0; i < recipe.spawnAmount; i++)
                Throw(Random.Pick(recipe.cookingResult)(), place, recipe);
            if (recipe.cookingFinishedSound is { } sound)
                MusicController.Instance?.PlayOneShot3D(sound, place);
        }

        if (recipe.cookingFinishedEffect is { } effect)
            Host.Stage.Spawn(effect()).Position = place;
        if (recipe.questToFinish != "")
            Host.Dialogue.Quests.Set(recipe.questToFinish, Engine.Dialogue.QuestState.Success);
        if (recipe.cosmeticItemSo is { } item)
            CosmeticItemsController.Instance?.Unlock(item);
        onCookingFinishedEvent.Invoke();
        cookingOperations.RemoveAt(index);
    }

    /// <summary>Puts a result where the ingredients were, and lets it leap up and out at a random slant.</summary>
    private void Throw(Node result, Vector3 place, CookingRecipeSO recipe)
    {
        result.Position = place;
        Host.Stage.Spawn(result);
        if (result.Find<RigidBody>() is not { } body)
            return;

        // Up is 1 and neither side exceeds 1, so after normalizing the upward share is at least
        // 1/√3, about 0.58, and a result never leaps flat or downwards.
        var way = new Vector3(Random.Range(-1, 1), 1, Random.Range(-1, 1)).Normalized;
        body.Velocity += way * recipe.popForce;
        body.AngularVelocity += way * recipe.popTorque;
    }

    /// <summary>A recipe under way, with the ingredients that it has claimed and the seconds it has cooked.</summary>
    public sealed class CookingOperation(CookingRecipeSO recipe, List<CookingIngredient> ingredients)
    {
        public float cookingTime { get; set; }

        public CookingRecipeSO CookingRecipe { get; } = recipe;

        public List<CookingIngredient> Ingredients { get; } = ingredients;
    }
}
