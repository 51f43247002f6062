using Silkmere.Content.Catalogue;
using Silkmere.Content.Models;

namespace Silkmere.Content.Levels;

/// <summary>Chef Sorrel, who runs the kitchen from the worktop in her tall white hat and never sits down.</summary>
public static class ChefSorrel
{
    private static readonly Outfit Look = new((int)Dye.Moss, (int)Dye.Cream, (int)Dye.Tomato, Hat: 14)
    {
        Abdomen = (int)Dye.Leaf,
        BodyFluff = 0.4f,
        AbdomenFluff = 0.6f,
        LegFluff = 0.2f,
        JointFluff = 0.5f,
    };

    public static Node Template(Func<bool> hasNews) =>
        Character.Template("Sorrel", Look, "Kitchen/Sorrel", new(-9, 7, 14), hasNews);
}
