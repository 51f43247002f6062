namespace Silkmere.Game.Player;

/// <summary>The kinds of web on the web-type wheel: which rope the next threads have, and how they pull.</summary>
public enum WebType
{
    Normal,
    Strong,
    Rigid,
    Music,
    RGB,
    ColorPalette2,
    ColorPalette3,
}
