using Silkmere.Engine.UI;

namespace Silkmere.Game.Menus;

/// <summary>
/// What the wardrobe's rows share: buttons made from a template, one of them marked as the saved choice (a node
/// named <see cref="LoadedMark"/> in the button shows while it is), and the two spiders that every choice dresses.
/// </summary>
public abstract class WardrobeRow : Component
{
    public const string LoadedMark = "Loaded";

    /// <summary>The player's look, then the display spider's.</summary>
    public List<Player.SpiderCustomization> spiderCustomizations { get; } = [];

    public List<Button> buttons { get; } = [];

    /// <summary>The button marked as the saved choice.</summary>
    public Button? lastActive { get; private set; }

    /// <summary>Whether a button carries the saved-choice mark.</summary>
    public static bool IsLoaded(Button button) => button.Node.FindNamed(LoadedMark) is { Active: true };

    /// <summary>The player's spider and the display spider, as far as they are there.</summary>
    protected void CollectSpiders()
    {
        spiderCustomizations.Clear();
        if (Core.GameController.Instance?.Player?.Customization is { } player)
            spiderCustomizations.Add(player);
        if (WardrobeIsland.Instance?.Customization is { } display)
            spiderCustomizations.Add(display);
    }

    /// <summary>Adds a button from the template: its selection previews position i, its click saves it.</summary>
    protected Button AddButton(Node container, Func<Node> template, int i, Action<int, bool> change)
    {
        var node = container.Add(template());
        var button = node.Find<Button>() ?? node.FindBelow<Button>()!;
        button.Selected.Add(() => change(i, false));
        button.Clicked.Add(() => change(i, true));
        SetLoaded(button, false);
        buttons.Add(button);
        return button;
    }

    /// <summary>Moves the saved-choice mark to a button; none takes it away.</summary>
    protected void OverWriteOldChoice(int i)
    {
        if (lastActive is { } old)
            SetLoaded(old, false);
        lastActive = (uint)i < buttons.Count ? buttons[i] : null;
        if (lastActive is { } now)
            SetLoaded(now, true);
    }

    /// <summary>Marks the saved position and, while the row shows, selects it (which previews what is saved).</summary>
    protected void ShowSaved(int position)
    {
        if (lastActive is { } old)
            SetLoaded(old, false);
        if ((uint)position >= buttons.Count)
        {
            lastActive = null;
            return;
        }

        var button = buttons[position];
        if (Node.IsRunning && button.Interactable)
            button.Select();
        OverWriteOldChoice(position);
    }

    /// <summary>Greys a button that is not to be chosen yet and fades its picture.</summary>
    protected static void SetLocked(Button button, string picture, bool locked)
    {
        button.Interactable = !locked;
        if (button.Node.FindNamed(picture)?.Find<Image>() is { } image)
            image.Color = image.Color with { A = locked ? 0.35f : 1 };
    }

    protected void EachSpider(Action<Player.SpiderCustomization> dress)
    {
        for (var i = 0; i < spiderCustomizations.Count; i++)
        {
            if (spiderCustomizations[i].IsAlive)
                dress(spiderCustomizations[i]);
        }
    }

    private static void SetLoaded(Button button, bool loaded) => button.Node.FindNamed(LoadedMark)?.Active = loaded;
}
