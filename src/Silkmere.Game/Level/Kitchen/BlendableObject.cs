using Silkmere.Game.Player;

namespace Silkmere.Game.Level;

/// <summary>Marks a prop that a blender blends, rather than spits out: fruit. Its splash is of its colour.</summary>
public sealed class BlendableObject : Component
{
    private MovableObject movableObject = null!;

    public Color particleColor { get; init; } = Color.White;

    public Color ParticleColor => particleColor;

    public MovableObject GetMovableObject() => movableObject;

    protected override void OnCreated() => movableObject = Node.Get<MovableObject>();
}
