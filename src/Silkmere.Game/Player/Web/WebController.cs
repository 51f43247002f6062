using Silkmere.Engine.Graphics;
using Silkmere.Engine.Input;
using Silkmere.Engine.Physics;
using Silkmere.Game.Core;

namespace Silkmere.Game.Player;

/// <summary>
/// The web of a level. Each step it aims along the camera's view at the nearest joint, thread or surface; from there
/// the player swings on the main web, builds threads from an anchor, and cuts them again. It owns the built web.
/// </summary>
public sealed partial class WebController : Singleton<WebController>
{
    public enum WebMode
    {
        Default,
        Building,
    }

    public enum WebBuildingMode
    {
        /// <summary>A chain: after each thread the anchor moves on to its far end.</summary>
        MovingAnchor,

        /// <summary>A fan: the anchor stays where it is.</summary>
        FixedAnchor,
    }

    public event EventHandler? OnModeChanged;

    public event EventHandler<OnMainWebActivatedEventArgs>? OnMainWebActivated;

    public event EventHandler<OnMainWebDeactivatedEventArgs>? OnMainWebDeactivated;

    public event EventHandler<OnWebColorChangedEventArgs>? OnWebColorChanged;

    /// <summary>In units: how far the aim reaches at first.</summary>
    public float defaultWebDistance { get; init; } = 110;

    public float defaultWebThickness { get; init; } = 0.66666f;

    /// <summary>Of every thread's rod; the spider sinks into a thread by this less 0.1.</summary>
    public float webColliderRadius { get; init; } = 0.66666f;

    public LayerMask whatCanBeWebbed { get; init; }

    public LayerMask whatIsWeb { get; init; }

    public LayerMask whatIsWebJoint { get; init; }

    /// <summary>The aim's marker: a kinematic body that carries a <see cref="WebTarget"/>.</summary>
    public required Func<Node> webTargetTemplate { get; init; }

    public required Func<Node> webAnchorTemplate { get; init; }

    /// <summary>What the player sees of the aim's marker and of the anchor.</summary>
    public Node? webTargetGfx { get; init; }

    public Node? webAnchorGfx { get; init; }

    public Material? webTargetDefaultMaterial { get; init; }

    public Material? webAnchorFixedAnchorMaterial { get; init; }

    public Material? webTargetFixedAnchorMaterial { get; init; }

    public Material? webAnchorMovingAnchorMaterial { get; init; }

    public Material? webTargetMovingAnchorMaterial { get; init; }

    public float raycastMaxRadiusWebJoint { get; init; } = 0.5f;

    public float raycastMaxRadiusWeb { get; init; } = 0.5f;

    /// <summary>The surface probe's largest sphere; also how far quick build looks for a joint underfoot.</summary>
    public float raycastMaxRadius { get; init; } = 1;

    public int rayCastStepAmount { get; init; } = 3;

    /// <summary>How much farther a joint may be than a thread or surface and still be aimed at.</summary>
    public float webJointFavorDistance { get; init; } = 1;

    public required Node webContainer { get; init; }

    public required Node webJointContainer { get; init; }

    public Node? wardrobeWebContainer { get; init; }

    public Node? wardrobeJointContainer { get; init; }

    public required Func<Node> webJointTemplate { get; init; }

    /// <summary>The line from the anchor to the aim while building.</summary>
    public LineRenderer? webIndicationLineRenderer { get; init; }

    /// <summary>The markers' scale by their distance over the aim's reach.</summary>
    public Curve webTargetSize { get; init; } = Curve.Linear(1, 6);

    public float minBuildDistance { get; init; } = 2;

    /// <summary>In the air the aim forgives this many times more.</summary>
    public float midAirAimAssistFactorMobile { get; init; } = 10;

    public IReadOnlyList<WebColorPaletteSO> webColorPalettes { get; init; } = [];

    /// <summary>In seconds between clean-ups after a change, and otherwise.</summary>
    public float fixWebIntervalFast { get; init; } = 0.2f;

