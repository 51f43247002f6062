namespace Silkmere.Game.Menus;

/// <summary>The builds of the game, each of which shows some things of the menus and not others.</summary>
public enum ReleaseType
{
    None,
    Store_Demo,
    Android,
    iOS,
    Store_Release,
    Store_Benefactor,
}
