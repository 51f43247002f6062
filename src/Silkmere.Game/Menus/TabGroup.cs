/*
 * Switches pages through OnTabSelected, where clicks on a TabButton, the input read in OnFrame and
 * the selection made on enabling all end. That method builds one Sequence, which takes the old
 * page out, brings the new one in and then hides the old. OnCreated must gather the tabs first, as
 * indexes are places in that list. Disabling clears selectedTab but keeps CurrentIndex, so a group
 * with resetTabs off returns to the tab it was on.
 */
using Silkmere.Engine.Animation;
using Silkmere.Engine.Input;
using Silkmere.Engine.UI;

namespace Silkmere.Game.Menus;

/// <summary>
/// A row of tabs over pages: one page shows at a time, the shoulder buttons step through them without wrapping, and
/// only a window of the tabs shows when there are more than fit.
/// </summary>
public sealed class TabGroup : Component
{
    private readonly List<TabButton> tabButtons = [];
    private Sequence? panelSequence;
    private TabButton? selectedTab;
    private Node? outPanel;
    /// <summary>
    /// False only while OnEnabled selects its tab, so that no page is taken out and no tab is told
    /// that it was deselected.
    /// </summary>
    private bool animateOut = true;
    private int firstVisibleIndex;
    private int lastVisibleIndex;

    /// <summary>Whether enabling the group goes back to the first tab.</summary>
    public bool resetTabs { get; init; } = true;

    public int startIndex { get; init; }

    /// <summary>How many tabs the window shows.</summary>
    public int startLength { get; init; } = int.MaxValue;

    public float animationDuration { get; init; } = 0.25f;

    public bool animateScale { get; init; } = true;

    public bool animateFade { get; init; } = true;

    public ButtonAction? tabLeftInputAction { get; init; }

    public ButtonAction? tabRightInputAction { get; init; }

    public ButtonAction? tabLeftAlternativeInputAction { get; init; }

    public ButtonAction? tabRightAlternativeInputAction { get; init; }

    public bool IsAnimating { get; private set; }

    public int CurrentIndex { get; private set; }

    public TabButton? Selected => selectedTab;

    public IReadOnlyList<TabButton> Tabs => tabButtons;

    public (int First, int Last) VisibleTabs => (firstVisibleIndex, lastVisibleIndex);

    public int ListLength() => tabButtons.Count;

    /// <summary>
    /// Gives -1 when nothing is selected, as after the group is disabled, while CurrentIndex keeps
    /// its number.
    /// </summary>
    public int GetActiveTabIndex() => selectedTab is null ? -1 : tabButtons.IndexOf(selectedTab);

    public int FindTab(TabButton tab) => tabButtons.IndexOf(tab);

    public void SetHome() => SelectTabByIndex(0);

    public void SelectTabByIndex(int index)
    {
        if (index >= 0 && index < tabButtons.Count)
            OnTabSelected(tabButtons[index]);
    }

    /// <summary>
    /// A press during a transition is dropped, not kept for later.
    /// </summary>
    public void TabLeft()
    {
        if (!IsAnimating && CurrentIndex - 1 >= 0)
            SelectTabByIndex(CurrentIndex - 1);
    }

    public void TabRight()
    {
        if (!IsAnimating && CurrentIndex + 1 < tabButtons.Count)
            SelectTabByIndex(CurrentIndex + 1);
    }

    /// <summary>Back to the first tab, with every page hidden.</summary>
    public void ResetTabs()
    {
        // Leaves selectedTab alone and shows no page, so a tab has to be selected afterwards, as
        // OnEnabled does.
        CurrentIndex = 0;
        foreach (var tab in tabButtons)
            tab.panel.Active = false;
    }

