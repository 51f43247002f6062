/*
 * Ties threads between an anchor and the aim, and keeps the anchor's state while the player
 * builds. Attaching an anchor enters Building and picks chain or fan; BuildWeb then resolves both
 * ends to joints or threads, checks the link, creates the thread, splits any thread it was tied
 * to, and moves the anchor on in a chain or keeps it in a fan. QuickBuild takes the same path with
 * an anchor found at the spider's feet and returns to Default afterwards. AttachWebToPlayer
 * instead replaces a swing with a hanging thread. The checks must run before a thread is made, and
 * the splits after it, since they need the new joints.
 */
using Silkmere.Engine.Graphics;
using Silkmere.Engine.Physics;
using Silkmere.Game.Core;

namespace Silkmere.Game.Player;

// Building: an anchor, then a thread from it to each target; and quick build, one thread in a single press.
public sealed partial class WebController
{
    /// <summary>
    /// Filled by QuickBuild's search for joints underfoot, and kept between calls so that each
    /// press does not need a new list.
    /// </summary>
    private readonly List<Collider> nearFeet = new(8);

    /// <summary>True in chain building with an anchor set.</summary>
    public bool MovingAnchorActive => webAnchorActive && webBuildingMode == WebBuildingMode.MovingAnchor;

    /// <summary>True in fan building with an anchor set.</summary>
    public bool FixedAnchorActive => webAnchorActive && webBuildingMode == WebBuildingMode.FixedAnchor;

    public void OnAttachMovingAnchor(bool pressed)
    {
        if (pressed)
            AttachAnchorAction(WebBuildingMode.MovingAnchor);
    }

    public void OnAttachFixedAnchor(bool pressed)
    {
        if (pressed)
            AttachAnchorAction(WebBuildingMode.FixedAnchor);
    }

    public void MobileMovingAnchor() => AttachAnchorAction(WebBuildingMode.MovingAnchor);

    public void MobileFixedAnchor() => AttachAnchorAction(WebBuildingMode.FixedAnchor);

    /// <summary>Sets the anchor where the aim is, and goes to building.</summary>
    public void AttachAnchor()
    {
        if (!webTargetActive || WebTargetObject is null)
            return;

        webMode = WebMode.Building;
        SetAnchorOnTargetPosition();
        // The anchor object has just been set, so this reads the modifier of the surface or thread
        // under the anchor. BuildWeb applies the target's modifier later, and that one decides the
        // thread's look.
        ApplyWebModifiers(WebAnchorObject);
        webAnchorActive = true;
        webAnchorGfx?.Active = canAim;
        ApplyMarkerLooks();
    }

    /// <summary>
    /// Copies the aim's object, position and parent to the anchor, so the anchor moves with
    /// whatever it was set on. It does not touch webAnchorActive; AttachAnchor does that, while a
    /// chain that only shifts its anchor has it set already.
    /// </summary>
    public void SetAnchorOnTargetPosition()
    {
        webAnchorObject = WebTargetObject;
        webAnchor!.Position = webTarget!.Position;
        webAnchor.SetParent(webTarget.Parent);
        attachAnchorSound?.Play();
    }

    public void ReleaseAnchor()
    {
        webAnchorActive = false;
        webAnchorGfx?.Active = false;
        // The marker hangs from the node it was set on, so it is only taken back under the
        // controller while it is still alive.
        if (webAnchor is { IsAlive: true })
            webAnchor.SetParent(Node);
        webAnchorObject = null;
        SetLook(webTargetGfx, webTargetDefaultMaterial);
        SetWebTargetColor();
    }

