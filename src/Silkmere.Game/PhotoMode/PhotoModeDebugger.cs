using System.Text;
using Silkmere.Engine.UI;

namespace Silkmere.Game.Photos;

/// <summary>
/// Tells the designer what the photo mode was built without, and greys out the parts of its menus that need it, so
/// that a player never moves a slider that does nothing.
/// </summary>
public sealed class PhotoModeDebugger : Component
{
    /// <summary>The rows that need the photo mode's own post-processing: focus, blur and the colours.</summary>
    public Group[] postProcessingCanvases { get; init; } = [];

    /// <summary>The rows that need the pass that draws the filters.</summary>
    public Group[] filterCanvases { get; init; } = [];

    public void PlayerAvailability(bool available)
    {
        if (!available)
            DebugMessage("Player Object");
    }

    public void BlitAvailability(bool available) => Availability("Blit Asset", filterCanvases, available);

    public void VolumeAvailability(bool available) =>
        Availability("Volume Component", postProcessingCanvases, available);

    /// <summary>Warns that something is not set, and names the blocks of the menus that are off for it.</summary>
    public static void DebugMessage(string identifier, Group[]? blocks = null)
    {
        var message = new StringBuilder("<b>Photo Mode Debug:</b> \n <b>")
            .Append(identifier)
            .Append("</b> is not set.");
        if (blocks is { Length: > 0 })
        {
            message.Append(" UI block").Append(blocks.Length >= 2 ? "s" : "").Append(" disabled: ");
            for (var i = 0; i < blocks.Length; i++)
                message.Append(i > 0 ? ", " : "").Append("<b><i>").Append(blocks[i].Node.Name).Append("</i></b>");
        }

        Log.Warning(message.ToString());
    }

    /// <summary>Makes the blocks usable and clear, or unusable and faint.</summary>
    public static void SetBlock(Group[] blocks, bool state)
    {
        foreach (var block in blocks)
            (block.Interactable, block.Alpha) = (state, state ? 1 : 0.2f);
    }

    private static void Availability(string identifier, Group[] blocks, bool available)
    {
        SetBlock(blocks, available);
        if (!available)
            DebugMessage(identifier, blocks);
    }
}
