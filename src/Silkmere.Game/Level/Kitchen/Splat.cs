using Silkmere.Engine.Graphics;
using Silkmere.Engine.Physics;

namespace Silkmere.Game.Level;

/// <summary>
/// A stain of something spilt on the floor. Soap pushed over it scrubs it off bit by bit; a ball of water or the
/// flood washes most of it off at once. It fades as it goes, and sits on a trigger.
/// </summary>
public sealed class Splat : Component
{
    private MeshRenderer[] renderers = [];

    public float initialDirtAmount { get; init; } = 1;

    /// <summary>The flood over the floor, if the splat lies where it reaches.</summary>
    public WaterKitchen? waterKitchen { get; init; }

    public EventList onIsCleanEvent { get; } = [];

    public float dirtAmount { get; private set; }

    public Soap? soapInRange { get; private set; }

    public bool isCleaned { get; private set; }

    /// <summary>Takes this much dirt away at once.</summary>
    /// <returns>Whether there was any dirt to take.</returns>
    public bool RemoveDirtAmountAbsolute(float value)
    {
        if (isCleaned)
            return false;

        dirtAmount = Scalar.Clamp01(dirtAmount - value);
        if (dirtAmount <= 0)
            Cleaned();
        Show();
        return true;
    }

    protected override void OnCreated()
    {
        dirtAmount = initialDirtAmount;
        renderers = [.. Node.AllBelow<MeshRenderer>()];
        Show();
    }

    protected override void OnFrame()
    {
        if (isCleaned)
            return;

        if (soapInRange is { } soap)
        {
            if (!soap.Exists())
            {
                soapInRange = null;
            }
            else
            {
                dirtAmount -= soap.CleaningAmount * Time.Delta;
                Show();
                if (dirtAmount <= 0)
                    Cleaned();
            }
        }

        if (!isCleaned && waterKitchen is { WaterLevel: >= 1 })
            RemoveDirtAmountAbsolute(2);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!isCleaned && other.Node.FindAbove<Soap>() is { } soap)
            soapInRange = soap;
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.Node.FindAbove<Soap>() is { } soap && soap == soapInRange)
            soapInRange = null;
    }

    private void Cleaned()
    {
        isCleaned = true;
        soapInRange = null;
        onIsCleanEvent.Invoke();
    }

    private void Show()
    {
        var tint = Color.White with { A = Scalar.Clamp01(dirtAmount) };
        foreach (var renderer in renderers)
        {
            renderer.Tint = tint;
            renderer.Enabled = dirtAmount > 0;
        }
    }
}
