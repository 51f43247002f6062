using Silkmere.Engine.UI;

namespace Silkmere.Game.Menus;

/// <summary>The page of the three profile slots, which says so when one has been cleared.</summary>
public sealed class ProfileSelectionCanvas : Component
{
    public required Node deletionConfirmationCanvas { get; init; }

    public required Label confirmationMessage { get; init; }

    public void ShowDeletionConfirmation(int profile)
    {
        confirmationMessage.Text = $"Profile {profile} cleared!";
        Node.FindAbove<PanelManager>()?.OpenPanel(deletionConfirmationCanvas);
    }
}
