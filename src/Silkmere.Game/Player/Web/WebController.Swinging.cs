using Silkmere.Engine.Input;
using Silkmere.Engine.Physics;
using Silkmere.Game.Core;
using Silkmere.Game.Shared;

namespace Silkmere.Game.Player;

// The swinging web: one spring from the spider to what it aimed at, which swings the spider or pulls the thing.
public sealed partial class WebController
{
    private bool shootWebPressed;
    private Node? swingAnchor;

    /// <summary>Shoots the swinging web at what the aim found.</summary>
    public void AttachWeb()
    {
        if (!webTargetActive || WebTargetObject is null)
            return;

        if (!ActivateSpringJoint(preferPlayer: false))
        {
            cantBuildSound?.Play();
            return;
        }

        webActive = true;
        webStartPoint = Arachnophobia ? bodyMovement?.Ball ?? bodyMovement?.Root : bodyMovement?.Root;
        if (webTarget!.Parent?.FindAbove<WebModifier>()?.SuppressAttachSound() != true)
            buildThreadSound?.Play();
        OnMainWebActivated?.Invoke(this, new() { webColor = webColor });
    }

    public void ReleaseWeb(bool playAnimation)
    {
        if (!webActive)
            return;

        DeactivateSpringJoint();
        webActive = false;
        oldWebTargetObject = null;
        OnMainWebDeactivated?.Invoke(this, new()
        {
            webTargetParent = WebTargetObject,
            webTargetPosition = webTarget?.Position ?? default,
            playAnimation = playAnimation,
        });
    }

    /// <returns>Whether a spring was made.</returns>
    /// <param name="preferPlayer">Tie it to the spider even where it stands on something loose.</param>
    public bool ActivateSpringJoint(bool preferPlayer)
    {
        if (SpringJoint is not null || WebTargetObject is not { } target || bodyMovement is not { } spider)
            return false;

        var ground = spider.TargetRigidbody.IfAlive();
        var onTarget = ground is not null && ground.Node == target;
        var joint = target.Find<WebJoint>();
        var thread = target.FindAbove<WebThread>();
        if (thread is { IsPlayerWeb: true } or { IsCut: true })
            return false;

        var jumping = spider.State == BodyMovement.MovementState.Jumping;
        if (!jumping && thread is not null)
        {
            joint = SplitWebThread(thread, webTarget!.Position);
            webTargetObject = target = joint.Node;
            webTarget.SetParent(target);
            webActive = true;
        }

        var movable = target.Find<MovableObject>();
        var distance = webTarget!.Position.DistanceTo(spider.Node.Position);
        if ((movable is null && joint is null) || onTarget)
        {
            Time.Scale = 1;
            springJoint = SwingAnchor(target).Add(new SpringJoint
            {
                Spring = springSwinging,
                Damper = damperSwinging,
                MinDistance = distance * minDistancePercentage,
                MaxDistance = distance * maxDistancePercentage,
                ConnectedBody = ConnectedBody(),
            });
        }
        else
        {
            springJoint = target.Add(new SpringJoint
            {
                Spring = springMovableObject,
                Damper = damperMovableObject,
                MinDistance = distance * minDistancePercentageMovableObject,
                MaxDistance = distance * maxDistancePercentageMovableObject,
                Anchor = target.ToLocal(webTarget.Position),
                BodiesCollide = true,
                ConnectedBody = ConnectedBody(),
            });
            if (target != oldWebTargetObject)
                movable?.MainWebAttached();
        }

        oldWebTargetObject = target;
        return true;

        RigidBody ConnectedBody() =>
            ground is null || ground.IsKinematic || preferPlayer || onTarget || jumping ? spider.Rb : ground;
    }

    public void DeactivateSpringJoint()
    {
        if (SpringJoint is not { } spring)
        {
            springJoint = null;
            return;
        }

        spring.Node.FindAbove<MovableObject>()?.MainWebReleased();
        spring.DestroyNow();
        springJoint = null;
    }

    /// <summary>Makes the spring again, for what the spider now stands on; the spider's jumps call it.</summary>
    public void RecalculateSpringJoint()
    {
        if (!webActive)
            return;

        DeactivateSpringJoint();
        if (!ActivateSpringJoint(preferPlayer: false))
            ReleaseWeb(playAnimation: true);
    }

