/*
 * Lets the player rearrange touch buttons, working on the elements themselves and storing nothing
 * until SaveButtonProperties. Each frame OnFrame turns a finger or the mouse into StartDrag,
 * DragButton and EndDrag, which share the dragged button and its offset. Letting go offers the
 * size slider, whose changes go through UpdateButtonSize. Moves and sizes alike are held inside
 * the safe area, and enabling lays the saved layout over the designed one.
 */
using Silkmere.Engine.Input;
using Silkmere.Engine.UI;

namespace Silkmere.Game.Menus;

/// <summary>
/// The touch layout editor: a button is dragged to a new place inside the safe area, or tapped to be given a size
/// slider; the layout is saved, or reset to the designed one, by the player.
/// </summary>
public sealed class MobileUICustomizer : Component
{
    /// <summary>The move stick's area is moved but never resized.</summary>
    public const string MoveAreaName = "JoystickMoveArea";

    /// <summary>
    /// Side of the square in the safe area's top left corner that ClampToSafeArea keeps buttons out
    /// of.
    /// </summary>
    private const float CornerSquare = 120;

    private readonly Dictionary<string, (Vector2 Position, float Scale)> defaultPositions = [];
    private Element? draggedButton;
    private Element? previouslySelectedButton;
    /// <summary>
    /// From the pointer to the button's position, in the safe area's units, whereas
    /// initialMousePosition is in screen pixels.
    /// </summary>
    private Vector2 dragOffset;
    private Vector2 initialMousePosition;
    private bool isDragging;
    private bool isMoved;

    /// <summary>Raised after every save.</summary>
    public static event Action? OnButtonCustomizationSaved;

    public required IReadOnlyList<Element> buttons { get; init; }

    /// <summary>The designed place and size of each button, by its name.</summary>
    public required IReadOnlyDictionary<string, (Vector2 Position, float Scale)> defaults { get; init; }

    public required Slider sizeSlider { get; init; }

    public required Group sliderContainer { get; init; }

    public float minButtonSize { get; init; } = 0.5f;

    public float maxButtonSize { get; init; } = 2;

    /// <summary>In screen pixels, before a press becomes a drag.</summary>
    public float dragThreshold { get; init; } = 10;

    /// <summary>The area that the buttons keep inside; they are its children.</summary>
    public required Element safeArea { get; init; }

    /// <summary>Tints the chosen button, and the others.</summary>
    public required Action<Element, bool> tint { get; init; }

    public required ButtonAction pointerClick { get; init; }

    public Element? SelectedButton => previouslySelectedButton;

    public bool IsDragging => isDragging;

    private Rect Safe => safeArea.Rect;

    /// <summary>
    /// The X scale stands for both axes, as sizes are set alike on X and Y. The event comes after
    /// the loop, so that listeners who read the store find the new layout.
    /// </summary>
    public void SaveButtonProperties()
    {
        foreach (var button in buttons)
        {
            MobileCustomizationController.SaveButtonPosition(button.Node.Name, button.AnchoredPosition);
            MobileCustomizationController.SaveButtonSize(button.Node.Name + "Scale", button.Node.LocalScale.X);
        }

        DeselectAllButtons();
        OnButtonCustomizationSaved?.Invoke();
    }

    /// <summary>
    /// Changes the buttons on screen but not the store; the saved layout stands until the next
    /// save.
    /// </summary>
    public void ResetToDefault()
    {
        foreach (var button in buttons)
        {
            if (!defaultPositions.TryGetValue(button.Node.Name, out var designed))
                continue;

            // The place goes first, because the size allowed depends on how near the button is to
            // the sides.
            button.AnchoredPosition = designed.Position;
            UpdateButtonSize(designed.Scale, button);
        }

        DeselectAllButtons();
    }

    public void DeselectAllButtons()
    {
        foreach (var button in buttons)
            tint(button, false);
        HideSlider();
        previouslySelectedButton = null;
    }

    public void PrintPositions()
    {
        foreach (var button in buttons)
        {
            var name = button.Node.Name;
            Log.Info($"Button name: {name}, Position: {MobileCustomizationController.GetButtonPosition(name)}");
        }
    }

    /// <summary>How big a button may grow where it is before its edge meets the safe area's nearest side.</summary>
    public float GetMaxAllowedScale(Element button)
    {
        // Distance to the nearest side over half the unscaled size: a button 100 wide whose centre
        // is 150 from the right side may grow to 150 / 50 = 3, unless the vertical limit is lower.
        var (p, r, half) = (button.AnchoredPosition, Safe, button.Size / 2);
        var sx = Math.Min(Math.Abs(p.X - r.Min.X), Math.Abs(r.Max.X - p.X)) / half.X;
        var sy = Math.Min(Math.Abs(r.Max.Y - p.Y), Math.Abs(p.Y - r.Min.Y)) / half.Y;
        return Math.Min(sx, sy);
    }

    /// <summary>A place for the button inside the safe area and out of its top left corner.</summary>
    public Vector2 ClampToSafeArea(Vector2 target, Element button)
    {
        var r = Safe;
        var (hw, hh) = (button.Size.X * button.Node.LocalScale.X / 2, button.Size.Y * button.Node.LocalScale.Y / 2);
        var x = Math.Max(r.Min.X + hw, Math.Min(target.X, r.Max.X - hw));
        var y = Math.Max(r.Min.Y + hh, Math.Min(target.Y, r.Max.Y - hh));

        // A button that reaches into the corner square is pushed out below it or to its right,
        // whichever is the shorter way. With the area's left at -400 and top at 300, the square
        // ends at -280 and 180; a 100 by 100 button at (-350, 200) is 70 and 20 away from those
        // edges, so it goes down to y = 130.
        var (e, f) = (r.Min.X + CornerSquare, r.Max.Y - CornerSquare);
        if (x - hw < e && y + hh > f)
        {
            if (Math.Abs(x - e) > Math.Abs(y - f))
                y = f - hh;
            else
                x = e + hw;
        }

        return new(x, y);
    }

