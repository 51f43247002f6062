namespace Silkmere.Game.Menus;

/// <summary>The part of the look that a picker of the older wardrobe is open for.</summary>
public enum WardrobeSelection
{
    None = 0,
    Body = 1,
    Leg = 2,
    Joint = 3,
    Web = 4,
    Hat = 5,
    HatColor1 = 6,
    HatColor2 = 7,
}
