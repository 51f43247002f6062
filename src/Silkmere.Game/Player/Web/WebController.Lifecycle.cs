/*
 * Drives the player's web from start-up through each frame and physics step. Starting makes the
 * markers, finds the spider's body and applies the saved colour before the web type. The physics
 * step restores or drops the swinging spring and then searches for a target, while the frame draws
 * the markers and runs the clean-up and hold-to-delete timers. Both stand still while the game is
 * frozen, and both remake a lost marker before anything else, because the code after that uses the
 * markers without a null check.
 */
using Silkmere.Engine.Audio;
using Silkmere.Engine.Input;
using Silkmere.Engine.Physics;
using Silkmere.Game.Core;

namespace Silkmere.Game.Player;

// Start-up, the frame and the step, and the two markers.
public sealed partial class WebController
{
    /// <summary>
    /// Loading and saving share this key, so changing it would leave colours already saved unread.
    /// </summary>
    public const string SaveKey = "WebColor";

    private float webDistance;
    private Color webColor = Color.White;
    /// <summary>
    /// LinkAcross swaps this for a moment while it joins two halves, since ConnectWebJoints reads
    /// the thickness from here.
    /// </summary>
    private float webThickness;
    private BodyMovement? bodyMovement;
    private Node? webStartPoint;
    private WebMode webMode;
    private WebBuildingMode webBuildingMode;
    private bool webActive;
    private bool webTargetActive;
    private bool webAnchorActive;
    private SpringJoint? springJoint;
    /// <summary>
    /// The chosen item's key. ModifyWebColor changes webColor but not this, which is how
    /// ResetWebColor finds its way back.
    /// </summary>
    private int webColorIndex;
    private Node? webTargetObject;
    /// <summary>
    /// The target of the last spring made. A spring made again on the same target does not call
    /// MainWebAttached twice; ReleaseWeb clears it.
    /// </summary>
    private Node? oldWebTargetObject;
    private Node? webAnchorObject;
    private bool canAim = true;
    private bool canDeleteWebs = true;
    private bool canShootWebs = true;
    private bool canQuickBuild = true;
    private bool canBuildWebs = true;
    private bool disableWebTarget;
    private bool isTargetShown;
    private Node? webTarget;
    private Node? webAnchor;
    private float fixWebTimer;
    private SoundEmitter? buildThreadSound;
    private SoundEmitter? attachAnchorSound;
    private SoundEmitter? deleteThreadSound;
    private SoundEmitter? cantBuildSound;

    public bool CanAim => canAim;

    public bool CanBuildWebs => canBuildWebs;

    public bool CanDeleteWebs => canDeleteWebs;

    public bool CanQuickBuild => canQuickBuild;

    public Node WebAnchor => webAnchor!;

    public float WebThickness => webThickness;

    private static GameController.GameState? GameState => GameController.Instance?.State;

    /// <summary>
    /// Without a GameController the state is null, which matches none of these, so the frame and
    /// the step still run.
    /// </summary>
    private static bool IsFrozen => GameState is GameController.GameState.Paused or GameController.GameState.Cutscene
        or GameController.GameState.Dialogue or GameController.GameState.FreeLook or GameController.GameState.PhotoMode;

    /// <summary>
    /// The array is built anew at each read, yet removal can match what was added: delegates of one
    /// method on one instance compare equal.
    /// </summary>
    private (ButtonAction? Action, Action<bool> Handler)[] Handlers =>
    [
        (mobileShootWebInputAction, OnShootWeb),
        (mobileQuickBuildInputAction, OnQuickBuild),
        (attachMovingAnchorInputAction, OnAttachMovingAnchor),
        (attachFixedAnchorInputAction, OnAttachFixedAnchor),
        (deleteWebInputAction, OnDeleteWeb),
    ];

    protected override void OnCreated()
    {
        base.OnCreated();
        // An instance that is not kept goes no further, so its thickness and thread template stay
        // unset.
        if (!IsKept)
            return;

        wardrobeWebContainer?.Active = false;
        wardrobeJointContainer?.Active = false;
        webThickness = defaultWebThickness;
        webThreadTemplate = webThreadTemplateNormal;
    }

    protected override void OnEnabled()
    {
        foreach (var (action, handler) in Handlers)
            action?.Changed.Add(this, handler);
    }

    protected override void OnDisabled()
    {
        foreach (var (action, handler) in Handlers)
            action?.Changed.Remove(handler);
    }

