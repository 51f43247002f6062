using Silkmere.Content.Catalogue;
using Silkmere.Content.Models;

namespace Silkmere.Content.Levels;

/// <summary>Old Pendle, who has wound the grandfather clock every evening for longer than anyone remembers.</summary>
public static class Pendle
{
    private static readonly Outfit Look = new((int)Dye.Silver, (int)Dye.Midnight, (int)Dye.Straw, Hat: 3)
    {
        Abdomen = (int)Dye.Lilac,
        BodyFluff = 1,
        AbdomenFluff = 0.8f,
        LegFluff = 0.6f,
        JointFluff = 0.5f,
    };

    public static Node Template(Func<bool> hasNews) =>
        Character.Template("Pendle", Look, "Hub/Pendle", new(9, 7, 14), hasNews);
}
