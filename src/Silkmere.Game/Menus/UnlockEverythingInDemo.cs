using Silkmere.Game.Core;

namespace Silkmere.Game.Menus;

/// <summary>
/// A hidden way to every hat and web colour: the tenth press of its button since it was last shown unlocks them all,
/// with the unlock sound. Other presses do nothing.
/// </summary>
public sealed class UnlockEverythingInDemo : Component
{
    public const int Presses = 10;
    public const string UnlockSound = "event:/ui/game/hat_unlock";

    private int counter;

    public void IncreaseCounter()
    {
        if (++counter != Presses)
            return;

        MusicController.Instance?.PlaySound(UnlockSound);
        CosmeticItemsController.Instance?.UnlockAllCosmeticItems();
    }

    protected override void OnEnabled() => counter = 0;
}
