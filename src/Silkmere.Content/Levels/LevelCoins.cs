using Silkmere.Content.Sounds;
using Silkmere.Game.Level;
using Silkmere.Game.Shared;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;

namespace Silkmere.Content.Levels;

/// <summary>The coins of a level, each spinning where it was put, with an id of its own from 0 up.</summary>
public static class LevelCoins
{
    private static readonly Model CoinModel = new Model("Coin")
        .With(Cylinder(2.2f, 0.6f, 0.25f).Turned(x: 90).Trim(), Paint.Glossy(Honey))
        .With(Star(1.2f, 0.9f).Trim(), Paint.Glowing(Color.Hex(0xFFE49A)));

    public static void Place(Room room, int id, Vector3 at) => room.Floor.Place(CoinModel.BuildLook(), at: at).With(
        new InteractableCoin { coinId = id, collectSound = QuestSounds.Coin },
        new ConstantRotation { speed = 90, axis = Axis.Y, rotationType = Spinner.RotationType.Local });
}
