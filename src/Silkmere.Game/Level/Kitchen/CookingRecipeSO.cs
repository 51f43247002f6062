using Silkmere.Engine.Audio;
using Silkmere.Game.Core;

namespace Silkmere.Game.Level;

/// <summary>A kind of ingredient: a slice of bread, an egg. Kinds are the same when they are the same object.</summary>
public sealed class CookingIngredientSO(string name)
{
    public string name { get; } = name;

    public override string ToString() => name;
}

/// <summary>What a cooking area makes of which kinds of ingredient, how long it takes, and what it pays.</summary>
public sealed class CookingRecipeSO
{
    public required string name { get; init; }

    /// <summary>The kinds that it needs; each counts once, however many of it lie there.</summary>
    public required IReadOnlyList<CookingIngredientSO> ingredientsList { get; init; }

    public float cookingDuration { get; init; } = 1;

    public int spawnAmount { get; init; } = 1;

    /// <summary>Each result is one of these, at random.</summary>
    public required IReadOnlyList<Func<Node>> cookingResult { get; init; }

    /// <summary>Speeds, in units a second, that the results leap out with.</summary>
    public float popForce { get; init; }

    public float popTorque { get; init; }

    public Func<Node>? cookingFinishedEffect { get; init; }

    /// <summary>The quest that finishing succeeds, if any.</summary>
    public string questToFinish { get; init; } = "";

    public SoundEvent? cookingFinishedSound { get; init; }

    public CosmeticItemSo? cosmeticItemSo { get; init; }

    public override string ToString() => name;
}