    /// <summary>When the web drags what the spider stands on, it pulls from under the spider's feet.</summary>
    public void UpdateSpringJointAnchor()
    {
        if (SpringJoint is not { } spring || bodyMovement?.TargetRigidbody is not { IsAlive: true } ground
            || spring.ConnectedBody != ground)
        {
            return;
        }

        var feet = ground.Node.ToLocal(bodyMovement.Node.Position);
        spring.ConnectedAnchor = ground.Node.Find<MovableObject>() is { UseCenterOfMassAsWebAnchor: true }
            ? new Vector3(feet.X, 0, feet.Z) + ground.CenterOfMass
            : feet;
    }

    /// <summary>The shoot control, on every kind of controls. A finger on the screen is not a click.</summary>
    public void OnShootWeb(bool pressed)
    {
        if (!canShootWebs || GameState != GameController.GameState.Running || IsTouchAsMouse(mobileShootWebInputAction))
            return;

        var value = pressed ? 1f : 0f;
        switch (SettingsController.Instance?.WebShootMode ?? HoldOrToggle.Hold)
        {
            case HoldOrToggle.Hold:
                if (value >= 0.5f && !webActive && !shootWebPressed)
                {
                    if (IsAllowed)
                        Shoot();
                }
                else if (value <= 0.2f)
                {
                    shootWebPressed = false;
                    ReleaseWeb(playAnimation: true);
                }

                break;
            case HoldOrToggle.Toggle:
                if (value >= 0.5f && !shootWebPressed)
                {
                    if (webActive)
                        ReleaseWeb(playAnimation: true);
                    else if (IsAllowed)
                        Shoot();
                }
                else if (value <= 0.2f)
                {
                    shootWebPressed = false;
                }

                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(pressed));
        }
    }

    /// <summary>The touch shoot button, held down or let go.</summary>
    public void MobileShootWeb(bool pressed)
    {
        if (!canShootWebs || GameState != GameController.GameState.Running)
            return;

        if (pressed && !webActive && IsAllowed)
            BuildOrAttach();
        else if (!pressed && webActive)
            ReleaseWeb(playAnimation: true);
    }

    /// <summary>The touch toggle button.</summary>
    public void MobileToggleWeb()
    {
        if (!canShootWebs || GameState != GameController.GameState.Running)
            return;

        if (webActive)
            ReleaseWeb(playAnimation: true);
        else if (IsAllowed)
            BuildOrAttach();
    }

    public void GameController_OnPauseGame(object? sender, EventArgs e)
    {
        if ((SettingsController.Instance?.WebShootMode ?? HoldOrToggle.Hold) != HoldOrToggle.Hold)
            return;

        shootWebPressed = false;
        ReleaseWeb(playAnimation: true);
    }

    /// <summary>
    /// The still point that the spider swings from, where the marker is. The marker itself carries no body: it moves
    /// from thing to thing every step, and a body would jostle whatever it rests on.
    /// </summary>
    private Node SwingAnchor(Node target)
    {
        if (swingAnchor is not { IsAlive: true })
        {
            swingAnchor = new Node("Swing anchor") { IsRider = true }
                .With(new RigidBody { IsKinematic = true, UsesGravity = false }, new DontDestroyMe());
            Node.Add(swingAnchor);
        }

        swingAnchor.SetParent(target.IsWithin(webJointContainer) || target.IsWithin(webContainer) ? Node : target);
        swingAnchor.Position = webTarget!.Position;
        return swingAnchor;
    }

    private static bool Arachnophobia => SettingsController.Instance?.ArachnophobiaMode == true;

    private bool IsAllowed => bodyMovement?.State is not (BodyMovement.MovementState.ResetLegs
        or BodyMovement.MovementState.Emote);

    // The touch screen has buttons of its own; a finger that also makes a click must not shoot twice.
    private bool IsTouchAsMouse(ButtonAction? action) =>
        action?.Source == Mouse.Left && Host.Input.Scheme == ControlScheme.Touch;

    private void Shoot()
    {
        shootWebPressed = true;
        BuildOrAttach();
    }

    private void BuildOrAttach()
    {
        switch (webMode)
        {
            case WebMode.Building:
                BuildWeb();
                break;
            case WebMode.Default:
                AttachWeb();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(webMode));
        }
    }
}
