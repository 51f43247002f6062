namespace Silkmere.Game.Core;

/// <summary>The file that a saved value lives in. Each profile has its own game and wardrobe files.</summary>
public enum SaveData
{
    General,
    Settings,
    Game,
    Wardrobe,
    Controls,
    MobileUI,
}
