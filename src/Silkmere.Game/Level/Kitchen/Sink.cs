using Silkmere.Engine.Graphics;
using Silkmere.Engine.Physics;

namespace Silkmere.Game.Level;

/// <summary>
/// A sink that fills from its tap and empties through its plug hole. Brim-full, with the plug in, the overflow hole
/// stopped and the tap still running, it spills over onto the kitchen floor. The running tap also drops balls of
/// water for the web.
/// </summary>
public sealed class Sink : Component
{
    private Knob knob = null!;
    private Knob? secondKnob;
    private RisingWater water = null!;
    private Vector3 waterFallScale;
    private Vector3 waterFallParticlesPosition;

    /// <summary>The water's height in the basin, in units above its floor.</summary>
    public float minWaterLevel { get; init; }

    public float maxWaterLevel { get; init; } = 10;

    /// <summary>Units of height a second with the tap full on.</summary>
    public float maxWaterFlow { get; init; } = 2;

    /// <summary>Units of height a second through the open plug hole.</summary>
    public float waterDrainAmount { get; init; } = 1;

    /// <summary>How far the stream falls from the spout to the floor of the empty basin.</summary>
    public float waterFallMaxHeight { get; init; } = 20;

    /// <summary>The tap's handle; a second one, if there is one, runs it as well.</summary>
    public required HingeJoint knobHinge { get; init; }

    public HingeJoint? secondKnobHinge { get; init; }

    /// <summary>The surface, raised with the water from the basin's floor.</summary>
    public required Node waterVisuals { get; init; }

    /// <summary>The body of the water, which grows with it from the basin's floor.</summary>
    public required BoxCollider waterTrigger { get; init; }

    /// <summary>The falling stream: one unit high, stretched to the water.</summary>
    public required Node waterFall { get; init; }

    public ParticleSystem? waterfallParticles { get; init; }

    public WaterOrbSpawner? waterOrbSpawnerKitchen { get; init; }

    public WaterKitchen? waterKitchen { get; init; }

    public EventList onStartEvent { get; } = [];

    public EventList onDrainPlugEvent { get; } = [];

    public EventList onDrainUnplugEvent { get; } = [];

    public EventList onWaterFallStartEvent { get; } = [];

    public EventList onWaterFallStopEvent { get; } = [];

    public EventList onOverflowHoleCloseEvent { get; } = [];

    public EventList onOverflowHoleOpenEvent { get; } = [];

    public float knobMaxAngle => knob.maxKnobAngle;

    public float waterLevel { get; private set; }

    public bool drainIsOpen { get; private set; } = true;

    public bool overflowHoleIsOpen { get; private set; } = true;

    /// <summary>How far the tap is open, from 0 to 1: the further open of its handles.</summary>
    public float TapValue => MathF.Max(knob.Value, secondKnob?.Value ?? 0);

    public bool TapIsRunning => TapValue > 0.01f;

    public void CloseDrain()
    {
        drainIsOpen = false;
        onDrainPlugEvent.Invoke();
    }

    public void OpenDrain()
    {
        drainIsOpen = true;
        onDrainUnplugEvent.Invoke();
    }

    public void CloseOverflowHole()
    {
        overflowHoleIsOpen = false;
        onOverflowHoleCloseEvent.Invoke();
    }

    public void OpenOverflowHole()
    {
        overflowHoleIsOpen = true;
        onOverflowHoleOpenEvent.Invoke();
    }

    protected override void OnCreated()
    {
        waterLevel = 0;
        knob = new(knobHinge);
        secondKnob = secondKnobHinge is { } second ? new(second) : null;
        knob.PlaceAt(0);
        secondKnob?.PlaceAt(0);
        water = new(waterVisuals, waterTrigger);
        waterFallScale = waterFall.LocalScale;
        waterFallParticlesPosition = waterfallParticles?.Node.LocalPosition ?? default;
        waterFall.Active = false;
        waterfallParticles?.Stop();
        (drainIsOpen, overflowHoleIsOpen) = (true, true);
    }

    protected override void OnStarted() => onStartEvent.Invoke();

    protected override void OnFrame()
    {
        var value = TapValue;
        var net = value * maxWaterFlow - (drainIsOpen ? waterDrainAmount : 0);
        waterLevel += net * Time.Delta;

        if (waterKitchen is { } flood)
        {
            if (waterLevel >= maxWaterLevel && !flood.IsFillingUp && net > 0 && !overflowHoleIsOpen)
                flood.StartFillingUp();
            else if (waterLevel <= maxWaterLevel && flood.IsFillingUp)
                flood.StopFillingUp();
            if (overflowHoleIsOpen)
                flood.StopFillingUp();
        }

        waterLevel = Math.Clamp(waterLevel, minWaterLevel, maxWaterLevel);
        water.Show(waterLevel);

        var running = value > 0.01f;
        if (waterFall.Active != running)
            waterFall.Active = running;
        if (waterfallParticles is { } particles)
        {
            if (!running && particles.IsPlaying)
            {
                particles.Stop();
                onWaterFallStopEvent.Invoke();
            }
            else if (running && !particles.IsPlaying)
            {
                particles.Play();
                onWaterFallStartEvent.Invoke();
            }
        }

        var fall = waterFallMaxHeight - waterLevel;
        waterFall.LocalScale = waterFallScale with { Y = fall };
        waterfallParticles?.Node.LocalPosition =
            waterFallParticlesPosition with { Y = waterFallParticlesPosition.Y - fall };

        if (running)
            waterOrbSpawnerKitchen?.TrySpawnWaterOrb();
    }
}