    public float fixWebIntervalSlow { get; init; } = 2;

    /// <summary>In seconds that the delete control is held to cut every thread that hangs from the spider.</summary>
    public float deletePlayerWebsHoldDuration { get; init; } = 1;

    public required Func<Node> webThreadTemplateNormal { get; init; }

    public Func<Node>? webThreadTemplateRGB { get; init; }

    public float springSwinging { get; init; } = 5;

    public float damperSwinging { get; init; } = 10;

    /// <summary>Shares of the distance at the moment the swinging web attaches.</summary>
    public float minDistancePercentage { get; init; } = 0.5f;

    public float maxDistancePercentage { get; init; } = 0.9f;

    public float springWebNormal { get; init; } = 50;

    public float damperWebNormal { get; init; } = 10;

    public float minDistancePercentageWebNormal { get; init; } = 0.25f;

    public float maxDistancePercentageWebNormal { get; init; } = 0.25f;

    public float springWebStrong { get; init; } = 150;

    public float damperWebStrong { get; init; } = 20;

    public float minDistancePercentageWebStrong { get; init; } = 0.25f;

    public float maxDistancePercentageWebStrong { get; init; } = 0.25f;

    /// <summary>Of the swinging web on a prop or a joint, and of a thread that the spider hangs from.</summary>
    public float springMovableObject { get; init; } = 5;

    public float damperMovableObject { get; init; } = 10;

    public float minDistancePercentageMovableObject { get; init; } = 0.2f;

    public float maxDistancePercentageMovableObject { get; init; } = 0.5f;

    public ButtonAction? mobileShootWebInputAction { get; init; }

    public ButtonAction? mobileQuickBuildInputAction { get; init; }

    public ButtonAction? attachMovingAnchorInputAction { get; init; }

    public ButtonAction? attachFixedAnchorInputAction { get; init; }

    public ButtonAction? deleteWebInputAction { get; init; }

    public bool WebTargetActive => webTargetActive;

    /// <summary>The aim's marker, which the built web and the swinging web attach to.</summary>
    public Node WebTarget => webTarget!;

    public Node? WebTargetObject => webTargetObject.IfAlive();

    public bool CanShootWebs => canShootWebs;

    public bool WebActive => webActive;

    public bool WebAnchorActive => webAnchorActive;

    public Node? WebAnchorObject => webAnchorObject.IfAlive();

    public float WebDistance => webDistance;

    public Node? WebStartPoint => webStartPoint.IfAlive();

    public float WebColliderRadius => webColliderRadius;

    public WebMode Mode => webMode;

    public WebBuildingMode BuildingMode => webBuildingMode;

    public Color WebColor => webColor;

    public int WebColorIndex => webColorIndex;

    /// <summary>The spring of the swinging web, while it holds.</summary>
    public SpringJoint? SpringJoint => springJoint.IfAlive();

    /// <summary>From the spider to the aim's marker; zero when they are closer than 1e-5.</summary>
    public Vector3 WebDirection
    {
        get
        {
            if (WebStartPoint is not { } start || webTarget is null)
                return Vector3.Zero;
            var way = webTarget.Position - start.Position;
            return way.Length() < 1e-5f ? Vector3.Zero : way.Normalized;
        }
    }

    /// <summary>The swinging web's colour.</summary>
    public sealed class OnMainWebActivatedEventArgs : EventArgs
    {
        public required Color webColor { get; init; }
    }

    /// <summary>What the swinging web let go of, and whether it springs back.</summary>
    public sealed class OnMainWebDeactivatedEventArgs : EventArgs
    {
        public Node? webTargetParent { get; init; }

        public required Vector3 webTargetPosition { get; init; }

        public required bool playAnimation { get; init; }
    }

    public sealed class OnWebColorChangedEventArgs : EventArgs
    {
        public required Color webColor { get; init; }
    }
}
