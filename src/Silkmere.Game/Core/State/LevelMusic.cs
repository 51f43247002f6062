namespace Silkmere.Game.Core;

/// <summary>The music of a level, which also tells the levels apart.</summary>
public enum LevelMusic
{
    Menu,
    Hub,
    Tutorial,
    Kitchen,
    Office,
    KidsRoom,
    Island = 100,
}
