namespace Silkmere.Engine.Graphics;

/// <summary>
/// All there is to draw, and the settings for drawing it. The desktop's renderer reads it every frame.
/// </summary>
public sealed class RenderWorld
{
    public Quality Quality { get; set; } = Quality.Levels[0];

    /// <summary>
    /// The 3D picture is drawn at this share of the window's size; the interface always at full size.
    /// </summary>
    public float RenderScale
    {
        get;
        set => field = Math.Clamp(value, 0.25f, 1);
    } = 0.5f;

    /// <summary>
    /// The colour of the outlines; its alpha is their strength. Past a half, fainter edges get one too.
    /// </summary>
    public Color Ink { get; set; } = Color.Hex(0x2E1A38) with { A = 0.5f };

    /// <summary>Values that every shader sees unless its material has one of the same name.</summary>
    public ShaderValues Globals { get; } = new();

    /// <summary>What adds passes to the end of the drawing, in the order in which they were added.</summary>
    public IReadOnlyList<RenderFeature> Features => FeatureList;

    /// <summary>The enabled cameras, lowest priority first.</summary>
    public IReadOnlyList<Camera> Cameras => CameraList;

    /// <summary>The camera whose picture fills the window: the last of those that have no target.</summary>
    public Camera? MainCamera => CameraList.FindLast(static camera => camera.Target is null);

    /// <summary>The key light: the one enabled last.</summary>
    public Sun? Sun => Suns.Count > 0 ? Suns[^1] : null;

    public IReadOnlyList<Lamp> Lamps => LampList;

    /// <summary>The sky and the fog: the ones enabled last.</summary>
    public Atmosphere? Atmosphere => Atmospheres.Count > 0 ? Atmospheres[^1] : null;

    /// <summary>What the last frame cost, as told by whatever drew it.</summary>
    public DrawCount LastFrame { get; set; }

    internal List<Renderer> Renderers { get; } = [];
    internal List<Camera> CameraList { get; } = [];
    internal List<Sun> Suns { get; } = [];
    internal List<Lamp> LampList { get; } = [];
    internal List<Atmosphere> Atmospheres { get; } = [];
    internal List<Volume> Volumes { get; } = [];
    internal List<RenderFeature> FeatureList { get; } = [];

    /// <summary>Makes the feature and adds it; one that is there already stays as it is.</summary>
    public void AddFeature(RenderFeature feature)
    {
        if (FeatureList.Contains(feature))
            return;

        feature.Create();
        FeatureList.Add(feature);
    }

    public void RemoveFeature(RenderFeature feature) => FeatureList.Remove(feature);

    /// <summary>
    /// The post-processing in force: for each effect, the active one of the volume with the top priority.
    /// </summary>
    public PostProcessing PostProcessing
    {
        get
        {
            PostProcessing result = default;
            foreach (var volume in Volumes)
                result = result.OverriddenBy(volume.Profile);
            return result;
        }
    }
}

/// <summary>How many draw calls and triangles something took.</summary>
public readonly record struct DrawCount(int Draws, int Triangles);
