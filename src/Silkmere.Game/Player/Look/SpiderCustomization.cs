using Silkmere.Engine.Graphics;
using Silkmere.Game.Core;

namespace Silkmere.Game.Player;

/// <summary>
/// Dresses one spider: a palette colour and a fluffiness for each of body, abdomen, legs and joints, an abdomen or
/// none, a hat in two colours, a bow on the others, and the ball that stands in for it in arachnophobia mode. The
/// player's look is read from the wardrobe file; nothing here writes it.
/// </summary>
public sealed partial class SpiderCustomization : Component
{
    private bool bodyFluffEnabled, legFluffEnabled, jointFluffEnabled;
    private bool bodyFluffWasEnabled, legFluffWasEnabled, jointFluffWasEnabled, abdomenWasEnabled;
    private bool? arachnophobiaShown;
    private bool bowShown;

    /// <summary>The look palette, whose materials the renderers take.</summary>
    public ColorPaletteSO? colorPalette { get; set; }

    public Node? bow { get; set; }

    /// <summary>From 0 to 1: the chance that a spider other than the player wears its bow.</summary>
    public float bowChance { get; set; } = 0.5f;

    /// <summary>The plain body, shown without body fur.</summary>
    public List<MeshRenderer> bodyMeshRenderers { get; init; } = [];

    public List<Node> bodyObjects { get; init; } = [];

    /// <summary>The body that carries fur, each renderer with its <see cref="SimpleShell"/>.</summary>
    public List<MeshRenderer> bodyFluffyMeshRenderers { get; init; } = [];

    public List<Node> bodyFluffyObjects { get; init; } = [];

    /// <summary>From 0 to 1.</summary>
    public float bodyFluffiness { get; set; }

    public float bodyShellLengthFactor { get; set; } = 1;

    public int defaultBodyColorIndex { get; set; } = 3;

    public MeshRenderer? abdomenMeshRenderer { get; set; }

