using Silkmere.Engine.UI;

namespace Silkmere.Game.Level;

/// <summary>A note somewhere in the room that gives away two digits of the safe's code.</summary>
public sealed class SafeHint : Component
{
    public required Label hintText { get; init; }

    /// <summary>Written out with a space between the characters, so that each blank can be counted.</summary>
    public void SetHint(string hint) => hintText.Text = string.Join(' ', hint.ToCharArray());
}
