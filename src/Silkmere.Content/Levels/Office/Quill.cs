using Silkmere.Content.Catalogue;
using Silkmere.Content.Models;

namespace Silkmere.Content.Levels;

/// <summary>Quill the clerk, who keeps the office's ledgers from the desk and lets everything else pile up.</summary>
public static class Quill
{
    private static readonly Outfit Look = new((int)Dye.Teal, (int)Dye.Walnut, (int)Dye.Cream, Hat: 6)
    {
        Abdomen = (int)Dye.Midnight,
        BodyFluff = 0.3f,
        AbdomenFluff = 0.2f,
        LegFluff = 0.6f,
    };

    public static Node Template(Func<bool> hasNews) =>
        Character.Template("Quill", Look, "Office/Quill", new(-9, 7, 14), hasNews);
}
