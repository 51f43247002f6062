namespace Silkmere.Game.Photos;

/// <summary>Raised with whether photo mode is now on.</summary>
public sealed class PhotoModeEvent : EventList<bool>;

/// <summary>Raised when one of photo mode's own controls is pressed.</summary>
public sealed class PhotoModeButtonEvent : EventList;
