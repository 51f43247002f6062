/*
 * Drives the lamp's brightness and the node's height from one noise, and its tilt from another.
 */
namespace Silkmere.Content.Kit;

/// <summary>Makes its node and its node's lamp waver like a flame.</summary>
internal sealed class Flicker : Component
{
    private Lamp lamp = null!;
    /// <summary>
    /// The lamp's own brightness, kept so that each frame's flare starts from it and does not build
    /// up.
    /// </summary>
    private float intensity;

    protected override void OnCreated() => intensity = (lamp = Node.Get<Lamp>()).Intensity;

    protected override void OnFrame()
    {
        var time = (float)Time.Now;
        var flare = 1 + 0.14f * Noise.At(time * 7);
        lamp.Intensity = intensity * flare;
        Node.LocalScale = new(1, flare, 1);
        Node.LocalRotation = Quaternion.Euler(0, 0, 7 * Noise.At(time * 3, channel: 1));
    }
}
