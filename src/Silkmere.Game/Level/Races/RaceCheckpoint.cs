using Silkmere.Engine.Graphics;
using Silkmere.Engine.Physics;
using Silkmere.Game.Core;
using Silkmere.Game.Interaction;

namespace Silkmere.Game.Level;

/// <summary>
/// A ring of a race: a trigger that the player runs, jumps or swings through, and a circle that shows whether it is
/// the ring to pass now or one still to come.
/// </summary>
public sealed class RaceCheckpoint : Component
{
    private Material[]? shown;
    private int stepsShown;

    public required MeshRenderer circle { get; init; }

    /// <summary>What glitters round the ring to pass now.</summary>
    public Node? particles { get; init; }

    public KitchenRaceController? controller { get; private set; }

    /// <summary>Whether this is the ring to pass now.</summary>
    public bool isActive { get; private set; }

    public Vector3 defaultSize { get; private set; } = Vector3.One;

    public void AssignRaceController(KitchenRaceController race) => controller = race;

    public void MakeCurrentCheckpoint(Material material) => Show(material, current: true);

    public void DisplayAsFutureCheckpoint(Material material) => Show(material, current: false);

    /// <summary>Shows the ring as the one to pass, in the look that it was built with.</summary>
    public void Show()
    {
        Node.Active = isActive = true;
        circle.Node.LocalScale = defaultSize;
    }

    /// <summary>Hides the ring; it cannot be passed until it is shown again.</summary>
    public void Deactivate()
    {
        isActive = false;
        Node.Active = false;
    }

    protected override void OnCreated() => defaultSize = circle.Node.LocalScale;

    protected override void OnEnabled() => stepsShown = 0;

    protected override void OnPhysicsStep() => stepsShown++;

    protected override void OnTriggerEntered(Collider other)
    {
        // A ring that appears round the spider, as the start ring does after a restart, is not passed until the
        // spider goes through it; and the spider's reach is wider than the spider, and would pass it from beside.
        if (!isActive || controller is null || stepsShown < 2 || other.Owner.Tag != "Player" ||
            other.Node.Name == SpiderInteraction.NodeName)
        {
            return;
        }

        controller.CheckpointReached();
        Deactivate();
        MusicController.Instance?.PlaySound("event:/game/general/quest_progress_increment");
    }

    private void Show(Material material, bool current)
    {
        Node.Active = true;
        if (shown is null || shown[0] != material)
            circle.Materials = shown = [material];
        circle.Node.LocalScale = defaultSize;
        particles?.Active = current;
        isActive = current;
    }
}
