namespace Silkmere.Game.Level;

/// <summary>A tile slot of a hologram's layer, which tells the hologram above it when a tile is placed in it.</summary>
public sealed class HologramTile : Component
{
    public Hologram? hologram { get; private set; }

    public void PlaceTile() => hologram?.PlaceTile();

    protected override void OnCreated() => hologram = Node.FindAbove<Hologram>();
}
