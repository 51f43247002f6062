namespace Silkmere.Game.Core;

/// <summary>The file that a saved value lives in. Each profile has a game file and a wardrobe file of its own.</summary>
public enum SaveData
{
    General,
    Settings,
    Game,
    Wardrobe,
    Controls,
    MobileUI,
}