    public void UpdateButtonSize(float size, Element button)
    {
        // Limited by the sides first, then clamped, since a bigger button may reach into the
        // corner square.
        size = Math.Min(size, GetMaxAllowedScale(button));
        button.Node.LocalScale = new(size, size, 1);
        button.AnchoredPosition = ClampToSafeArea(button.AnchoredPosition, button);
    }

    public void StartDrag(Vector2 point)
    {
        // Where buttons overlap, the first in the list is taken. A press that hits none leaves the
        // selection and the slider as they are.
        var button = buttons.FirstOrDefault(button => button.Node.Active && button.Contains(point));
        if (button is null)
            return;

        SelectButton(button);
        HideSlider();
        (draggedButton, isDragging, isMoved, initialMousePosition) = (button, true, false, point);
        // Keeps the button from jumping to the pointer: one at (100, 50) gripped at (110, 45) has
        // an offset of (-10, 5).
        dragOffset = button.AnchoredPosition - safeArea.FromScreen(point);
    }

    public void DragButton(Vector2 point)
    {
        if (draggedButton is null)
            return;

        // Once past the threshold it stays a drag, even if the pointer comes back to where it
        // began.
        isMoved |= Vector2.Distance(point, initialMousePosition) > dragThreshold;
        if (isMoved)
            draggedButton.AnchoredPosition = ClampToSafeArea(safeArea.FromScreen(point) + dragOffset, draggedButton);
    }

    /// <summary>
    /// Runs after a tap and a drag alike. The slider is set up here because its range depends on
    /// where the button now lies.
    /// </summary>
    public void EndDrag()
    {
        isDragging = false;
        if (draggedButton is { } button && button.Node.Name != MoveAreaName)
        {
            AssignSizeSlider(button);
            (sliderContainer.Alpha, sliderContainer.Interactable) = (1, true);
        }

        draggedButton = null;
    }

    /// <summary>Offers the size of a button that keys or a pad have put down.</summary>
    public void EndDragAt(Element button)
    {
        (draggedButton, isDragging) = (button, true);
        EndDrag();
    }

    public void SelectButton(Element button)
    {
        if (previouslySelectedButton is { } before && before != button)
            tint(before, false);
        previouslySelectedButton = button;
        tint(button, true);
    }

    public void AssignSizeSlider(Element button)
    {
        // The last button's handler must go before the range changes, or the slider could still
        // resize that button.
        sizeSlider.Changed.Clear();
        sizeSlider.Min = minButtonSize;
        // Never below the minimum, so the range cannot turn over: an allowed scale of 0.3 gives
        // 0.5, one of 3 gives 2, with the default limits.
        sizeSlider.Max = Math.Max(minButtonSize, Math.Min(maxButtonSize, GetMaxAllowedScale(button)));
        // Set silently, so that showing the slider does not itself resize the button.
        sizeSlider.SetSilently(button.Node.LocalScale.X);
        sizeSlider.Changed.Add(value => UpdateButtonSize(value, button));
    }

    protected override void OnCreated()
    {
        foreach (var (name, designed) in defaults)
            defaultPositions[name] = designed;
    }

    protected override void OnEnabled()
    {
        foreach (var button in buttons)
        {
            var name = button.Node.Name;
            if (defaultPositions.TryGetValue(name, out var designed))
            {
                button.AnchoredPosition = designed.Position;
                button.Node.LocalScale = new(designed.Scale, designed.Scale, 1);
            }

            // A place that was never saved loads as zero, which leaves the designed one standing.
            var saved = MobileCustomizationController.GetButtonPosition(name);
            if (saved.LengthSquared() >= 1e-10f)
                button.AnchoredPosition = saved;
            var size = MobileCustomizationController.GetButtonSize(name + "Scale");
            // A missing size loads as 1. The place is already set, as the size is limited by it.
            if (size != 1)
                UpdateButtonSize(size, button);
            tint(button, false);
        }

        previouslySelectedButton = null;
        HideSlider();
    }

    protected override void OnFrame()
    {
        var pointers = Host.Input.Pointers;
        var point = pointers.MousePosition;
        // The first finger takes precedence over the mouse. While it is down and nothing is
        // dragged, a start is tried every frame, so a finger that slides onto a button picks it
        // up; the mouse has to press on one.
        var finger = pointers.Fingers.Length > 0 ? pointers.Fingers[0] : (Finger?)null;
        if (finger is { } touch)
        {
            point = touch.Position;
            if (!isDragging)
                StartDrag(point);
        }
        else if (pointerClick.JustPressed && !isDragging)
        {
            StartDrag(point);
        }

        // The release is handled before the move, so the button stays where the last dragging
        // frame put it.
        if (isDragging && ((finger is null && !pointerClick.IsHeld) || pointerClick.JustReleased))
            EndDrag();
        if (isDragging)
            DragButton(point);
    }

    private void HideSlider() => (sliderContainer.Alpha, sliderContainer.Interactable) = (0, false);
}
