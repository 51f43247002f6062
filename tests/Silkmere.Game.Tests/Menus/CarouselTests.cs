/*
 * Works the level carousel with keys, pad and mouse, and checks which level is in the middle and
 * what a press on it does. The constructor goes through the splash to the Levels page before each
 * test, so all of them start there with the first level chosen. A slide has to settle before the
 * next step, because steps made during it are dropped.
 */
using Silkmere.Engine.Input;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;
using Silkmere.Game.Menus;

namespace Silkmere.Game.Tests.Menus;

public sealed class CarouselTests : MenuRig
{
    private readonly LevelCarousel carousel;

    public CarouselTests()
    {
        ThroughTheSplash(Hands.Keys);
        Choose(Hands.Mouse, "Levels");
        carousel = The<LevelCarousel>();
    }

    /// <summary>
    /// The row moves as a whole under its buttons, so choosing index 1 puts it at minus one slot
    /// width.
    /// </summary>
    private float RowX => carousel.levelContainer.Get<Element>().AnchoredPosition.X;

    private float[] Scales => [.. carousel.Buttons.Select(button => button.Node.LocalScale.X)];

    [Fact]
    public void The_chosen_level_is_in_the_middle_at_full_size_and_the_shoulders_slide_the_row_without_wrapping()
    {
        Assert.Equal((0, 0f, 1f, 0.8f), (carousel.CurrentIndex, RowX, Scales[0], Scales[1]));
        Tap(Key.Q);
        Settle();
        Assert.Equal(0, carousel.CurrentIndex);

        Tap(Key.E);
        Tap(Key.E);
        Seconds(0.2f);
        Assert.Equal(1, carousel.CurrentIndex); // A step during the slide is not taken.
        Settle();
        Assert.Equal((-carousel.slotWidth, 0.8f, 1f), (RowX, Scales[0], Scales[1]));

        // Starting from index 1, eight steps reach the end only while there are no more than ten
        // levels.
        for (var i = 0; i < 8; i++)
        {
            Tap(Pad.RightShoulder);
            Settle();
        }

        Assert.Equal(carousel.levelsData.Count - 1, carousel.CurrentIndex);
        Assert.True(carousel.Buttons[^1].button.IsSelected);
    }

    [Fact]
    public void A_click_on_a_neighbour_slides_to_it_and_a_click_on_the_middle_plays_it_outside_the_story()
    {
        Tap(Key.E);
        Settle();
        // Index 1 is in the middle, so this click only slides. The same button clicked again after
        // settling is the middle one, and then it plays.
        Click(carousel.Buttons[0].button.Node);
        Settle();
        Assert.Equal((0, SceneController.MainMenuScene), (carousel.CurrentIndex, SceneName));

        Assert.Equal(SceneController.TutorialScene, carousel.levelsData[0].sceneName);
        Click(carousel.Buttons[0].button.Node);
        Arrive(SceneController.TutorialScene);
        Assert.False(Scenes.IsStoryLevel);
    }

    [Fact]
    public void A_level_that_is_yet_to_be_built_shows_but_does_not_load()
    {
        // Takes the first level whose scene the stage does not know. At least one must be unbuilt,
        // as FindIndex gives -1 otherwise and the lookups below would fail.
        var unbuilt = carousel.levelsData.ToList().FindIndex(level => !Host.Stage.SceneNames.Contains(level.sceneName));
        carousel.NavigateToIndex(unbuilt, instant: true);
        Frames();
        Tap(Key.Enter);
        Seconds(3);
        Assert.Equal(SceneController.MainMenuScene, SceneName);
        Assert.EndsWith("Coming soon", carousel.Buttons[unbuilt].levelName!.PlainText);
    }
}
