using Silkmere.Engine.Input;
using Silkmere.Game.Player;

namespace Silkmere.Game.Menus;

/// <summary>
/// The wardrobe's page. While it shows, the camera looks at the preview island, whose spider can be turned by the
/// stick or by dragging anywhere off the card, and every row tries its choices on both spiders.
/// </summary>
public sealed class WardrobeController : Component
{
    private bool isDragging;
    private float controllerRotate;
    private Vector2 mouseDrag;

    /// <summary>Raised whenever the wardrobe is hidden, whether or not anything changed.</summary>
    public static event EventHandler? OnWardrobeClosed;

    public IReadOnlyList<ColorSelector> colorSelectors { get; init; } = [];

    public FluffSelector? fluffSelector { get; init; }

    public HatSelector? hatSelector { get; init; }

    public required VectorAction controllerRotateInputAction { get; init; }

    public required ButtonAction mouseClickInputAction { get; init; }

    public required VectorAction mouseDragInputAction { get; init; }

    public ButtonAction? randomSpiderInputAction { get; init; }

    public ButtonAction? defaultSpiderInputAction { get; init; }

    /// <summary>Degrees a second for each pixel of drag in a frame.</summary>
    public float mouseRotateFactor { get; init; } = 40;

    /// <summary>Degrees a second for each unit of stick.</summary>
    public float controllerRotateFactor { get; init; } = 25;

    /// <summary>The lesson whose first step is to open the wardrobe.</summary>
    public string? tutorialQuest { get; init; }

    public EventList onEnableEvent { get; } = [];

    public EventList onDisableEvent { get; } = [];

    public bool IsDragging => isDragging;

    public void RandomOutfit() => KeepingTheSelection(() =>
    {
        hatSelector?.CreateRandomHat();
        for (var i = 0; i < colorSelectors.Count; i++)
            colorSelectors[i].RandomizeAllColor();
    });

    public void DefaultOutfit() => KeepingTheSelection(() =>
    {
        hatSelector?.SetDefaultHat();
        for (var i = 0; i < colorSelectors.Count; i++)
            colorSelectors[i].DefaultColor();
    });

    protected override int Order => RunOrder.Late;

    protected override void OnCreated()
    {
        for (var i = 0; i < colorSelectors.Count; i++)
        {
            colorSelectors[i].CreateColors();
            colorSelectors[i].InitializeColorButtons();
        }

        fluffSelector?.SetupSpiderCustomizations();
        hatSelector?.CreateHats();
        hatSelector?.InitializeHatButtons();
    }

    protected override void OnEnabled()
    {
        WardrobeIsland.Instance?.ShowWardrobeIsland();
        CameraController.Instance?.EnableWardrobeCamera();
        WebController.SetWardrobeWebActive(true);
        (isDragging, controllerRotate, mouseDrag) = (false, 0, default);
        TickOffTheLesson(tutorialQuest);
        hatSelector?.UpdateHatButton();

        // The rows show before this, which runs late; the first time, they had no buttons yet.
        hatSelector?.SetCorrectHat();
        for (var i = 0; i < colorSelectors.Count; i++)
            colorSelectors[i].SetCorrectColor();
        onEnableEvent.Invoke();
    }

    protected override void OnDisabled()
    {
        WardrobeIsland.Instance?.HideWardrobeIsland();
        CameraController.Instance?.DisableWardrobeCamera();
        WebController.SetWardrobeWebActive(false);
        OnWardrobeClosed?.Invoke(this, EventArgs.Empty);
        onDisableEvent.Invoke();
    }

    protected override void OnFrame()
    {
        var island = WardrobeIsland.Instance;
        if (island is null)
            return;

        // Read afresh each frame, so that a stick let go or a mouse come to rest stops the turning at once. The drag
        // counts in pixels of this frame, as a finger's does.
        (isDragging, mouseDrag) = (mouseClickInputAction.IsHeld, mouseDragInputAction.Value * Time.UnscaledDelta);
        controllerRotate = controllerRotateInputAction.Value.X;

        if (controllerRotate != 0)
            island.Rotate(controllerRotateFactor * -controllerRotate);
        if (isDragging && !IsOverInterface(Host.Input.Pointers.MousePosition))
            island.Rotate(mouseRotateFactor * -mouseDrag.X);

        var fingers = Host.Input.Pointers.Fingers;
        if (fingers.Length > 0 && !IsOverInterface(fingers[0].Position))
            island.Rotate(mouseRotateFactor * -fingers[0].Delta.X);

        if (randomSpiderInputAction is { JustPressed: true })
            RandomOutfit();
        if (defaultSpiderInputAction is { JustPressed: true })
            DefaultOutfit();
    }

    // Each row selects its new choice as it marks it. A button off the rows, as the outfit's own, keeps the selection;
    // a row's button would try on what it stood for before.
    private void KeepingTheSelection(Action change)
    {
        var before = Host.UI.Selected;
        change();
        if (before is Engine.UI.Button { IsUsable: true } button && !IsRowButton(button))
            button.Select();
    }

    private bool IsRowButton(Engine.UI.Button button)
    {
        if (hatSelector?.buttons.Contains(button) == true)
            return true;
        for (var i = 0; i < colorSelectors.Count; i++)
        {
            if (colorSelectors[i].buttons.Contains(button))
                return true;
        }

        return false;
    }

    /// <summary>Whether the pointer is over the menus, or something of them is selected.</summary>
    private static bool IsOverInterface(Vector2 position) =>
        Host.UI.Selected is not null || Host.UI.NodeAt(position) is not null;

    /// <summary>Opening a wardrobe ticks off the first step of the active lesson that asks for one.</summary>
    public static void TickOffTheLesson(string? tutorialQuest)
    {
        var quests = Host.Dialogue.Quests;
        if (tutorialQuest is not { } quest || !quests.IsActive(quest))
            return;

        quests.Set(quest, 1, Engine.Dialogue.QuestState.Success);
        quests.Set(quest, 2, Engine.Dialogue.QuestState.Active);
        Host.Dialogue.UpdateTracker();
    }
}
