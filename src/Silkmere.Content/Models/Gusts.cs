using Silkmere.Game.Level;

namespace Silkmere.Content.Models;

/// <summary>Streaks of air round the player while it swings, falls or is flung fast enough to hear the wind.</summary>
public static class Gusts
{
    /// <summary>In units a second: the wind rises above the first, dies below the second, roars at the third.</summary>
    private const float Rises = 32, Dies = 24, Loudest = 70;

    private static readonly Curve InAndOut = new((0, 0), (0.3f, 1), (1, 0));

    /// <summary>To be put on the player's spider, which it then follows.</summary>
    public static Node Template() => new Node("Gusts") { LocalPosition = new(0, 1, 0) }.With(
        new ParticleSystem
        {
            Material = new(Shader.Particle) { Blend = Blend.SeeThrough, TwoSided = true },
            Area = new(16, 10, 16),
            Rate = 45,
            Lifetime = (0.35f, 0.6f),
            Spread = 6,
            Speed = (18, 26),
            Size = (0.08f, 0.14f),
            Streak = 0.07f,
            SizeOverLife = Curve.Linear(1, 1),
            AlphaOverLife = InAndOut,
            Colors = (Color.White with { A = 0.55f }, Colors.Cream with { A = 0.8f }),
        },
        new IntoTheWind(),
        new WindParticleSystem
        {
            windActivateThreshold = Rises,
            windDeactivateThreshold = Dies,
            maxWindVelocity = Loudest,
            windSoundVolume = 0.7f,
        });

    /// <summary>Throws the streaks back the way the player has come, so that they rush past it.</summary>
    private sealed class IntoTheWind : Component
    {
        private RigidBody? body;

        protected override void OnStarted() => body = Node.FindAbove<RigidBody>();

        protected override void OnFrame()
        {
            if (body?.Velocity is { } velocity && velocity.LengthSquared() > 1)
                Node.Rotation = Quaternion.Between(Vector3.Up, -velocity.Normalized);
        }
    }
}
