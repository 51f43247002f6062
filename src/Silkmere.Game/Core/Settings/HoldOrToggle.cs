namespace Silkmere.Game.Core;

/// <summary>Whether something lasts while its button is held, or from one press to the next.</summary>
public enum HoldOrToggle
{
    Hold,
    Toggle,
}
