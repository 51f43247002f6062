using Silkmere.Game.Core;
using Silkmere.Game.Player;

namespace Silkmere.Game.Wheels;

/// <summary>What one slice of a selection wheel does when it is chosen.</summary>
public abstract class WheelOptionSO
{
    public virtual void ExecuteSelection() { }
}

/// <summary>An emote, by the name of its trigger on the spider's emote animator.</summary>
public sealed class EmoteSO : WheelOptionSO
{
    /// <summary>The slice's text; it may break over lines.</summary>
    public string displayName { get; init; } = "";

    public string emoteName { get; init; } = "";

    /// <summary>A slice with no name is a slip: it sounds as such and does nothing else.</summary>
    public override void ExecuteSelection()
    {
        if (EmoteController.Instance is not { } emotes)
            return;

        if (emoteName.Length > 0)
        {
            emotes.PerformEmoteFromWheel(emoteName, playSound: true);
            return;
        }

        emotes.InvalidEmote();
        GameController.Instance?.State = GameController.GameState.Running;
    }
}

/// <summary>A colour of web from the catalogue, to be used from now on.</summary>
public sealed class WebColorSO : WheelOptionSO
{
    public const string SaveKey = "WebColor";

    public required CosmeticItemWebSo cosmeticItemWebSo { get; init; }

    public override void ExecuteSelection()
    {
        var key = CosmeticItemsController.Instance?.GetItemIndex(cosmeticItemWebSo) ?? 0;
        EmoteController.Instance?.CloseAllWheels();
        WebController.Instance?.SetWebColor(key);
        SaveController.Save(SaveKey, key, SaveData.Wardrobe);
        GameController.Instance?.State = GameController.GameState.Running;
    }
}

/// <summary>A kind of web: the rope that the next threads have, and how they pull.</summary>
public sealed class WebTypeSO : WheelOptionSO
{
    public string displayName { get; init; } = "";

    public WebType webType { get; init; }

    public override void ExecuteSelection()
    {
        WebController.Instance?.SetWebType(webType);
        GameController.Instance?.State = GameController.GameState.Running;
    }
}
