using Silkmere.Game.Core;

namespace Silkmere.Content.Levels;

/// <summary>
/// At a fair's stand, every visitor's tutorial begins with the stand's settings, its language and the plain look;
/// anywhere else it changes nothing.
/// </summary>
internal sealed class ExhibitionReset : Component
{
    protected override void OnStarted() => SettingsController.Instance?.ResetTutorial();
}
