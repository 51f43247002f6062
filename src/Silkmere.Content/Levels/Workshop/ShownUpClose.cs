namespace Silkmere.Content.Levels;

/// <summary>Keeps a node active only near the camera: for small print that is costly to keep up to date.</summary>
internal sealed class ShownUpClose(Node thing, float distance) : Component
{
    protected override void OnFrame() =>
        thing.Active = Host.Graphics.MainCamera?.Node.Position.DistanceTo(thing.Position) < distance;
}
