namespace Silkmere.Game.Core;

/// <summary>A link for a button to open in the browser.</summary>
public sealed class URL : Component
{
    /// <summary>An http or https address.</summary>
    public required string url { get; init; }

    /// <summary>Does nothing at an exhibition, where visitors are to stay in the game.</summary>
    public void OpenURL()
    {
        if (SettingsController.Instance is not { ExhibitionMode: true })
            Host.App.OpenWebPage(url);
    }
}
