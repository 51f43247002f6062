using Silkmere.Game.Player;

namespace Silkmere.Game.Level;

/// <summary>Makes a prop an ingredient of its kind. Only a fresh one counts: not burned, not melted.</summary>
public sealed class CookingIngredient : Component
{
    public required CookingIngredientSO ingredientSO { get; init; }

    public CookingIngredientSO IngredientSO => ingredientSO;

    /// <summary>Claimed by a recipe under way.</summary>
    public bool IsInUse { get; private set; }

    public MovableObject? movableObject { get; private set; }

    public BurnableObject? burnableObject { get; private set; }

    public MeltableObject? meltableObject { get; private set; }

    /// <summary>A prop that can neither burn nor melt is never fresh.</summary>
    public bool IsFresh => burnableObject is { } burnable ? !burnable.IsBurned
        : meltableObject is { } meltable && !meltable.IsMelted;

    public void SetIsInUse(bool value) => IsInUse = value;

    public MovableObject? GetMovableObject() => movableObject;

    protected override void OnCreated() => (movableObject, burnableObject, meltableObject) =
        (Node.Find<MovableObject>(), Node.Find<BurnableObject>(), Node.Find<MeltableObject>());
}
