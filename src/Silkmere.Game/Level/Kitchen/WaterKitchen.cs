using Silkmere.Engine.Graphics;
using Silkmere.Engine.Physics;
using Silkmere.Game.Core;

namespace Silkmere.Game.Level;

/// <summary>
/// The flood of the kitchen floor, fed by the sink when it spills over. Rising, it washes the splats off the floor
/// once and waters the plants that stand there once; it shorts out whatever appliance it reaches, and floats what can
/// float. Nobody comes back to life under it. It sits on the water's trigger, which grows with it from the floor.
/// </summary>
public sealed class WaterKitchen : Component
{
    private readonly List<Splat> splats = [];
    private readonly List<KitchenPlant> kitchenPlants = [];
    private BoxCollider waterTrigger = null!;
    private RisingWater water = null!;
    private Vector3 waterFallScale;
    private Vector3 waterFallParticlesPosition;
    private BackupCheck? backupCheck;

    /// <summary>Where the water starts, as a share of the way from the lowest level to the highest.</summary>
    public float startingWaterLevel { get; init; }

    public float minWaterLevel { get; init; }

    public float maxWaterLevel { get; init; } = 12;

    /// <summary>How far above the water's height its surface is drawn.</summary>
    public float waterVisualsOffset { get; init; }

    /// <summary>Units of height a second while the sink spills over.</summary>
    public float maxWaterFlow { get; init; } = 1;

    public float waterDrainAmount { get; init; } = 2;

    /// <summary>How far the spill falls from the sink's edge to the dry floor.</summary>
    public float waterFallMaxHeight { get; init; } = 44;

    /// <summary>The heights at which the rising water washes the floor and waters its plants, once each.</summary>
    public float waterLevelCleanFloor { get; init; } = 1;

    public float waterLevelWaterPlants { get; init; } = 2;

    /// <summary>The surface, raised with the water from the floor.</summary>
    public required Node waterVisuals { get; init; }

    /// <summary>The spill from the sink's edge: one unit high at its default scale, stretched to the water.</summary>
    public Node? waterFall { get; init; }

    public ParticleSystem? waterfallParticles { get; init; }

    /// <summary>The light that the waves throw on the floor under them, shown while there is water.</summary>
    public Node? causticsFeature { get; init; }

    /// <summary>A place high and dry for the player to come back to while the floor is under water.</summary>
    public Node? dryRespawnPosition { get; init; }

    public EventList onStartEvent { get; } = [];

    public EventList onDrainPlugEvent { get; } = [];

    public EventList onDrainUnplugEvent { get; } = [];

    /// <summary>Seconds between the times that the water shorts out again what stays in it.</summary>
    public float backupCheckInterval { get; init; } = 1;

    public bool drainIsOpen { get; private set; }

    public bool IsFillingUp { get; private set; }

    public bool isFull { get; private set; }

    public bool isEmpty { get; private set; } = true;

    public float WaterLevel { get; private set; }

    /// <summary>The height of the surface in the world.</summary>
    public float SurfaceHeight => Node.Position.Y + WaterLevel;

    public bool floorIsCleaned { get; private set; }

    public bool plantsAreWatered { get; private set; }

    public bool ignoreMaxWaterLevel { get; private set; }

    public IReadOnlyList<Splat> Splats => splats;

    public IReadOnlyList<KitchenPlant> KitchenPlants => kitchenPlants;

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

    public void StartFillingUp()
    {
        if (isFull)
            return;

        IsFillingUp = true;
        waterFall?.Active = true;
        waterfallParticles?.Play();
    }

    public void StopFillingUp()
    {
        IsFillingUp = false;
        waterFall?.Active = false;
        waterfallParticles?.Stop();
    }

    /// <summary>Puts the water at a height, and from then on lets it rise past its highest level.</summary>
    [ConsoleCommand]
    public void SetWaterLevel(float value)
    {
        WaterLevel = value;
        ignoreMaxWaterLevel = true;
        isEmpty = false;
    }

