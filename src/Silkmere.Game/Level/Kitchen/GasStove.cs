using Silkmere.Engine.Physics;

namespace Silkmere.Game.Level;

/// <summary>
/// A stove of four burners, each lit and put out by its own knob: a burner lights above the on threshold and goes
/// out below the off one. The events light the flames and start the cooking areas above them.
/// </summary>
public sealed class GasStove : Component
{
    public const int Areas = 4;

    private Knob[] knobs = [];
    private readonly bool[] areaIsOn = new bool[Areas];

    public float areaOffThreshold { get; init; } = 0.1f;

    public float areaOnThreshold { get; init; } = 0.9f;

    /// <summary>Where every knob stands at the start, from 0 to 1.</summary>
    public float initialValue { get; init; }

    /// <summary>One for each burner, up to four; all turn as far as the first.</summary>
    public required IReadOnlyList<HingeJoint> knobHinges { get; init; }

    public IReadOnlyList<EventList> onAreaTurnedOnEvents { get; } = Events();

    public IReadOnlyList<EventList> onAreaTurnedOffEvents { get; } = Events();

    public bool AreaIsOn(int area) => areaIsOn[area];

    private static EventList[] Events() => [.. Enumerable.Range(0, Areas).Select(_ => new EventList())];

    protected override void OnCreated()
    {
        if (knobHinges.Count > Areas)
            throw new ArgumentException($"A stove has {Areas} burners, not {knobHinges.Count}.");
        knobs = [.. knobHinges.Select(hinge => new Knob(hinge, knobHinges[0].Limits?.Max ?? 180))];
    }

    protected override void OnStarted()
    {
        Array.Clear(areaIsOn);
        foreach (var knob in knobs)
            knob.PlaceAt(initialValue);
    }

    protected override void OnFrame()
    {
        for (var area = 0; area < knobs.Length; area++)
        {
            var value = knobs[area].Value;
            if (value > areaOnThreshold && !areaIsOn[area])
            {
                Log.Info($"Area {area} switched On!");
                areaIsOn[area] = true;
                onAreaTurnedOnEvents[area].Invoke();
            }
            else if (value < areaOffThreshold && areaIsOn[area])
            {
                Log.Info($"Area {area} switched Off!");
                areaIsOn[area] = false;
                onAreaTurnedOffEvents[area].Invoke();
            }
        }
    }
}
