using Silkmere.Engine.Input;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;

namespace Silkmere.Game.Menus;

/// <summary>
/// One profile slot: what its profile has done, a click to play it, and a clear button that must be held for five
/// seconds, by the reset action while the slot is selected or by a pointer on the button itself.
/// </summary>
public sealed class ProfileButton : Component
{
    private float holdTime;
    private bool isSelected;
    private Button slot = null!;

    public required int profile { get; init; }

    public required Label profileText { get; init; }

    public required Label storyLevelText { get; init; }

    public required Label completedQuestsText { get; init; }

    /// <summary>Shows the place where the profile's story stopped, or where it begins.</summary>
    public Image? storyLevelImage { get; init; }

    /// <summary>What shows the quests, hidden while the story's count of them is not known.</summary>
    public Node? completedQuestsRow { get; init; }

    public required Label totalCoinsText { get; init; }

    public required ButtonAction clearProfile { get; init; }

    /// <summary>The button that a pointer holds down to clear.</summary>
    public PointerTarget? clearButton { get; init; }

    public float requiredHoldTime { get; init; } = 5;

    public required Image progressBar { get; init; }

    /// <summary>How many quests the story has, for the slot's "done of all".</summary>
    public Func<int> totalQuests { get; init; } = () => 0;

    public float HoldTime => holdTime;

    public Button Slot => slot;

    public void LoadProfile() => ProfileController.Required.LoadProfile(profile);

    public void SetSelected(bool selected) => isSelected = selected;

    public void DeleteProfile(int which) => ProfileController.Required.DeleteProfile(which);

    public void ResetFill() => (holdTime, progressBar.Fill) = (0, 0);

    /// <summary>Reads the slot's own profile again.</summary>
    public void Refresh()
    {
        var summary = ProfileSummary.Of(profile);
        profileText.Text = string.Format(Host.Dialogue.Texts["Profile {0}"], profile);
        storyLevelText.Text = summary.IsNew
            ? "New Game"
            : Host.Dialogue.Texts[SceneController.Required.GetLevelName(summary.StoryLevel)];
        var scene = summary.IsNew ? SceneController.TutorialScene : summary.StoryLevel;
        if (storyLevelImage is not null && SceneController.Required.GetLevelData(scene)?.ReadPicture() is { } picture)
            storyLevelImage.Texture = picture;
        var total = totalQuests();
        (completedQuestsRow ?? completedQuestsText.Node).Active = total > 0;
        completedQuestsText.Text = $"{summary.CompletedQuests}/{total}";
        totalCoinsText.Text = $"x{summary.TotalCoins}";
    }

    protected override void OnCreated()
    {
        slot = Node.FindAbove<Button>()!;
        slot.Selected.Add(() => SetSelected(true));
        slot.Deselected.Add(() => SetSelected(false));
        slot.Clicked.Add(LoadProfile);
    }

    protected override void OnEnabled()
    {
        ResetFill();
        Refresh();
    }

    protected override void OnDisabled() => isSelected = false;

    // On scaled time: the slots are in the main menu, where the clock always runs.
    protected override void OnFrame()
    {
        var held = (clearProfile.IsHeld && isSelected) || clearButton is { IsPressed: true };
        if (!held)
        {
            ResetFill();
            return;
        }

        holdTime += Time.Delta;
        progressBar.Fill = Scalar.Clamp01(holdTime / requiredHoldTime);
        if (holdTime < requiredHoldTime)
            return;

        DeleteProfile(profile);
        ResetFill();
        clearButton?.LetGo();
        Refresh();
        Node.FindAbove<ProfileSelectionCanvas>()?.ShowDeletionConfirmation(profile);
    }
}
