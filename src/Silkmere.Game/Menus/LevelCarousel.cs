/*
 * Builds a button for each level in a row, then moves the whole container so that the chosen one
 * comes to the middle. Clicks, sideways moves and the shoulder actions go through NavigateToIndex,
 * which sets CurrentIndex and has UpdateLevels slide, scale and select to match. The buttons are
 * built at the first enabling and kept, while every enabling starts again at the first level
 * without animation.
 */
using Silkmere.Engine.Animation;
using Silkmere.Engine.Input;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;

namespace Silkmere.Game.Menus;

/// <summary>
/// The level select: a row of levels with the chosen one in the middle at full size and its neighbours smaller. The
/// shoulder buttons or a click on a neighbour slide the row by one; a click on the middle one plays it outside the
/// story.
/// </summary>
public sealed class LevelCarousel : Component
{
    private const float NeighbourScale = 0.8f;

    private readonly List<LevelButton> buttons = [];
    private Tween? slide;
    /// <summary>
    /// Keeps later enablings from rebuilding the row; names and pictures stay as they were read
    /// until PopulateLevels is called again.
    /// </summary>
    private bool isPopulated;

    /// <summary>Makes the node of one level's button.</summary>
    public required Func<Node> levelTemplate { get; init; }

    public required IReadOnlyList<LevelData> levelsData { get; init; }

    public required Node levelContainer { get; init; }

    public Button? exitButton { get; init; }

    /// <summary>Whether a level can be played yet; one that cannot shows, but does not load.</summary>
    public Func<LevelData, bool> isPlayable { get; init; } = _ => true;

    public float animationDuration { get; init; } = 0.5f;

    public float slotWidth { get; init; } = 300;

    public required ButtonAction tabLeftInputAction { get; init; }

    public required ButtonAction tabRightInputAction { get; init; }

    public int CurrentIndex { get; private set; }

    public bool IsAnimating { get; private set; }

    public IReadOnlyList<LevelButton> Buttons => buttons;

    /// <summary>
    /// A step past either end is ignored, so the row does not wrap: at index 0, a direction of -1
    /// does nothing.
    /// </summary>
    public void Navigate(int direction)
    {
        if (CurrentIndex + direction >= 0 && CurrentIndex + direction < levelsData.Count)
            NavigateToIndex(CurrentIndex + direction, instant: false);
    }

    public void NavigateToIndex(int index, bool instant)
    {
        if (index < 0 || index >= levelsData.Count)
            return;

        CurrentIndex = index;
        UpdateLevels(instant);
    }

    public void PopulateLevels()
    {
        // The children are copied to a list first, as destroying one may change the collection
        // being walked.
        foreach (var child in levelContainer.Children.ToList())
            child.Destroy();
        buttons.Clear();

        var phobia = SettingsController.Required.ArachnophobiaMode;
        for (var i = 0; i < levelsData.Count; i++)
        {
            // The click handler below outlives this pass, and a for loop shares its variable
            // between closures, so the index is copied for each button.
            var (level, index) = (levelsData[i], i);
            var node = levelTemplate();
            node.Name = level.levelName;
            node.Get<Element>().AnchoredPosition = new(i * slotWidth, 0);
            levelContainer.Add(node);

            var button = node.Get<LevelButton>();
            button.SetLevelImage(Engine.Graphics.Pictures.Read(
                Assets.PathOf(phobia ? level.levelImageArachnophobia : level.levelImageNormal)));
            button.SetLevelName(Host.Dialogue.Texts[level.levelName]);
            // This clears the button's Clicked handlers before adding its own, so the click sound
            // has to be added after it. CurrentIndex is read at the time of the click, which is
            // how the same button can slide the row at one time and load its level at another.
            button.SetNavigationListener(() =>
            {
                if (index != CurrentIndex)
                    NavigateToIndex(index, instant: false);
                else if (isPlayable(level))
                    SceneController.Required.LoadCreativeModeLevel(level.sceneName);
                else
                    node.PunchScale(new(0.05f), 0.3f).Unscaled();
            });
            if (!isPlayable(level))
                button.SetLevelName($"{Host.Dialogue.Texts[level.levelName]}: {Host.Dialogue.Texts["Coming soon"]}");
            button.button.Clicked.Add(() => MusicController.Instance?.ClickSound());
            button.button.Selected.Add(() => MusicController.Instance?.SelectSound());
            // With no links to the sides, a sideways press is left to the Moved handler, which
            // slides the row instead of stepping the selection along it.
            button.button.Links[Heading.Left] = button.button.Links[Heading.Right] = null;
            button.button.Moved.Add(heading =>
            {
                if (heading is Heading.Left or Heading.Right && !IsAnimating)
                    Navigate(heading == Heading.Right ? 1 : -1);
            });
            buttons.Add(button);
        }

        isPopulated = true;
    }

    /// <summary>
    /// Needs CurrentIndex to be set already; after PopulateLevels it must run again to scale, link
    /// and select the new buttons.
    /// </summary>
    public void UpdateLevels(bool instant)
    {
        var element = levelContainer.Get<Element>();
        // Button i stands at i * slotWidth, so moving the container back by the same amount
        // centres it: with a width of 300, index 2 stands at 600 and the container goes to -600.
        var target = new Vector2(-slotWidth * CurrentIndex, element.AnchoredPosition.Y);
        // A slide still under way would go on writing the position against the new one.
        slide?.Kill();
        if (instant)
        {
            element.AnchoredPosition = target;
            IsAnimating = false;
        }
        else
        {
            IsAnimating = true;
            slide = Tween.To(element, () => element.AnchoredPosition, value => element.AnchoredPosition = value,
                    target, animationDuration)
                .Eased(Ease.OutQuad)
                .Then(() => IsAnimating = false);
        }

        for (var i = 0; i < buttons.Count; i++)
        {
            var (button, scale) = (buttons[i], new Vector3(i == CurrentIndex ? 1 : NeighbourScale));
            button.SetLevelIndex(i);
            // Stops a scaling begun by an earlier step, which would otherwise compete with the new
            // scale.
            button.Node.KillTweens();
            if (instant)
                button.Node.LocalScale = scale;
            else
                button.Node.ScaleTo(scale, animationDuration).Eased(Ease.OutQuad);
            button.button.Interactable = true;
        }

        if (buttons.Count == 0)
            return;

        // The exit button's way down follows the chosen level, so it is set again at each change.
        buttons[CurrentIndex].button.Select();
        exitButton?.Links[Heading.Down] = buttons[CurrentIndex].button;
        foreach (var button in buttons)
            button.button.Links[Heading.Up] = exitButton;
    }

    protected override void OnEnabled()
    {
        CurrentIndex = 0;
        if (!isPopulated)
            PopulateLevels();
        UpdateLevels(instant: true);
    }

    protected override void OnFrame()
    {
        // IsAnimating holds the shoulder buttons back until the slide ends; clicks on a neighbour
        // are not held back and redirect the slide.
        if (IsAnimating || !tabLeftInputAction.Map.Enabled)
            return;

        if (tabLeftInputAction.JustPressed)
            Navigate(-1);
        else if (tabRightInputAction.JustPressed)
            Navigate(1);
    }
}
