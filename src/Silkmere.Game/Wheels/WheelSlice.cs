using Silkmere.Engine.UI;

namespace Silkmere.Game.Wheels;

/// <summary>One slice of a wheel: a background in the wheel's colours, and what shows the option.</summary>
public class WheelSlice : Component
{
    public required Visual backgroundImage { get; init; }

    /// <summary>Shown over a slice that cannot be chosen, such as a colour not yet won.</summary>
    public Node? lockedIcon { get; init; }

    public bool interactable { get; set; } = true;

    public bool Interactable => interactable;

    /// <summary>Readies a slice that has just been made; a kind of slice may add to it.</summary>
    public virtual void Setup() { }

    public void SetBackgroundImageColor(Color color) => backgroundImage.Color = color;

    /// <summary>Marks the slice as one that can, or cannot, be chosen.</summary>
    public void SetInteractable(bool value)
    {
        interactable = value;
        lockedIcon?.Active = !value;
    }
}

/// <summary>A slice that names an emote.</summary>
public sealed class EmoteSlice : WheelSlice
{
    public required Label emoteDisplayText { get; init; }

    public void SetDisplayText(string text) => emoteDisplayText.Text = text;
}

/// <summary>A slice that names a kind of web.</summary>
public sealed class WebTypeSlice : WheelSlice
{
    public required Label emoteDisplayText { get; init; }

    public void SetDisplayText(string text) => emoteDisplayText.Text = text;
}

/// <summary>A slice with a swatch of a web's colour, faded while the colour is locked.</summary>
public sealed class WebColorSlice : WheelSlice
{
    public required Image webColorImage { get; init; }

    public void SetWebColorImage(WebColorSO option)
    {
        var item = option.cosmeticItemWebSo;
        var unlocked = Core.CosmeticItemsController.Instance?.IsItemUnlocked(item) ?? item.unlockedByDefault;
        SetInteractable(unlocked);
        SetWebColorImage(unlocked ? item.webColor : item.webColor with { A = 0.5f });
    }

    public void SetWebColorImage(Color color) => webColorImage.Color = color;
}
