/*
 * Sets up a small puzzle in which water is carried from a dish to a cactus. WaterTheCactus places
 * the plant with its flowers and quest component, the dish with a spawner that gets its balls from
 * WaterBall, and a node that starts the quest. The parts are tied together by the quest's name,
 * which both the water and StartsQuest receive.
 */
using Silkmere.Game.Interaction;
using Silkmere.Game.Player;
using static Silkmere.Content.Kit.Colors;
using static Silkmere.Content.Kit.Shape;
using static Silkmere.Game.Level.EnvironmentMaterial.EnvironmentMat;

namespace Silkmere.Content.Levels;

// A cactus to be watered with balls of water from a dish, until the island has its three.
public static partial class Workshop
{
    public const string CactusQuest = "Workshop/Cactus";

    /// <summary>
    /// Both are floor positions, about 29 units apart, which is how far a ball has to be carried.
    /// </summary>
    public static readonly Vector3 Cactus = new(-80, 0, 40), WaterDish = new(-56, 0, 56);

    private static readonly Model CactusModel = new("Cactus")
    {
        { Lathe(0.4f, (4.4f, 0), (5.4f, 7), (6, 7), (6, 8.4f), (0, 8.4f)), Terracotta },
        {
            Cylinder(3.4f, 22, 3).At(0, 19, 0) + Cylinder(1.6f, 8, 1.4f).Turned(z: 60).At(4.6f, 20, 0)
                + Cylinder(1.4f, 7, 1.2f).Turned(z: -50).At(-4, 16, 0),
            Paint.Glossy(Leaf)
        },
    };

    private static readonly Model Bloom = new Model("Flower")
        .With(Star(1.6f, 0.6f, 6, 0.45f).Trim(), Paint.Glossy(Rose))
        .With(Ball(0.6f).At(0, 0.3f, 0).Trim(), Honey);

    private static void WaterTheCactus(Room room)
    {
        var cactus = room.Floor.Place(CactusModel.Build(), at: Cactus).MadeOf(Stone);
        cactus.Tag = CactusWateringQuest.Tag;
        var flowers = cactus.Add(new Node("Flowers"));
        // One flower for the trunk and one for each arm. The points are not derived from
        // CactusModel, so a change to its shapes means moving them by hand.
        foreach (var at in new Vector3[] { new(0, 30.5f, 0), new(8.6f, 23.5f, 0), new(-7.4f, 18.5f, 0) })
            flowers.Place(Bloom.BuildLook(), at: at);
        // Added once the flowers are in place, so the container is already filled when the quest
        // gets it.
        cactus.Add(new CactusWateringQuest { flowerContainer = flowers });

        room.Floor.Place(ShedModels.Saucer(), at: WaterDish);
        // The trigger is a node of its own above the saucer. WaterBall is passed as a method and
        // not called here, so the spawner can make a new ball each time.
        room.Floor.Place("Dish", WaterDish + Vector3.Up * 4, new BoxCollider(new(12, 8, 12)) { IsTrigger = true },
            new WaterOrbSpawner { waterOrbTemplate = WaterBall, spawnDelay = 5 });
        room.Floor.Place("Cactus quest", default, new StartsQuest(CactusQuest));
    }

    private static Node WaterBall()
    {
        var ball = new Model("Water ball") { { Ball(2.2f), Paint.Glass(Color.Hex(0x7FD3F0), 0.7f) } }.Loose(0.5f);
        ball.Position = Vector3.Up * 3;
        // The ball has to be built by now, because its colliders are gathered into a fixed list on
        // the spot.
        return ball.With(
            new WaterOrb { questName = CactusQuest },
            new MovableObject { colliders = [.. ball.AllBelow<Collider>()] });
    }
}

/// <summary>Gives a quest of the room as soon as the room is entered, unless it was given before.</summary>
public sealed class StartsQuest(string quest) : Component
{
    protected override void OnStarted()
    {
        // A quest in any other state is left alone, so entering the room again does not set it
        // back.
        if (Host.Dialogue.Quests.StateOf(quest) == Engine.Dialogue.QuestState.Unassigned)
            Host.Dialogue.Quests.Start(quest);
    }
}
