using Silkmere.Engine.Dialogue;
using Silkmere.Engine.UI;

namespace Silkmere.Game.Characters;

/// <summary>The subtitle card of the game's characters: their line typed out, and the name they go by.</summary>
public sealed class SubtitlePanelNpc : SubtitlePanel
{
    /// <summary>The name tag, which shows the speaker's display name in the player's language.</summary>
    public required Label portraitName { get; init; }

    protected override void SetContent(Actor speaker, string subtitle)
    {
        base.SetContent(speaker, subtitle);
        portraitName.Text = Host.Dialogue.Texts[speaker.DisplayName];
    }
}
