namespace Silkmere.Game.Level;

/// <summary>Tells what a surface is made of, so that steps and landings on it sound right.</summary>
public sealed class EnvironmentMaterial : Component
{
    /// <summary>The sounds receive these numbers as "step_material", so they must not change.</summary>
    public enum EnvironmentMat
    {
        Grass = 0,
        Wood = 1,
        Web = 2,
        Stone = 3,
        Sand = 4,
        Metal = 5,
        Glass = 6,
        Plastic = 7,
        Paper = 8,
        Snow = 9,
    }

    public EnvironmentMat mat { private get; set; }

    public EnvironmentMat Mat => mat;

    public void SetEnvironmentMaterialToSnow() => mat = EnvironmentMat.Snow;
}