    public void OnTabSelected(TabButton tab)
    {
        IsAnimating = true;
        panelSequence?.Kill();
        panelSequence = new Sequence(this);

        var old = selectedTab;
        outPanel = null;
        if (old is not null && animateOut)
        {
            outPanel = old.panel;
            if (outPanel.FindBelow<SelectionManager>() is { } memory)
            {
                memory.Deselect();
                memory.Reset();
            }

            AnimateOut(outPanel);
            old.Deselect();
        }

        selectedTab = tab;
        AnimateIn(tab.panel);
        tab.Select();
        ResetUnselectedTabs();
        tab.IsActive = true;

        // A copy for the call below, because the outPanel field changes with the next selection
        // and is cleared on disabling.
        var leaving = outPanel;
        panelSequence.AppendCall(() =>
        {
            IsAnimating = false;
            // Selecting the tab already shown, as SetHome can, makes the leaving page the arriving
            // one, which has to stay active.
            if (leaving is not null && leaving != tab.panel)
                leaving.Active = false;
            if (tab.panel.FindBelow<SelectionManager>() is { } memory)
                memory.UpdateSelection();
        });
        // Runs in real time, so tabs still change while the game is paused.
        panelSequence.Unscaled();

        var index = tabButtons.IndexOf(tab);
        MoveTabs(index);
        CurrentIndex = index;
    }

    public void ResetUnselectedTabs()
    {
        foreach (var tab in tabButtons)
            tab.IsActive = tab == selectedTab;
    }

    /// <summary>Slides the window by one when the selection reaches either end of it.</summary>
    public void MoveTabs(int index)
    {
        if (tabButtons.Count == 0)
            return;

        // With six tabs and a window over 0 to 3, selecting 3 moves it to 1 to 4, which brings the
        // next tab into view. Selecting 5 in a window over 2 to 5 asks for a start of 3, which is
        // clamped back to 2.
        if (index == firstVisibleIndex)
            UpdateVisibleTabs(index - 1);
        if (index == lastVisibleIndex)
            UpdateVisibleTabs(firstVisibleIndex + 1);
    }

    public void UpdateVisibleTabs(int first)
    {
        // The default startLength gives the tab count, so the start can only be 0 and all tabs
        // show. Without tabs, the last index becomes -1.
        var length = Math.Min(startLength, tabButtons.Count);
        firstVisibleIndex = Math.Clamp(first, 0, tabButtons.Count - length);
        lastVisibleIndex = firstVisibleIndex + length - 1;
        for (var i = 0; i < tabButtons.Count; i++)
            tabButtons[i].Node.Active = i >= firstVisibleIndex && i <= lastVisibleIndex;
    }

    protected override void OnCreated()
    {
        tabButtons.AddRange(Node.AllBelow<TabButton>());
        foreach (var tab in tabButtons)
            tab.panel.Active = false;
    }

    protected override void OnEnabled()
    {
        UpdateVisibleTabs(startIndex);
        animateOut = false;
        if (resetTabs)
            ResetTabs();
        SelectTabByIndex(CurrentIndex);
        animateOut = true;
    }

    protected override void OnDisabled() => (selectedTab, outPanel) = (null, null);

    protected override void OnFrame()
    {
        if (Pressed(tabLeftInputAction) || Pressed(tabLeftAlternativeInputAction))
            TabLeft();
        else if (Pressed(tabRightInputAction) || Pressed(tabRightAlternativeInputAction))
            TabRight();
    }

    protected override void OnDestroyed() => panelSequence?.Kill();

    private static bool Pressed(ButtonAction? action) =>
        action is { JustPressed: true, Enabled: true, Map.Enabled: true };

    /// <summary>
    /// Needs the sequence that OnTabSelected has just made. Scale and fade are joined so that they
    /// run together; a page without a Group is not faded.
    /// </summary>
    private void AnimateOut(Node page)
    {
        var group = page.Find<Group>();
        if (animateScale)
            panelSequence!.Join(page.ScaleTo(Vector3.Zero, animationDuration).Eased(Ease.Linear));
        if (animateFade && group is not null)
            panelSequence!.Join(Fade(group, 0));
    }

    private void AnimateIn(Node page)
    {
        var group = page.Find<Group>();
        // The starting scale and alpha are set before the page is activated, so that it does not
        // flash up at full size.
        page.LocalScale = animateScale ? Vector3.Zero : Vector3.One;
        group?.Alpha = animateFade ? 0 : 1;
        page.Active = true;
        // An empty step for the tweens below to join, so that they follow the old page's instead
        // of running alongside them.
        panelSequence!.AppendPause(0);
        if (animateScale)
            panelSequence.Join(page.ScaleTo(Vector3.One, animationDuration).Eased(Ease.Linear));
        if (animateFade && group is not null)
            panelSequence.Join(Fade(group, 1));
    }

    private Tween Fade(Group group, float to) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, to, animationDuration).Eased(Ease.Linear);
}
