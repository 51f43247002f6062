using Silkmere.Content.Catalogue;
using Silkmere.Content.Models;

namespace Silkmere.Content.Levels;

/// <summary>Old Marigold, who has kept the shed for longer than anyone can remember, in her straw hat.</summary>
public static class Marigold
{
    private static readonly Outfit Look = new((int)Dye.Honey, (int)Dye.Tangerine, (int)Dye.Cream, Hat: 5)
    {
        Abdomen = (int)Dye.Tangerine,
        BodyFluff = 0.8f,
        AbdomenFluff = 1,
        LegFluff = 0.5f,
        JointFluff = 0.6f,
    };

    /// <summary>A dormant Marigold, who talks when spoken to, with a marker while she has something to say.</summary>
    public static Node Template(Func<bool> hasNews) =>
        Character.Template("Marigold", Look, "Tutorial/Marigold", new(-9, 7, 14), hasNews);
}
