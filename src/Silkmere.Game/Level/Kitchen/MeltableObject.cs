using Silkmere.Game.Player;

namespace Silkmere.Game.Level;

/// <summary>How far a prop has melted, from 0 to 1: it shrinks as it melts, and is gone once it has.</summary>
public sealed class MeltableObject : Component
{
    private Vector3 initialScale;

    public float initialMeltAmount { get; init; }

    /// <summary>Seconds at a cooking power of 1 from whole to gone.</summary>
    public float meltDuration { get; init; } = 10;

    /// <summary>Told the new size, as a share of the first, whenever it shrinks.</summary>
    public EventList<float> OnSizeChangedEvent { get; } = [];

    public float meltAmount { get; private set; }

    public bool IsMelted { get; private set; }

    public void AddMeltAmount(float value)
    {
        if (IsMelted)
            return;

        meltAmount = Scalar.Clamp01(meltAmount + value / meltDuration);
        if (meltAmount < 1)
            UpdateSize();
        else
            IsMelted = true;
    }

    public void SetInitialScale(Vector3 scale) => initialScale = scale;

    protected override void OnCreated()
    {
        (IsMelted, meltAmount, initialScale) = (false, initialMeltAmount, Node.LocalScale);
        UpdateSize();
    }

    protected override void OnAfterFrame()
    {
        if (IsMelted && Node.Find<MovableObject>() is { } prop)
            prop.DestroySafely();
    }

    private void UpdateSize()
    {
        Node.LocalScale = initialScale * (1 - meltAmount);
        OnSizeChangedEvent.Invoke(Node.LocalScale.X);
    }
}
