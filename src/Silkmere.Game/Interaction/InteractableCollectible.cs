using Silkmere.Game.Core;
using Silkmere.Game.Player;
using Silkmere.Game.Shared;

namespace Silkmere.Game.Interaction;

/// <summary>A thing to be found and taken: used, it invokes its event, which usually collects it.</summary>
public sealed class InteractableCollectible : InteractableUnlockable
{
    /// <summary>The sound that tells of something collected.</summary>
    public const string CollectSound = "event:/game/general/quest_accepted";

    /// <summary>What is taken away; web spun onto it stays behind.</summary>
    public Node? item { get; init; }

    public CollectibleSO? collectibleSO { get; init; }

    public void CollectItem()
    {
        if (item.IfAlive() is { } taken)
        {
            foreach (var web in taken.AllBelow<DontDestroyMe>())
                web.ResetParent();
            WebController.Instance?.ReleaseWeb(playAnimation: true);
            taken.Destroy();
        }

        canInteract = false;
    }

    /// <summary>The notice of a find is its sound; the conversations and the task list say what it was.</summary>
    public void ShowCollectNotification() => MusicController.Instance?.PlaySound(CollectSound);
}