    /// <summary>Leaves building; a modifier's colour gives way to the player's own.</summary>
    public void ActivateDefaultMode()
    {
        webIndicationLineRenderer?.Enabled = false;
        webMode = WebMode.Default;
        ReleaseAnchor();
        SetWebColor(webColorIndex);
        OnModeChanged?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>One thread from the anchor to the aim.</summary>
    public void BuildWeb()
    {
        if (!webAnchorActive || WebTargetObject is null || WebAnchorObject is null)
            return;

        // Measured between the two markers; a length exactly equal to minBuildDistance is allowed.
        if (webAnchor!.Position.DistanceTo(webTarget!.Position) < minBuildDistance)
        {
            cantBuildSound?.Play();
            return;
        }

        var (jA, tA, jT, tT) = Ends();
        // This has to come before CanBuildWeb, which would refuse the same linked ends with a
        // sound. In a chain the anchor steps along the existing thread instead, and the press ends
        // there without building.
        if (MoveAnchorOnInvalidWebBuild(jA, jT, tT, tA))
            return;
        // In a fan every forbidden link is refused here. In a chain the step above has taken the
        // linked ends, so what is left to refuse is one joint at both ends.
        if (!CanBuildWeb(jA, jT, tA, tT))
        {
            cantBuildSound?.Play();
            return;
        }

        // Colour and thickness are settled before the thread is created. The marker's parent is
        // the node that was aimed at.
        ApplyWebModifiers(webTarget.Parent);
        CreateNewWebThread(jA, tA, WebAnchorObject, webAnchor.Position, out var newAnchor,
            jT, tT, WebTargetObject, webTarget.Position, out var newTarget, false, default, webThreadTemplate);
        if (tT is not null)
            SplitWebThread(tT, newTarget);

        // A chain goes on from the far end, a fan from the same end. Even a fan moves its anchor,
        // from the surface or thread it was set on to the joint made or found there, and does so
        // before the anchor's own thread is split.
        MoveAnchorTo(webBuildingMode == WebBuildingMode.MovingAnchor ? newTarget : newAnchor);
        if (tA is not null)
            SplitWebThread(tA, newAnchor);

        ReportWebCount();
        buildThreadSound?.Play();
        webTarget.SetParent(Node);
    }

    /// <summary>One thread from where the spider stands to the aim.</summary>
    public void QuickBuild()
    {
        if (WebTargetObject is not { } target || bodyMovement is not { } spider)
            return;

        var feet = spider.TargetTransform;
        // The nearest running joint within raycastMaxRadius of the feet becomes the anchor, so
        // threads built from about the same place share a joint.
        Host.Physics.OverlapSphere(feet.Position, raycastMaxRadius, whatIsWebJoint, nearFeet);
        var underfoot = nearFeet.Select(collider => collider.Owner.Find<WebJoint>())
            .Where(joint => joint is { IsRunning: true })
            .MinBy(joint => joint!.Node.Position.DistanceTo(feet.Position));
        if (underfoot is not null)
        {
            webAnchorObject = underfoot.Node;
            webAnchor!.Position = underfoot.Node.Position;
        }
        else
        {
            // Without a joint, the anchor is what the feet's target is attached to. A target still
            // parented to the spider itself means there is nothing to tie to, and the null is
            // refused below.
            webAnchorObject = feet.Parent == spider.Node ? null : feet.Parent;
            webAnchor!.Position = feet.Position;
        }

        ApplyWebModifiers(target);
        var webbable = whatCanBeWebbed | whatIsWeb | whatIsWebJoint;
        // The anchor must be on a layer that can be webbed, counting threads and joints, and far
        // enough from the aim. A refusal clears the anchor object again, because quick build only
        // borrows it.
        if (WebAnchorObject is not { } anchor || !webbable.Has(anchor.Layer)
            || webAnchor.Position.DistanceTo(webTarget!.Position) < minBuildDistance)
        {
            webAnchorObject = null;
            cantBuildSound?.Play();
            return;
        }

        var (jA, tA, jT, tT) = Ends();
        if (MoveAnchorOnInvalidWebBuild(jA, jT, tT, tA))
            return;
        if (!CanBuildWeb(jA, jT, tA, tT))
        {
            webAnchorObject = null;
            cantBuildSound?.Play();
            return;
        }

        CreateNewWebThread(jA, tA, anchor, webAnchor.Position, out var newAnchor,
            jT, tT, target, webTarget.Position, out var newTarget, false, default, webThreadTemplate);
        webTarget.SetParent(Node);
        if (tT is not null)
            SplitWebThread(tT, newTarget);
        if (tA is not null)
            SplitWebThread(tA, newAnchor);

        ReportWebCount();
        buildThreadSound?.Play();
        // Lets go of the borrowed anchor and returns the web to the player's own colour.
        ActivateDefaultMode();
    }

    /// <summary>From the swinging web, a thread that the spider hangs from.</summary>
    public void AttachWebToPlayer()
    {
        if (WebTargetObject is not { } target || bodyMovement is not { } spider)
            return;

        var joint = Usable(target.FindAbove<WebJoint>());
        var thread = Live(target.FindAbove<WebThread>());
        // A joint is only accepted if it has threads and the first of them is not itself a
        // player's web.
        if (joint is not null && (joint.AttachedWebThreads.Count == 0 || joint.AttachedWebThreads[0].IsPlayerWeb))
            return;

        var playerJoint = PlayerJoint(spider);
        // The spider keeps one joint for all its hanging threads, so its list of links shows
        // whether it already hangs from this one.
        if (joint is not null && joint.ConnectedWebJoints.Contains(playerJoint))
            return;

        joint ??= NewJoint(thread is null ? target : null, webTarget!.Position);
        // The swing's limits are copied so that the spider hangs at the length it swung at. They
        // can only be read while the swing's spring exists, which is why QuickBuildOr releases the
        // web after this method.
        var limits = SpringJoint is { } swing ? (swing.MinDistance, swing.MaxDistance) : (0f, 0f);
        // The link is recorded on both joints because the checks look in one list only:
        // CanBuildWeb asks the anchor's joint, whichever end that is.
        playerJoint.AddConnectedWebJoint(joint);
        joint.AddConnectedWebJoint(playerJoint);

        var node = webThreadTemplate();
        node.Active = false;
        webContainer.Add(node);
        var hanging = node.Get<WebThread>();
        hanging.SetupWebThread(playerJoint, joint, webColor, webColliderRadius, webThickness, playAnimation: false);
        hanging.SetLayer(PlayerWeb);

        // The thread is what is seen; this spring is what holds the spider to the joint.
        spider.Node.Add(new SpringJoint
        {
            ConnectedBody = joint.Rb,
            BodiesCollide = true,
            Spring = springMovableObject,
            Damper = damperMovableObject,
            MinDistance = limits.Item1,
            MaxDistance = limits.Item2,
        });

        webTarget!.SetParent(Node);
        ReportWebCount();
        buildThreadSound?.Play();
    }

    public void OnQuickBuild(bool pressed)
    {
        if (!pressed || !canQuickBuild || GameState != GameController.GameState.Running
            || IsTouchAsMouse(mobileQuickBuildInputAction))
        {
            return;
        }

        // In building, this input leaves the mode, whereas the touch button passes BuildWeb and
        // places a thread.
        QuickBuildOr(ActivateDefaultMode);
    }

    /// <summary>The touch quick-build button: in building, it builds one thread.</summary>
    public void MobileQuickBuild()
    {
        if (canQuickBuild && GameState == GameController.GameState.Running)
            QuickBuildOr(BuildWeb);
    }

    /// <summary>
    /// Ties the swinging web down where it hangs; walking, builds a thread ahead, or in building does what is asked.
    /// </summary>
    private void QuickBuildOr(Action inBuilding)
    {
        if (webActive && SpringJoint is not null)
        {
            if (!canBuildWebs)
                return;
            AttachWebToPlayer();
            // No snap back is played, as the hanging thread takes the swinging rope's place. The
            // swing is released even when AttachWebToPlayer returned without tying anything.
            ReleaseWeb(playAnimation: false);
        }
        else if (bodyMovement?.State == BodyMovement.MovementState.Walking && !webActive)
        {
            switch (webMode)
            {
                case WebMode.Building:
                    inBuilding();
                    break;
                case WebMode.Default:
                    QuickBuild();
                    break;
                default:
                    throw new ArgumentOutOfRangeException(nameof(inBuilding), webMode, null);
            }
        }
    }

    /// <summary>Whether a thread may link these ends: never twice between the same two, nor onto itself.</summary>
    public bool CanBuildWeb(WebJoint? anchorJoint, WebJoint? targetJoint, WebThread? anchorThread,
        WebThread? targetThread)
    {
        // With a thread between joints A and B, anchor A and target B are refused here. The later
        // checks refuse the same link when one end is aimed at the thread itself: both ends on
        // A–B, or one on A–B and the other on A or B.
        if (anchorJoint is not null && targetJoint is not null
            && (anchorJoint == targetJoint || anchorJoint.ConnectedWebJoints.Contains(targetJoint)))
        {
            return false;
        }

        if (anchorThread is not null && anchorThread == targetThread)
            return false;
        if (anchorJoint is not null && targetThread is not null && EndsAt(targetThread, anchorJoint))
            return false;
        return !(targetJoint is not null && anchorThread is not null && EndsAt(anchorThread, targetJoint));
    }

    /// <summary>In a chain, a target that is linked to the anchor already takes the anchor instead.</summary>
    public bool MoveAnchorOnInvalidWebBuild(WebJoint? anchorJoint, WebJoint? targetJoint, WebThread? targetThread,
        WebThread? anchorThread)
    {
        // A fan keeps its anchor, so it leaves linked ends to CanBuildWeb. Note that this method
        // takes the target's thread before the anchor's, the reverse of CanBuildWeb; both have the
        // same type, so the compiler does not catch a swap.
        if (webBuildingMode == WebBuildingMode.FixedAnchor)
            return false;

        // With a thread A–B, an anchor on A and the aim on B, this is true and the anchor goes to
        // B with no new thread. The same joint at both ends does not count as linked, and is left
        // to CanBuildWeb.
        var linked = (anchorJoint is not null
                && ((targetJoint is not null && anchorJoint.ConnectedWebJoints.Contains(targetJoint))
                    || (targetThread is not null && EndsAt(targetThread, anchorJoint))))
            || (anchorThread is not null
                && ((targetJoint is not null && EndsAt(anchorThread, targetJoint)) || targetThread == anchorThread));
        if (linked)
            SetAnchorOnTargetPosition();
        return linked;
    }

    /// <summary>
    /// Without a modifier, both colour and thickness return to the player's defaults. A modifier
    /// that sets only one of them leaves the other at its last value.
    /// </summary>
    public void ApplyWebModifiers(Node? on)
    {
        var modifier = on?.FindAbove<WebModifier>();
        if (modifier is null)
        {
            SetWebColor(webColorIndex);
            webThickness = defaultWebThickness;
            return;
        }

        if (modifier.HasColorModification(out var color))
            ModifyWebColor(color);
        if (modifier.HasThicknessModification(out var thickness))
            webThickness = thickness;
    }

    /// <summary>The line from the anchor to the aim, while there is both.</summary>
    public void IndicateWeb()
    {
        if (webIndicationLineRenderer is not { } line)
            return;

        line.Enabled = webAnchorActive && webTargetActive;
        if (!line.Enabled)
            return;

        // The two points are written by index, so the list must hold at least two before that.
        while (line.Points.Count < 2)
            line.Points.Add(default);
        (line.Points[0], line.Points[1]) = (webAnchor!.Position, webTarget!.Position);
    }

    private static bool EndsAt(WebThread thread, WebJoint joint) =>
        thread.WebJoints[0] == joint || thread.WebJoints[1] == joint;

    /// <summary>
    /// Found again or made once on the spider's node, so that its links build up on a single joint.
    /// </summary>
    private static WebJoint PlayerJoint(BodyMovement spider)
    {
        if (spider.Node.Find<WebJoint>() is { } joint)
            return joint;

        joint = spider.Node.Add(new WebJoint());
        joint.SetupPlayerWebJoint();
        joint.SetAnchor(spider.Root);
        return joint;
    }

    /// <summary>
    /// Looks upwards from the anchor and target objects for a joint and a thread at each end. A
    /// null in both means a plain surface, and a cut or dead thread counts as no thread.
    /// </summary>
    private (WebJoint? JA, WebThread? TA, WebJoint? JT, WebThread? TT) Ends() => (
        Usable(WebAnchorObject?.FindAbove<WebJoint>()), Live(WebAnchorObject?.FindAbove<WebThread>()),
        Usable(WebTargetObject?.FindAbove<WebJoint>()), Live(WebTargetObject?.FindAbove<WebThread>()));

    private static WebThread? Live(WebThread? thread) => thread is { IsCut: false, IsAlive: true } ? thread : null;

    /// <summary>
    /// Both anchor inputs and their touch versions come through here. It does nothing during a
    /// swing, a jump or a pause. With an anchor already set, it changes the mode and places the
    /// anchor anew at the aim.
    /// </summary>
    private void AttachAnchorAction(WebBuildingMode mode)
    {
        if (!canBuildWebs || webActive || GameState != GameController.GameState.Running
            || bodyMovement?.State == BodyMovement.MovementState.Jumping)
        {
            return;
        }

        webBuildingMode = mode;
        SetLook(webAnchorGfx, AnchorMaterial);
        // AttachAnchor returns early when nothing is aimed at, so the looks are first set for the
        // state as it stands: the target gets its building look only if an anchor is already
        // active.
        SetLook(webTargetGfx, webAnchorActive ? TargetMaterial : webTargetDefaultMaterial);
        SetWebTargetColor();
        AttachAnchor();
        OnModeChanged?.Invoke(this, EventArgs.Empty);
    }

    private void MoveAnchorTo(WebJoint joint)
    {
        webAnchorObject = joint.Node;
        webAnchor!.Position = joint.Node.Position;
        webAnchor.SetParent(joint.Node);
    }

    private void ApplyMarkerLooks()
    {
        SetLook(webAnchorGfx, AnchorMaterial);
        SetLook(webTargetGfx, TargetMaterial);
    }

    private Material? AnchorMaterial => webBuildingMode == WebBuildingMode.FixedAnchor
        ? webAnchorFixedAnchorMaterial
        : webAnchorMovingAnchorMaterial;

    private Material? TargetMaterial => webBuildingMode == WebBuildingMode.FixedAnchor
        ? webTargetFixedAnchorMaterial
        : webTargetMovingAnchorMaterial;

    /// <summary>
    /// Replaces only the first material, and leaves the look alone when no material is given or no
    /// mesh is found.
    /// </summary>
    private static void SetLook(Node? gfx, Material? material)
    {
        if (material is not null && gfx?.FindBelow<MeshRenderer>() is { } renderer && renderer.Materials.Length > 0)
            renderer.Materials[0] = material;
    }
}
