namespace Silkmere.Game.Core;

/// <summary>Something to wear, or a colour of web.</summary>
public abstract class CosmeticItemSo
{
    /// <summary>Its asset's name, such as "Top Hat", which the shop shows as it stands.</summary>
    public required string name { get; init; }

    /// <summary>What the player reads, and the key of its translations.</summary>
    public string displayName { get; set; } = "";

    public bool unlockedByDefault { get; init; }

    /// <summary>In coins.</summary>
    public int price { get; init; }

    /// <summary>Whether the wardrobe lists it, and a new profile's shop does.</summary>
    public bool visibleInDemo { get; init; }

    public int positionInWardrobe { get; init; }

    public abstract CosmeticItemType Type { get; }

    /// <summary>Makes words of the name: "Top_Hat2" and "Top Hat 2" are both shown as "Top Hat 2".</summary>
    public void AutoAssignDisplayName()
    {
        var letters = name.Replace("_", "");
        displayName = string.Concat(letters.Select((letter, i) =>
            i > 0 && letters[i - 1] != ' ' && (char.IsUpper(letter) || char.IsDigit(letter))
                ? $" {letter}"
                : $"{letter}"));
    }
}

/// <summary>An item that is a model on the spider.</summary>
public abstract class WornItemSo : CosmeticItemSo
{
    public required HatSo hatSo { get; init; }
}

/// <summary>A hat.</summary>
public sealed class CosmeticItemHatSo : WornItemSo
{
    public override CosmeticItemType Type => CosmeticItemType.Hat;
}

/// <summary>An accessory.</summary>
public sealed class CosmeticItemAccessorySo : WornItemSo
{
    public override CosmeticItemType Type => CosmeticItemType.Accessory;
}

/// <summary>A set of shoes.</summary>
public sealed class CosmeticItemShoeSo : WornItemSo
{
    public override CosmeticItemType Type => CosmeticItemType.Shoe;
}

/// <summary>A colour of web.</summary>
public sealed class CosmeticItemWebSo : CosmeticItemSo
{
    public required Color webColor { get; init; }

    public override CosmeticItemType Type => CosmeticItemType.Web;
}
