using Silkmere.Engine.Graphics;

namespace Silkmere.Game.Level;

/// <summary>A light that two switches share: each gives or takes half of it, and it never shines brighter than it
/// began.</summary>
public sealed class KitchenLight : Component
{
    public Light kitchenLight { get; private set; } = null!;

    public float defaultIntensity { get; private set; }

    public void SwitchOnHalf() => Change(+0.5f);

    public void SwitchOffHalf() => Change(-0.5f);

    protected override void OnCreated()
    {
        kitchenLight = Node.Get<Light>();
        defaultIntensity = kitchenLight.Intensity;
    }

    private void Change(float share) => kitchenLight.Intensity =
        Math.Clamp(kitchenLight.Intensity + share * defaultIntensity, 0, defaultIntensity);
}
