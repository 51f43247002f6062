using Silkmere.Game.Core;

namespace Silkmere.Game.Menus;

/// <summary>Shows the abdomen's options only while the spider has one,, else a word on getting one.</summary>
public sealed class CustomizationIndicator : Component
{
    public required Node scrollView { get; init; }

    public required Node infoMessage { get; init; }

    public bool abdomenOn { get; private set; }

    /// <summary>Shows what goes with the saved choice, as when the switch has just been thrown.</summary>
    public void Show()
    {
        abdomenOn = SaveController.Load("AbdomenEnabled", false, SaveData.Wardrobe);
        scrollView.Active = abdomenOn;
        infoMessage.Active = !abdomenOn;
    }

    protected override void OnEnabled() => Show();
}