    protected override void OnCreated()
    {
        waterTrigger = Node.Get<BoxCollider>();
        WaterLevel = minWaterLevel + (maxWaterLevel - minWaterLevel) * Scalar.Clamp01(startingWaterLevel);
        water = new(waterVisuals, waterTrigger, waterVisualsOffset);
        waterFallScale = waterFall?.LocalScale ?? Vector3.One;
        waterFallParticlesPosition = waterfallParticles?.Node.LocalPosition ?? default;
        waterVisuals.Active = false;
        waterTrigger.Enabled = false;
        waterFall?.Active = false;
        waterfallParticles?.Stop();
        causticsFeature?.Active = false;
        isEmpty = WaterLevel <= minWaterLevel;
    }

    protected override void OnStarted()
    {
        splats.AddRange(Host.Stage.All<Splat>());
        foreach (var plant in Host.Stage.All<KitchenPlant>())
        {
            if (plant.StandingOnFloor)
                kitchenPlants.Add(plant);
        }

        ShowWater();
        GameController.Instance?.Player?.onRespawn.Add(ComeBackDry);
        onStartEvent.Invoke();
    }

    protected override void OnPhysicsStep() => (backupCheck ??= new(backupCheckInterval)).Step(Time.Delta);

    protected override void OnFrame()
    {
        if (isEmpty && drainIsOpen)
            return;

        var net = (IsFillingUp ? maxWaterFlow : 0) - (drainIsOpen ? waterDrainAmount : 0);
        WaterLevel += net * Time.Delta;
        if (!ignoreMaxWaterLevel)
            WaterLevel = Math.Clamp(WaterLevel, minWaterLevel, maxWaterLevel);

        if (isFull)
        {
            if (WaterLevel < maxWaterLevel)
                isFull = false;
            return;
        }

        if (WaterLevel >= maxWaterLevel)
        {
            isFull = true;
            waterFall?.Active = IsFillingUp;
            waterfallParticles?.Stop();
        }
        else
        {
            isEmpty = WaterLevel <= minWaterLevel;
        }

        ShowWater();
        KeepRespawnDry();

        if (!floorIsCleaned && WaterLevel > waterLevelCleanFloor)
        {
            floorIsCleaned = true;
            for (var i = 0; i < splats.Count; i++)
            {
                if (splats[i].Exists())
                    splats[i].RemoveDirtAmountAbsolute(2);
            }
        }

        if (!plantsAreWatered && WaterLevel > waterLevelWaterPlants)
        {
            plantsAreWatered = true;
            for (var i = 0; i < kitchenPlants.Count; i++)
            {
                if (kitchenPlants[i].Exists())
                    kitchenPlants[i].WaterPlant();
            }
        }
    }

    // Whatever water does something to is touched on the way in, and again now and then while it stays under.
    protected override void OnTriggerEntered(Collider other) => Touch(other);

    protected override void OnTriggerStayed(Collider other)
    {
        if (backupCheck is { IsDue: true })
            Touch(other);
    }

    private static void Touch(Collider other) => other.Node.FindAbove<IAffectedByWater>()?.TouchedByWater();

    private void ShowWater()
    {
        water.Show(WaterLevel);
        var shown = WaterLevel > RisingWater.Shallowest;
        if (causticsFeature is { } caustics && caustics.Active != shown)
            caustics.Active = shown;
        var fallen = (waterFallMaxHeight - WaterLevel) / waterFallMaxHeight;
        waterFall?.LocalScale = waterFallScale with { Y = waterFallScale.Y * fallen };
        waterfallParticles?.Node.LocalPosition = waterFallParticlesPosition with { Y = WaterLevel };
    }

    /// <summary>Whoever came back to a place that is under water, such as beside a deadly surface, moves up.</summary>
    private void ComeBackDry()
    {
        if (dryRespawnPosition is { } dry && GameController.Instance?.Player is { } player && IsUnder(player.Node))
            player.Respawn(dry);
    }

    private bool IsUnder(Node node) => WaterLevel > 0.5f && node.Position.Y < SurfaceHeight + 1;

    /// <summary>A player whose place to come back to has gone under comes back to a dry one instead.</summary>
    private void KeepRespawnDry()
    {
        if (dryRespawnPosition is not { } dry || GameController.Instance?.Player is not { } player)
            return;

        if (WaterLevel > 0.5f && player.RespawnPosition.Y < SurfaceHeight + 1)
            player.SetRespawnPosition(dry);
    }
}
