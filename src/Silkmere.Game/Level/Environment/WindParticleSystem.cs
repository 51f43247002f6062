using Silkmere.Engine.Graphics;
using Silkmere.Engine.Physics;
using Silkmere.Game.Core;
using Silkmere.Game.Player;

namespace Silkmere.Game.Level;

/// <summary>
/// The air rushing past a fast player: streaks from its particle system and the wind loop, louder and higher the
/// faster the player goes. It turns on above one speed and off below a lower one, and never under water.
/// </summary>
public sealed class WindParticleSystem : Component
{
    private BodyMovement? player;
    private ParticleSystem? particles;
    private bool particlesActive;
    private bool isUnderwater;

    /// <summary>In units a second.</summary>
    public float windDeactivateThreshold { get; init; }

    public float windActivateThreshold { get; init; }

    /// <summary>The speed at which the wind loop is at its loudest.</summary>
    public float maxWindVelocity { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float windSoundVolume { get; init; } = 1;

    public RigidBody? playerRigidBody { get; private set; }

    public bool ParticlesActive => particlesActive;

    protected override void OnStarted()
    {
        MusicController.Instance?.SetWindLoopVolume(windSoundVolume);
        player = GameController.Instance?.Player;
        playerRigidBody = player?.Rb;
        player?.OnUnderwaterChanged += Player_OnUnderwaterChanged;
        particles = Node.Find<ParticleSystem>();
        particles?.Stop();
        particlesActive = false;
    }

    protected override void OnFrame()
    {
        if (isUnderwater || playerRigidBody is not { IsAlive: true } body)
            return;

        var speed = body.Velocity.Length();
        if (speed > windActivateThreshold && !particlesActive)
            Blow(true);
        else if (speed < windDeactivateThreshold && particlesActive)
            Blow(false);

        if (particlesActive)
        {
            var range = maxWindVelocity - windDeactivateThreshold;
            MusicController.Instance?.SetWindLoopSpeed(
                range == 0 ? 0 : Scalar.Clamp01((speed - windDeactivateThreshold) / range));
        }
    }

    protected override void OnDisabled() => MusicController.Instance?.StopWindLoop();

    protected override void OnDestroyed() => player?.OnUnderwaterChanged -= Player_OnUnderwaterChanged;

    public void Player_OnUnderwaterChanged(object? sender, BodyMovement.OnUnderwaterChangedEventArgs e)
    {
        isUnderwater = e.isUnderwater;
        if (isUnderwater)
            Blow(false);
    }

    private void Blow(bool value)
    {
        particlesActive = value;
        if (value)
        {
            MusicController.Instance?.StartWindLoop();
            particles?.Play();
        }
        else
        {
            MusicController.Instance?.StopWindLoop();
            particles?.Stop();
        }
    }
}
