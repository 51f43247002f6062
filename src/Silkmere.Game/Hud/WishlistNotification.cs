namespace Silkmere.Game.Hud;

/// <summary>A friendly word that the whole game is on its way, and can be wished for in the store.</summary>
public sealed class WishlistNotification : AnimatedNotification;