    protected override void OnStarted()
    {
        GameController.Instance?.OnPauseGame += GameController_OnPauseGame;
        MakeMarkers();
        (webMode, webBuildingMode) = (WebMode.Default, WebBuildingMode.MovingAnchor);
        bodyMovement = GameController.Instance?.Player;
        webStartPoint = bodyMovement?.Root;

        webTargetActive = false;
        ShowWebTarget(false);
        webDistance = defaultWebDistance;
        webAnchorActive = false;
        webAnchorGfx?.Active = false;
        ReleaseWeb(playAnimation: true);

        var key = ProfileController.Instance is null ? 0 : SaveController.Load(SaveKey, 0, SaveData.Wardrobe);
        // A saved key that names no web item is replaced by the default and written back, so the
        // next load finds a valid one.
        if (CosmeticItemsController.Instance is { } catalogue && !catalogue.IsWebItem(key))
        {
            key = catalogue.GetDefaultWebIndex();
            SaveController.Save(SaveKey, key, SaveData.Wardrobe);
        }

        // The colour goes first: SetWebType may apply webColorIndex again through the palette, and
        // would otherwise use the index 0 it starts with.
        SetWebColor(key);
        SetWebType(WebType.Normal);
        fixWebTimer = fixWebIntervalSlow;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The event holds a reference to this object and would go on calling it after its end.
        GameController.Instance?.OnPauseGame -= GameController_OnPauseGame;
    }

    protected override void OnFrame()
    {
        if (IsFrozen)
            return;

        MakeMarkers();
        if (canAim)
        {
            Show(webTargetGfx, webTarget!, IsOnSilk ? OnSilkScale : 1);
            Show(webAnchorGfx, webAnchor!, 1);
            // Set again every frame, so hiding the marker for longer has to go through
            // isTargetShown or canAim.
            webTargetGfx?.Active = isTargetShown;
            webAnchorGfx?.Active = webAnchorActive;
        }
        else
        {
            webTargetGfx?.Active = false;
            webAnchorGfx?.Active = false;
        }

        // FixWeb sets the timer itself: the fast interval if it queued anything for removal,
        // otherwise the slow one.
        if ((fixWebTimer -= Time.Delta) <= 0)
            FixWeb();
        HoldToDelete();
    }

    protected override void OnPhysicsStep()
    {
        if (IsFrozen || bodyMovement is not { IsAlive: true } spider)
            return;

        MakeMarkers();
        // Comes before the anchor update, so that a spring made again here gets its pulling point
        // in the same step.
        KeepHolding(spider);
        UpdateSpringJointAnchor();
        switch (spider.State)
        {
            case BodyMovement.MovementState.Walking or BodyMovement.MovementState.ResetLegs:
                CheckForWebTarget(1);
                break;
            case BodyMovement.MovementState.Jumping:
                CheckForWebTarget(midAirAimAssistFactorMobile);
                // ActivateSpringJoint returns at once while there is a spring, so repeating this
                // each step does not stack springs.
                if (webActive)
                    ActivateSpringJoint(preferPlayer: true);
                break;
        }

        if (webMode == WebMode.Building)
            IndicateWeb();
    }

    /// <summary>A swinging web whose spring went with what it held makes it again, or lets go.</summary>
    private void KeepHolding(BodyMovement spider)
    {
        var jumping = spider.State == BodyMovement.MovementState.Jumping;
        // The spring is tried only when it is missing. If that fails, ReleaseWeb clears webActive,
        // so the next step does not try again.
        if (webActive && SpringJoint is null && !ActivateSpringJoint(preferPlayer: jumping))
            ReleaseWeb(playAnimation: true);
    }

    /// <summary>Makes either marker again if it went with what it sat on.</summary>
    private void MakeMarkers()
    {
        // The marker is parented to what is aimed at and can be destroyed along with it.
        if (webTarget is not { IsAlive: true })
        {
            webTarget = Node.Add(webTargetTemplate());
            webTarget.IsRider = true;
            // The sounds come from the marker, so a new marker needs them looked up again. Without
            // a WebTarget all four become null and their calls stay silent.
            var sounds = webTarget.Find<WebTarget>();
            (buildThreadSound, attachAnchorSound, deleteThreadSound, cantBuildSound) = (sounds?.buildThreadSound,
                sounds?.attachAnchorSound, sounds?.deleteThreadSound, sounds?.cantBuildSound);
        }

        if (webAnchor is not { IsAlive: true })
        {
            webAnchor = Node.Add(webAnchorTemplate());
            webAnchor.IsRider = true;
        }
    }

    // The marker swells on a thread or a joint, so that it is plain whether the silk or the wall behind is aimed at.
    private const float OnSilkScale = 1.6f;

    private bool IsOnSilk => WebTargetObject is { } target
        && (target.FindAbove<WebThread>() is not null || target.FindAbove<WebJoint>() is not null);

    private void Show(Node? gfx, Node marker, float scale)
    {
        if (gfx is null)
            return;

        var position = marker.DrawnPose.Position;
        var from = WebStartPoint?.DrawnPose.Position ?? position;
        gfx.Position = position;
        // The curve is read at the share of the web's reach: 5 away with a webDistance of 20 reads
        // it at 0.25. The floor of 1 prevents division by zero, and without a start point the
        // share is 0.
        gfx.LocalScale = new(scale * webTargetSize.Evaluate(position.DistanceTo(from) / MathF.Max(webDistance, 1)));
    }
}
