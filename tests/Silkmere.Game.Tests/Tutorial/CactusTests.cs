/*
 * Throws water at the cactus through the physics simulation and watches the quest, the flowers and
 * the dish. A throw uses up the dish's current ball, so a second one has to wait until the dish
 * has filled again. The quest's state decides whether a hit waters the cactus or the ball just
 * bounces off.
 */
using Silkmere.Content.Levels;
using Silkmere.Engine.Dialogue;
using Silkmere.Engine.Physics;
using Silkmere.Game.Interaction;

namespace Silkmere.Game.Tests.Tutorial;

/// <summary>The Workshop's cactus, and balls of water from its dish thrown at it.</summary>
public sealed class CactusTests() : GameRig("Workshop")
{
    private static CactusWateringQuest Cactus => Host.Current.Stage.Find<CactusWateringQuest>()!;

    private static WaterOrbSpawner Dish => Host.Current.Stage.Find<WaterOrbSpawner>()!;

    /// <summary>Takes the dish's ball and throws it at the cactus's stem from its west.</summary>
    private Node Throw()
    {
        var ball = Dish.currentWaterOrb!;
        // From 12 units west at 30 units a second the ball arrives in about 0.4 seconds, well
        // within the second simulated below. It may be destroyed by then, so callers check IsAlive
        // before using it.
        ball.Position = Workshop.Cactus + new Vector3(-12, 18, 0);
        ball.SkipBlend();
        ball.Get<RigidBody>().Velocity = new(30, 0, 0);
        Seconds(1);
        return ball;
    }

    [Fact]
    public void A_ball_of_water_makes_the_flowers_bloom_once_and_the_dish_fills_again_a_while_later()
    {
        Assert.True(Host.Dialogue.Quests.IsActive(Workshop.CactusQuest));
        Assert.All(Cactus.Flowers, flower => Assert.Equal(Vector3.Zero, flower.transform.LocalScale));
        var watered = 0;
        // Counting the event shows that the second ball, thrown at a cactus already in bloom, does
        // not water it again.
        Cactus.onWatered.Add(() => watered++);

        var first = Throw();
        Assert.False(first.IsAlive);
        Assert.Null(Dish.currentWaterOrb);
        Seconds(2);
        Assert.All(Cactus.Flowers, flower => Assert.Equal(flower.targetScale, flower.transform.LocalScale));

        Seconds(2.5f);
        Assert.NotNull(Dish.currentWaterOrb);
        Throw();
        Assert.Equal(1, watered);
    }

    [Fact]
    public void Before_the_quest_is_given_a_ball_bounces_off_and_stays()
    {
        // This must come before the throw, because the level starts with the quest active.
        Host.Dialogue.Quests.Set(Workshop.CactusQuest, QuestState.Unassigned);
        var ball = Throw();
        Assert.True(ball.IsAlive);
        Assert.False(Cactus.isWatered);
    }
}
