using Silkmere.Content.Catalogue;
using Silkmere.Content.Models;

namespace Silkmere.Content.Levels;

/// <summary>Button, who keeps the hat shop in an old hat box and tries every hat on before selling it.</summary>
public static class HatterButton
{
    private static readonly Outfit Look = new((int)Dye.Tangerine, (int)Dye.Walnut, (int)Dye.Lemon, Hat: 10)
    {
        Abdomen = (int)Dye.Peach,
        BodyFluff = 0.5f,
        AbdomenFluff = 0.8f,
        LegFluff = 0.4f,
        JointFluff = 0.3f,
    };

    public static Node Template() =>
        Character.Template("Button", Look, "Hub/Button", new(-9, 7, 14), hasNews: () => false);
}
