namespace Silkmere.Game.Level;

/// <summary>A piece of the sliding puzzle, which shows its printed number, a designer's number, or neither.</summary>
public sealed class SlidingPuzzlePiece : Component
{
    public enum Number
    {
        None = 0,
        Debug = 1,
        Real = 2,
    }

    public Node? realNumber { get; init; }

    public Node? debugNumber { get; init; }

    public Number numberToDisplay { get; init; } = Number.Real;

    public void ShowNumber()
    {
        if (numberToDisplay is not (Number.None or Number.Debug or Number.Real))
            throw new ArgumentOutOfRangeException(nameof(numberToDisplay), numberToDisplay, null);

        realNumber?.Active = numberToDisplay == Number.Real;
        debugNumber?.Active = numberToDisplay == Number.Debug;
    }

    protected override void OnStarted() => ShowNumber();
}
