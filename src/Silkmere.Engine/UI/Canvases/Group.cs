namespace Silkmere.Engine.UI;

/// <summary>Fades its node and all below it, or keeps them from being used.</summary>
public sealed class Group : CanvasPart
{
    public float Alpha { get; set => SetLook(ref field, Scalar.Clamp01(value)); } = 1;

    /// <summary>Off, the controls in the group do nothing, but still hide what is behind them from pointers.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, pointers pass through the group.</summary>
    public bool TakesPointers { get; set => SetLook(ref field, value); } = true;
}
