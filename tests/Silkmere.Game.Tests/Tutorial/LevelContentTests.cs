/*
 * Holds the listed levels to the same rules, loading each afresh through SkipTo in story mode. The
 * first test follows names in the content to the storybook, phrasebook and audio events, where a
 * typing error would otherwise surface only in play. The second checks coin numbering, and the
 * third compares snapshots of the level taken before and after ten idle seconds. A scene added to
 * Levels runs through all three.
 */
using Silkmere.Engine.Dialogue;
using Silkmere.Engine.Physics;
using Silkmere.Game.Characters;
using Silkmere.Game.Core;
using Silkmere.Game.Level;
using Silkmere.Game.Player;
using Silkmere.Game.Quests;
using Activator = Silkmere.Game.Level.Activator;

namespace Silkmere.Game.Tests.Tutorial;

/// <summary>What every level is held to, before anyone plays it. Each new level joins the list.</summary>
public sealed class LevelContentTests : GameRig
{
    public static TheoryData<string> Levels =>
    [
        SceneController.TutorialScene, Content.Levels.Kitchen.Scene, SceneController.HubScene,
        Content.Levels.Office.Scene,
    ];

    /// <summary>
    /// These paths are checked against the loaded audio in each level, so renaming an event means
    /// changing it here too.
    /// </summary>
    private static readonly string[] QuestSounds =
    [
        "event:/game/general/quest_accepted", "event:/game/general/quest_progress_increment",
        "event:/game/general/quest_progress_decrement", "event:/game/general/quest_complete",
    ];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_conversation_quest_text_and_sound_that_the_level_names_exists(string scene)
    {
        SkipTo(scene, story: true);
        var (book, phrases) = (Host.Dialogue.Storybook, Host.Dialogue.Texts.Phrasebook);
        // Quest names come from two places, the lessons and the task list, and both must match the
        // storybook exactly.
        string[] quests =
        [
            .. Host.Stage.All<Lessons>().SelectMany(lessons => lessons.lessons).Select(lesson => lesson.quest),
            .. TaskListUI.Required.taskList.Select(task => task.questName),
        ];
        // Labels with empty text are left out because they need no translation. Task texts are not
        // filtered, so an empty one would be looked up as well.
        string[] texts =
        [
            .. Host.Stage.All<LocalizedText>().Select(text => text.English).Where(text => text != ""),
            .. TaskListUI.Required.taskList.Select(task => task.text),
        ];

        Assert.All(Host.Stage.All<Speaker>(), speaker => Assert.Contains(speaker.conversation, book.Conversations));
        Assert.All(quests, quest => Assert.Contains(quest, book.Quests));
        // German stands for translation here: a text without a "de" entry fails, and other
        // languages are not looked at.
        Assert.All(texts, text => Assert.True(phrases.Find(text, "de") is not null, $"\"{text}\" is not translated."));
        Assert.All(Host.Stage.All<Role>(), role => Assert.Contains(role.ActorName, book.Actors));
        Assert.All(QuestSounds, path => Assert.NotNull(Host.Audio.Event(path)));
        Assert.All(Host.Stage.All<InteractableCoin>(), coin => Assert.NotNull(coin.collectSound));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Coin_ids_run_from_zero_with_no_gap_and_no_twin(string scene)
    {
        SkipTo(scene, story: true);
        var coins = Host.Stage.All<InteractableCoin>();
        var byId = CollectableCoins.FindCoinsInLevel(coins);

        // The lower bound matters: a level without coins would otherwise pass the next check by
        // comparing two empty sequences.
        Assert.InRange(coins.Count, 1, 100);
        // Order counts as well: five coins must give the keys 0, 1, 2, 3, 4 in that sequence.
        Assert.Equal(Enumerable.Range(0, coins.Count), byId.Keys);
        Assert.Contains(LogLines, line => line.Message.Contains("There are no gaps between coin IDs."));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Left_alone_for_ten_seconds_nothing_falls_breaks_or_fires(string scene)
    {
        SkipTo(scene, story: true);
        // Kinematic bodies are not moved by forces, and the player and flying points move by
        // themselves, so only loose props are left to watch.
        var props = Host.Stage.All<RigidBody>()
                        .FindAll(body => !body.IsKinematic && body.Node.Find<BodyMovement>() is null
                && body.Node.Find<Game.Characters.FlyingPoint>() is null);
        // Places are stored in the order of props, which lets the check below pair them by index.
        // Joints are listed now so that one that breaks is still examined afterwards.
        var (places, joints) = (props.ConvertAll(body => body.Node.Position), Host.Stage.All<Joint>());
        var switches = Host.Stage.All<Activator>().ConvertAll(activator => activator.Activated);
        var (story, coins) = (Host.Dialogue.Save(), CoinController.Required.GetCoins());
        var pip = Game.Player!.Node.Position;
        Seconds(10);

        Assert.All(props, (prop, i) => Assert.True(prop.Node.Position.DistanceTo(places[i]) < 1.5f, prop.Node.Path));
        Assert.All(joints, joint => Assert.True(joint.IsAlive, joint.ToString()));
        // The activators are gathered again, so one that appears, vanishes or flips makes the
        // lists differ.
        Assert.Equal(switches, Host.Stage.All<Activator>().ConvertAll(activator => activator.Activated));
        Assert.Equal(story, Host.Dialogue.Save());
        Assert.Equal(coins, CoinController.Required.GetCoins());
        Assert.Equal(GameController.GameState.Running, Game.State);
        // The player was filtered out of the props and has a tighter limit of one unit.
        Assert.InRange(Game.Player!.Node.Position.DistanceTo(pip), 0, 1);
    }
}
