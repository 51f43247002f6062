namespace Silkmere.Game.Level;

/// <summary>
/// A hologram built layer by layer. Each layer's children are its tile slots; a layer shows once the one below it is
/// complete, and the earlier layers stay, so that the picture grows.
/// </summary>
public sealed class Hologram : Component
{
    public bool debug { get; init; }
    public bool debugStartBuildingOnStart { get; init; }

    public IReadOnlyList<Node> hologramLayers { get; init; } = [];

    public EventList onBuildingFinishedEvent { get; } = [];

    public int currentLayer { get; private set; }

    private int[] tilesNeededPerLayer = [];
    private int[] amountOfTilesPerLayer = [];

    /// <summary>Whether every layer is complete.</summary>
    public bool IsFinished => currentLayer >= hologramLayers.Count;

    public int TilesPlaced(int layer) => amountOfTilesPerLayer[layer];

    public int TilesNeeded(int layer) => tilesNeededPerLayer[layer];

    public void StartBuilding()
    {
        currentLayer = 0;
        if (hologramLayers.Count > 0)
            hologramLayers[0].Active = true;
    }

    public void PlaceTile()
    {
        if (IsFinished)
            return;

        amountOfTilesPerLayer[currentLayer]++;
        if (amountOfTilesPerLayer[currentLayer] != tilesNeededPerLayer[currentLayer])
            return;

        currentLayer++;
        if (IsFinished)
            onBuildingFinishedEvent.Invoke();
        else
            hologramLayers[currentLayer].Active = true;
    }

    protected override void OnCreated()
    {
        tilesNeededPerLayer = new int[hologramLayers.Count];
        amountOfTilesPerLayer = new int[hologramLayers.Count];
        for (var i = 0; i < hologramLayers.Count; i++)
        {
            tilesNeededPerLayer[i] = hologramLayers[i].Children.Count;
            hologramLayers[i].Active = false;
        }
    }

    protected override void OnStarted()
    {
        if (debug && debugStartBuildingOnStart)
            StartBuilding();
    }
}
