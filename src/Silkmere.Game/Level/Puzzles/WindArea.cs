using Silkmere.Engine.Graphics;
using Silkmere.Engine.Physics;
namespace Silkmere.Game.Level;

/// <summary>A volume of moving air that pushes every body in it along its up, up to a speed.</summary>
public sealed class WindArea : Component
{
    private readonly List<RigidBody> rigidbodies = [];

    public ParticleSystem? windParticleSystem { get; init; }

    public bool activeAtStart { get; init; } = true;

    /// <summary>The push, in units a second squared.</summary>
    public float forceMagnitude { get; init; }

    /// <summary>Bodies that already move this fast along the wind get no push.</summary>
    public float maxVelocity { get; init; }

    public float playerMultiplier { get; init; } = 1;

    public bool isActive { get; private set; }

    public void SetActive(bool value)
    {
        isActive = value;
        if (value)
            windParticleSystem?.Play();
        else
            windParticleSystem?.Stop();
    }

    protected override void OnCreated() => isActive = activeAtStart;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Body is { } body && !rigidbodies.Contains(body))
            rigidbodies.Add(body);
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.Body is { } body)
            rigidbodies.Remove(body);
    }

    protected override void OnPhysicsStep()
    {
        if (!isActive)
            return;

        rigidbodies.RemoveAll(body => !body.IsAlive);
        var up = Node.Up;
        foreach (var body in rigidbodies)
        {
            if (body.IsKinematic || body.Velocity.Dot(up) >= maxVelocity)
                continue;
            var push = forceMagnitude * (body.Node.Tag == "Player" ? playerMultiplier : 1);
            body.Velocity += up * push * Time.Delta;
        }
    }
}
