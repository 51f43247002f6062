using System.Text;
using SDL;
using Silkmere.Engine.Input;
using static SDL.SDL3;

namespace Silkmere.Desktop.Devices;

/// <summary>The keys as SDL knows them. It numbers their places as the USB standard does, and so do we.</summary>
internal static class Keyboard
{
    public static Key? KeyAt(SDL_Scancode place) => Enum.IsDefined((Key)place) ? (Key)place : null;

    /// <summary>The character of every key that types one, in the layout in use.</summary>
    public static Dictionary<Key, string> LocalLabels()
    {
        var labels = new Dictionary<Key, string>();
        foreach (var key in Enum.GetValues<Key>())
        {
            // As for a key event: the top row stays digits on a French keyboard, and letters are Latin on a Thai one.
            var code = (uint)SDL_GetKeyFromScancode((SDL_Scancode)key, SDL_Keymod.SDL_KMOD_NONE, key_event: true);
            if (Rune.TryCreate(code, out var rune) && !Rune.IsControl(rune) && !Rune.IsWhiteSpace(rune))
                labels[key] = Rune.ToUpperInvariant(rune).ToString();
        }

        return labels;
    }
}
