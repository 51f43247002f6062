using Silkmere.Game.Core;

namespace Silkmere.Game.Player;

/// <summary>Switches things off while the player is far away, and on again as it comes near.</summary>
public sealed class AutoDisable : Component
{
    private Node? player;

    public float disableDistance { get; init; } = 10;

    public Node[] gameObjectsToDisable { get; init; } = [];

    public Component[] componentsToDisable { get; init; } = [];

    /// <summary>The state at the start, before the player's distance is first measured.</summary>
    public bool isEnabled { get; set; }

    protected override void OnStarted()
    {
        player = GameController.Instance?.Player?.Node;
        Apply();
    }

    protected override void OnFrame()
    {
        if (player is not { IsAlive: true })
            return;

        var distance = player.Position.DistanceTo(Node.Position);
        if (isEnabled ? distance > disableDistance : distance < disableDistance)
        {
            isEnabled = !isEnabled;
            Apply();
        }
    }

    private void Apply()
    {
        foreach (var component in componentsToDisable)
            component.Enabled = isEnabled;
        foreach (var node in gameObjectsToDisable)
            node.Active = isEnabled;
    }
}
