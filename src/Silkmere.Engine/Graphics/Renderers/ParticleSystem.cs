using System.Runtime.InteropServices;

namespace Silkmere.Engine.Graphics;

/// <summary>
/// Throws small sprites along its node's up axis. Once thrown, they fly on in the world by themselves.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    private const int Capacity = 2000;

    private static readonly Material Discs = new(Shader.Particle) { Blend = Blend.SeeThrough, TwoSided = true };
    private static readonly Curve SwellAndShrink = new((0, 0.3f), (0.15f, 1), (0.6f, 0.9f), (1, 0));

    private readonly List<Particle> particles = [];
    private Bounds bounds = Bounds.Empty;

    // Its own stream: how many particles a frame throws must not change the luck of the game.
    private RandomSource? luck;

    /// <summary>Without a texture, the particles are round.</summary>
    public Material Material { get; set; } = Discs;

    /// <summary>The box around the node in which particles begin.</summary>
    public Vector3 Area { get; set; }

    /// <summary>How far a particle's direction may stray from the up axis; 180 is anywhere.</summary>
    public float Spread { get; set; } = 25;

    public Interval Lifetime { get; set; } = 1;

    public Interval Speed { get; set; } = 5;

    public Interval Size { get; set; } = 0.5f;

    /// <summary>Degrees a second. A particle that spins also begins at any angle.</summary>
    public Interval Spin { get; set; }

    /// <summary>Each particle takes a colour somewhere between these two.</summary>
    public (Color From, Color To) Colors { get; set; } = (Color.White, Color.White);

    public Vector3 Acceleration { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Draws a particle as a streak as long as its way in this many seconds.</summary>
    public float Streak { get; set; }

    public Curve SizeOverLife { get; set; } = SwellAndShrink;

    public Curve? AlphaOverLife { get; set; }

    public int Count => particles.Count;

    public override Bounds Bounds => bounds;

    /// <summary>Throws some particles now, whether or not the system is playing.</summary>
    public void Emit(int count)
    {
        luck ??= new((ulong)Random.Integer(0, int.MaxValue));
        for (var i = 0; i < count && particles.Count < Capacity; i++)
        {
            particles.Add(new()
            {
                Position = Node.ToWorld(luck.InBox(Area)),
                Velocity = luck.InCone(Node.Up, Spread) * Speed.Draw(luck),
                Color = Colors.From.Mix(Colors.To, luck.Next()),
                Size = Size.Draw(luck),
                Lifetime = Lifetime.Draw(luck),
                Spin = Spin.Draw(luck),
                Angle = Spin == default ? 0 : luck.Range(0, 360),
            });
        }
    }

    /// <summary>Removes the particles that are in the air.</summary>
    public void Clear()
    {
        particles.Clear();
        bounds = Bounds.Empty;
    }

    internal override void Submit(DrawList list)
    {
        var batch = list.BatchFor(Mesh.Quad, Mesh.Quad.Sections[0], Material);
        var distance = bounds.Center.DistanceTo(list.View.Eye.Position);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var life = particle.Age / particle.Lifetime;
            var place = new Vector4(particle.Position, particle.Size * SizeOverLife.Evaluate(life));
            var motion = new Vector4(particle.Velocity * Streak, particle.Angle * Scalar.RadiansPerDegree);
            var color = particle.Color with { A = particle.Color.A * (AlphaOverLife?.Evaluate(life) ?? 1) };
            batch.Add(new(place, motion, default, color, Material.InstanceValues), distance);
        }
    }

    private void Fly(float seconds)
    {
        var (kept, slowing) = (0, MathF.Exp(-Drag * seconds));
        var all = CollectionsMarshal.AsSpan(particles);
        bounds = Bounds.Empty;
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
                continue;

            particle.Velocity = (particle.Velocity + Acceleration * seconds) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            bounds = bounds.Including(Bounds.Around(particle.Position, new(particle.Size)));
            all[kept++] = particle;
        }

        particles.RemoveRange(kept, particles.Count - kept);
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Color Color;
        public float Size;
        public float Age;
        public float Lifetime;
        public float Angle;
        public float Spin;
    }
}
