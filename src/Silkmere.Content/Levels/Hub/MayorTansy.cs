using Silkmere.Content.Catalogue;
using Silkmere.Content.Models;

namespace Silkmere.Content.Levels;

/// <summary>Mayor Tansy, who keeps the attic village in order from the middle of its rug, in a top hat.</summary>
public static class MayorTansy
{
    private static readonly Outfit Look = new((int)Dye.Violet, (int)Dye.Honey, (int)Dye.Midnight, Hat: 7)
    {
        Abdomen = (int)Dye.Berry,
        BodyFluff = 0.7f,
        AbdomenFluff = 0.5f,
        LegFluff = 0.3f,
        JointFluff = 0.4f,
    };

    public static Node Template(Func<bool> hasNews) =>
        Character.Template("Tansy", Look, "Hub/Tansy", new(-9, 7, 14), hasNews);
}
