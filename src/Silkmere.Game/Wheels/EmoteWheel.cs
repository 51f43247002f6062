using Silkmere.Engine.Input;
using Silkmere.Game.Core;

namespace Silkmere.Game.Wheels;

/// <summary>
/// A ring of eight slices around the middle of the screen. The pointer's direction from the middle, or the stick's,
/// highlights a slice, counted counter-clockwise from the right: 0 right, 2 up, 4 left, 6 down.
/// </summary>
public sealed class EmoteWheel : Component
{
    public const int SliceCount = 8;
    private const float SliceAngle = 360f / SliceCount;

    private readonly WheelSlice?[] wheelSlices = new WheelSlice?[SliceCount];
    private float currentAngle;

    public required Color baseColor { get; init; }
    public required Color hoverColor { get; init; }
    public required Color disableColor { get; init; }

    /// <summary>Holds the slices; shown only while the wheel is open.</summary>
    public required Node sliceContainer { get; init; }

    /// <summary>Takes taps on the wheel; shown only while it is open.</summary>
    public Node? mobileTouchArea { get; init; }

    /// <summary>Each makes the dormant slice for a place on the ring, 0 to 7.</summary>
    public required Func<int, EmoteSlice> emoteSliceTemplate { get; init; }

    public required Func<int, WebColorSlice> webColorSliceTemplate { get; init; }

    public required Func<int, WebTypeSlice> webTypeSliceTemplate { get; init; }

    /// <summary>For a place that has no option: a slice that is there, and cannot be chosen.</summary>
    public required Func<int, WheelSlice> emptySliceTemplate { get; init; }

    /// <summary>Slice 0 to 7. A missing option, or a list that is too short, leaves an empty slice.</summary>
    public required IReadOnlyList<WheelOptionSO?> wheelOptions { get; init; }

    /// <summary>The ring in which the pointer chooses, in halves of the screen's height.</summary>
    public float minMouseDistanceToSelect { get; init; } = 0.12f;

    public float maxMouseDistanceToSelect { get; init; } = 0.95f;

    public float minStickDistanceToSelect { get; init; } = 0.5f;

    public bool IsOpen { get; private set; }

    /// <summary>The highlighted slice, or -1.</summary>
    public int Selection { get; private set; } = -1;

    /// <summary>The pointer in pixels with y down, or under a gamepad the stick with y up.</summary>
    public Vector2 MousePosition { get; set; }

    public IReadOnlyList<WheelSlice?> Slices => wheelSlices;

    public float CurrentAngle => currentAngle;

    public WheelOptionSO? OptionAt(int slice) => slice >= 0 && slice < wheelOptions.Count ? wheelOptions[slice] : null;

    public void OpenEmoteWheel()
    {
        if (IsOpen)
            return;

        FillSlices();
        (Selection, MousePosition) = (-1, Vector2.Zero);
        Show(true);
        GameController.Instance?.State = GameController.GameState.SelectEmote;
    }

    /// <summary>Closes without doing anything.</summary>
    public void CloseEmoteWheel()
    {
        Show(false);
        Selection = -1;
    }

    /// <summary>Does what the highlighted slice says, or cancels where none can be chosen.</summary>
    public void CloseEmoteWheelAndExecuteEmote()
    {
        if (!IsOpen)
            return;

        Show(false);
        var chosen = Selection;
        Selection = -1;
        if (chosen >= 0 && OptionAt(chosen) is { } option && wheelSlices[chosen]?.Interactable == true)
        {
            option.ExecuteSelection();
            return;
        }

        GameController.Instance?.State = GameController.GameState.Running;
        EmoteController.Instance?.CancelEmote();
    }

    /// <summary>A tap on the wheel: the slice under it, or a cancel from the middle or beyond the ring.</summary>
    public void MobileExecuteEmote(Vector2 position)
    {
        Selection = PointedAt(position);
        CloseEmoteWheelAndExecuteEmote();
    }

    /// <summary>The slice that a pointer in pixels with y down points at, or -1 outside the ring.</summary>
    public int PointedAt(Vector2 position)
    {
        var half = Host.Display.Size / 2;
        var c = new Vector2(position.X - half.X, half.Y - position.Y);
        currentAngle = AngleOf(c);
        var d = c.Length() / half.Y;
        return d > minMouseDistanceToSelect && d < maxMouseDistanceToSelect ? (int)(currentAngle / SliceAngle) : -1;
    }

    protected override void OnStarted()
    {
        foreach (var child in sliceContainer.Children.Where(child => child.Find<WheelSlice>() is not null).ToArray())
            child.Destroy();
        for (var i = 0; i < SliceCount; i++)
        {
            var slice = Make(i, OptionAt(i));
            sliceContainer.Add(slice.Node);
            slice.SetBackgroundImageColor(baseColor);
            slice.Setup();
            wheelSlices[i] = slice;
        }

        FillSlices();
        Show(false);
    }

    protected override void OnFrame()
    {
        switch (Host.Input.Scheme)
        {
            case ControlScheme.KeyboardAndMouse when IsOpen:
                Selection = PointedAt(MousePosition);
                break;
            case ControlScheme.Gamepad when MousePosition.Length() > minStickDistanceToSelect:
                currentAngle = AngleOf(MousePosition);
                Selection = (int)(currentAngle / SliceAngle);
                break;
        }

        for (var i = 0; i < SliceCount; i++)
        {
            if (wheelSlices[i] is { } slice)
                slice.SetBackgroundImageColor(Tint(slice, i));
        }
    }

    private Color Tint(WheelSlice slice, int i) => !slice.Interactable ? disableColor
        : i == Selection ? hoverColor
        : baseColor;

    private static float AngleOf(Vector2 c) =>
        Scalar.Wrap(MathF.Atan2(c.Y, c.X) * 180 / MathF.PI + SliceAngle / 2, 360);

    private WheelSlice Make(int i, WheelOptionSO? option) => option switch
    {
        EmoteSO => emoteSliceTemplate(i),
        WebColorSO => webColorSliceTemplate(i),
        WebTypeSO => webTypeSliceTemplate(i),
        _ => emptySliceTemplate(i),
    };

    /// <summary>Writes each slice's content again, so that a colour won meanwhile shows unlocked.</summary>
    private void FillSlices()
    {
        for (var i = 0; i < SliceCount; i++)
        {
            switch ((wheelSlices[i], OptionAt(i)))
            {
                case (EmoteSlice slice, EmoteSO emote):
                    slice.SetDisplayText(emote.displayName);
                    break;
                case (WebTypeSlice slice, WebTypeSO type):
                    slice.SetDisplayText(type.displayName);
                    break;
                case (WebColorSlice slice, WebColorSO color):
                    slice.SetWebColorImage(color);
                    break;
                case ({ } empty, null):
                    empty.SetInteractable(false);
                    break;
            }
        }
    }

    private void Show(bool open)
    {
        IsOpen = open;
        sliceContainer.Active = open;
        mobileTouchArea?.Active = open;
    }
}