    public bool abdomenEnabled { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float abdomenFluffiness { get; set; }

    public float abdomenShellLengthFactor { get; set; } = 1;

    public int defaultAbdomenColorIndex { get; set; } = 3;

    /// <summary>Filled by whoever builds the legs.</summary>
    public List<MeshRenderer> legs { get; init; } = [];

    /// <summary>From 0 to 1.</summary>
    public float legFluffiness { get; set; }

    public float legShellLengthFactor { get; set; } = 1;

    public int defaultLegColorIndex { get; set; } = 3;

    /// <summary>Filled by whoever builds the legs.</summary>
    public List<MeshRenderer> joints { get; init; } = [];

    /// <summary>From 0 to 1.</summary>
    public float jointFluffiness { get; set; }

    public float jointShellLengthFactor { get; set; } = 1;

    public int defaultJointColorIndex { get; set; }

    public List<Node> eyes { get; init; } = [];

    /// <summary>Where the hat sits on the body, which is scaled so that the hat fits.</summary>
    public Node? normalHatContainer { get; set; }

    /// <summary>Where the hat sits on the ball of arachnophobia mode.</summary>
    public Node? ballHatContainer { get; set; }

    /// <summary>The catalogue key of the hat worn.</summary>
    public int defaultHatIndex { get; set; }

    public string defaultHat { get; set; } = "";

    public int defaultHatColor1Index { get; set; }

    public int defaultHatColor2Index { get; set; }

    /// <summary>How far the hat rises on the body, and on the ball, for each unit of body fluffiness.</summary>
    public float hatOffset { get; set; }

    /// <inheritdoc cref="hatOffset"/>
    public float hatOffsetBall { get; set; }

    /// <summary>The ball of arachnophobia mode, which may carry <see cref="SimpleShellArachnophobia"/>.</summary>
    public MeshRenderer? arachnophobiaMeshRenderer { get; set; }

    public float arachnophobiaShellLengthFactor { get; set; } = 1;

    public Color defaultBodyColor { get; private set; }
    public Color defaultAbdomenColor { get; private set; }
    public Color defaultLegColor { get; private set; }
    public Color defaultJointColor { get; private set; }
    public Color defaultHatColor1 { get; private set; }
    public Color defaultHatColor2 { get; private set; }

    /// <summary>Every hat of the catalogue, in its order.</summary>
    public IReadOnlyList<CosmeticItemHatSo> hatList { get; private set; } = [];

    public Hat? activeNormalHat { get; private set; }

    public Hat? activeBallHat { get; private set; }

    private static bool Arachnophobia => SettingsController.Instance?.ArachnophobiaMode == true;

    private SpiderBody Body => SpiderBody.Of(Node);

    /// <summary>Reads the twelve look keys of the wardrobe file. A missing key leaves the value as it is.</summary>
    public void LoadDefaultIndices()
    {
        defaultBodyColorIndex = Read("BodyColor", defaultBodyColorIndex);
        bodyFluffiness = Read("BodyFluffiness", bodyFluffiness);
        defaultAbdomenColorIndex = Read("AbdomenColor", defaultAbdomenColorIndex);
        abdomenEnabled = Read("AbdomenEnabled", abdomenEnabled);
        abdomenFluffiness = Read("AbdomenFluffiness", abdomenFluffiness);
        defaultLegColorIndex = Read("LegColor", defaultLegColorIndex);
        legFluffiness = Read("LegFluffiness", legFluffiness);
        defaultJointColorIndex = Read("JointColor", defaultJointColorIndex);
        jointFluffiness = Read("JointFluffiness", jointFluffiness);
        var hat = Read("Hat", defaultHatIndex);
        defaultHatIndex = CosmeticItemsController.Instance?.GetValidHatIndex(hat) ?? hat;
        defaultHatColor1Index = Read("HatColor1", defaultHatColor1Index);
        defaultHatColor2Index = Read("HatColor2", defaultHatColor2Index);

        static T Read<T>(string key, T value) where T : notnull => SaveController.Load(key, value, SaveData.Wardrobe);
    }

    /// <summary>Applies the look that is held, in a fixed order. It does not read the file.</summary>
    public void Refresh()
    {
        ShowForMode();
        SetBodyColor(defaultBodyColorIndex);
        SetBodyFluffiness(bodyFluffiness);
        SetAbdomenEnabled(abdomenEnabled);
        SetAbdomenColor(defaultAbdomenColorIndex);
        SetAbdomenFluffiness(abdomenFluffiness);
        SetLegColor(defaultLegColorIndex);
        SetLegFluffiness(legFluffiness);
        SetJointColor(defaultJointColorIndex);
        SetJointFluffiness(jointFluffiness);
        ChangeHat();
        SetHatColor1(defaultHatColor1Index);
        SetHatColor2(defaultHatColor2Index);
    }

    protected override void OnCreated()
    {
        hatList = CosmeticItemsController.Instance?.GetAllHatItems() ?? [];
        if (Body.IsPlayer)
            LoadDefaultIndices();
        Refresh();
    }

    protected override void OnEnabled()
    {
        defaultBodyColor = ColorAt(defaultBodyColorIndex);
        SettingsController.Instance?.OnSettingsUpdated += OnSettingsUpdated;
    }

    protected override void OnDisabled() => SettingsController.Instance?.OnSettingsUpdated -= OnSettingsUpdated;

    private void OnSettingsUpdated(object? sender, EventArgs e) => Refresh();

    /// <summary>
    /// In arachnophobia mode nothing of the spider shows but its ball; otherwise the ball is away. The parts are
    /// switched and not this node, which goes on listening.
    /// </summary>
    private void ShowForMode()
    {
        var ball = Arachnophobia;
        if (arachnophobiaShown == ball)
            return;

        arachnophobiaShown = ball;
        foreach (var part in Node.Children)
            part.Active = !ball && part != bow;
        bow?.Active = !ball && bowShown;
        foreach (var renderer in legs.Concat(joints))
            renderer.Node.Active = !ball;
        arachnophobiaMeshRenderer?.Node.Active = ball;
    }

    private Color ColorAt(int index) =>
        colorPalette is { } palette && (uint)index < palette.colors.Count ? palette.colors[index] : default;
}
