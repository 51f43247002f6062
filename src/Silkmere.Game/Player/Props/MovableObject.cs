using Silkmere.Engine.Audio;
using Silkmere.Engine.Graphics;
using Silkmere.Engine.Physics;
using Silkmere.Game.Core;

namespace Silkmere.Game.Player;

/// <summary>
/// Makes a prop something that the spider can push, stand on and web: it keeps the prop on the right layer, keeps
/// the spider from bumping the prop under its feet, sounds its knocks, and is the one safe way to remove it.
/// </summary>
public sealed partial class MovableObject : Component
{
    private static readonly Layer Movable = Layer.Named("Movable");
    private static readonly Layer WebbedObject = Layer.Named("WebbedObject");
    private static readonly Layer WebbedObjectWithCameraCollision = Layer.Named("WebbedObjectWithCameraCollision");
    private static readonly Layer AttachedToPlayer = Layer.Named("AttachedToPlayer");
    private static readonly Layer SpiderLayer = Layer.Named("Spider");

    private RigidBody rb = null!;
    private float collisionCooldownTimer;
    private bool mainWebIsAttached;

    /// <summary>Every knock that the prop takes, loud or not.</summary>
    public event EventHandler<OnForwardCollisionCheckEventArgs>? OnForwardCollisionCheck;

    public float mass { get; init; } = 1;

    /// <summary>On the pushable layer by default; otherwise on the webbed one.</summary>
    public bool canBePushed { get; set; } = true;

    public bool collideWithCamera { get; set; }

    /// <summary>How much of its weight the spider puts on the prop while it walks there.</summary>
    public float gravityMultiplier { get; init; }

    /// <summary>The prop's own solid colliders, which every layer change and exclusion applies to.</summary>
    public List<Collider> colliders { get; init; } = [];

    /// <summary>In units a second: a gentler knock is silent.</summary>
    public float minSpeedForCollisionSound { get; init; } = 10;

    public float maxSpeedForCollisionSound { get; init; } = 30;

    /// <summary>In seconds between two knocks that sound.</summary>
    public float collisionCooldownDuration { get; init; } = 0.5f;

    public float jointBreakPopForce { get; init; } = 1;

    /// <summary>In the prop's own axes.</summary>
    public Vector3 relativePopForceDirection { get; init; } = Vector3.Up;

    public bool useCenterOfMassAsWebAnchor { get; init; }

    public bool doesntNeedCollisionSound { get; init; }

    public ParticleSystem? collisionEffect { get; init; }

    /// <summary>Its first parameter hears how hard the knock was, from 0 to 1.</summary>
    public SoundEmitter? collisionSound { get; set; }

    public SoundEmitter? jointBreakSound { get; init; }

    public EventList OnJointBreakEvent { get; } = [];

    public EventList onCollisionEvent { get; } = [];

    public EventList onMainWebAttached { get; } = [];

    public EventList onMainWebReleased { get; } = [];

    public float GravityMultiplier => gravityMultiplier;

    public bool UseCenterOfMassAsWebAnchor => useCenterOfMassAsWebAnchor;

    public SoundEmitter? CollisionSound
    {
        get => collisionSound;
        set => collisionSound = value;
    }

    public bool HasCollisionSound => collisionSound is not null || doesntNeedCollisionSound;

    private Layer WebbedLayer => collideWithCamera ? WebbedObjectWithCameraCollision : WebbedObject;

    private Layer DefaultLayer => canBePushed ? Movable : WebbedLayer;

    public RigidBody GetRigidbody() => rb;

    public void MainWebAttached()
    {
        if (!mainWebIsAttached)
            onMainWebAttached.Invoke();
        mainWebIsAttached = true;
    }

    public void MainWebReleased()
    {
        if (mainWebIsAttached)
            onMainWebReleased.Invoke();
        mainWebIsAttached = false;
    }

    /// <summary>Webbed while web sits on it; else the default layer, unless the player still stands on it.</summary>
    public void ResetLayer()
    {
        if (!IsRunning)
            return;

        if (IsWebbed())
            SetLayerToWebbedObject();
        else if (connectedWebJoints.Count == 0 && GameController.Instance?.Player?.TargetMovableObject != this)
            SetDefaultLayer();
    }

    public void SetDefaultLayer() => SetLayer(DefaultLayer);

    public void SetLayerToWebbedObject() => SetLayer(WebbedLayer);

    public void SetLayerToAttachedToPlayer() => SetLayer(AttachedToPlayer);

    public void SetLayer(string layerName) => SetLayer(Layer.Named(layerName));

    public void ExcludePlayerCollision() => colliders.ForEach(static collider => collider.ExcludedLayers = SpiderLayer);

    public void ResetCollisionExclusions() =>
        colliders.ForEach(static collider => collider.ExcludedLayers = LayerMask.None);

    public void SetColliderActive(bool value) => colliders.ForEach(collider => collider.Enabled = value);

    public void SetCollideWithCamera(bool value) => collideWithCamera = value;

    public void SetCanBePushed(bool value) => canBePushed = value;

    /// <summary>A designer's button: snaps every joint of the prop and pops it, without a sound.</summary>
    public void BreakAllJoints()
    {
        foreach (var joint in Node.Components.OfType<Joint>().ToList())
            joint.Destroy();
        Pop();
    }

    public void UpdateRigidbodyMass() => rb.Mass = mass;

    protected override void OnCreated()
    {
        rb = Node.Get<RigidBody>();
        collisionCooldownTimer = collisionCooldownDuration;
        if (!collideWithCamera)
            Node.Tag = "WebbedObject";
        SetDefaultLayer();
    }

    protected override void OnFrame() => collisionCooldownTimer -= Time.Delta;

    protected override void OnContactBegan(Contact contact)
    {
        var speed = contact.RelativeVelocity.Length();
        if (speed > minSpeedForCollisionSound && collisionCooldownTimer <= 0)
        {
            collisionCooldownTimer = collisionCooldownDuration;
            if (collisionSound is { } sound)
            {
                if (sound.Instance.Sound.Parameters is [var strength, ..])
                    sound.Set(strength.Name, Scalar.Share(minSpeedForCollisionSound, maxSpeedForCollisionSound, speed));
                sound.Play();
            }

            if (collisionEffect is { } effect)
            {
                effect.Node.Position = contact.Point;
                effect.Play();
            }

            onCollisionEvent.Invoke();
        }

        OnForwardCollisionCheck?.Invoke(this, new() { other = contact });
    }

    protected override void OnJointBroke(Joint joint)
    {
        jointBreakSound?.Play();
        Pop();
        OnJointBreakEvent.Invoke();
    }

    private void Pop()
    {
        var direction = Node.Rotation * relativePopForceDirection;
        rb.AddImpulse(direction.Normalized * jointBreakPopForce);
    }

    private void SetLayer(Layer layer)
    {
        Node.Layer = layer;
        foreach (var collider in colliders)
            collider.Node.Layer = layer;
    }

    /// <summary>The knock that the prop took.</summary>
    public sealed class OnForwardCollisionCheckEventArgs : EventArgs
    {
        public required Contact other { get; init; }
    }
}
