using Silkmere.Engine.Graphics;

namespace Silkmere.Game.Level;

/// <summary>Shows a thing as burned as its slider says, to judge the look of burning without a fire.</summary>
public sealed class ToastBurnTest : Component
{
    private readonly List<Material> materials = [];

    public float burnAmount { get; set; }

    public IReadOnlyList<Material> Materials => materials;

    protected override void OnStarted()
    {
        foreach (var renderer in Node.AllBelow<MeshRenderer>())
        {
            for (var section = 0; section < renderer.Materials.Length; section++)
                materials.Add(renderer.OwnMaterial(section));
        }
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < materials.Count; i++)
            materials[i].Set("_BurnAmount", burnAmount);
    }
}
