namespace Silkmere.Game.Hud;

/// <summary>A pop-up that waits its turn, shows, and says when it is done.</summary>
public interface IQueueableNotification
{
    event EventHandler? OnPopUpCompleted;

    void ShowMessage();
}
