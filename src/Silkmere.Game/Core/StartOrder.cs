namespace Silkmere.Game.Core;

/// <summary>The order of the managers that read each other when they are created. All others come after them.</summary>
public static class StartOrder
{
    public const int Profile = RunOrder.Early - 50;
    public const int Catalogue = RunOrder.Early - 40;
    public const int Settings = RunOrder.Early - 30;
    public const int Music = RunOrder.Early - 20;
    public const int Scenes = RunOrder.Early - 10;
}
