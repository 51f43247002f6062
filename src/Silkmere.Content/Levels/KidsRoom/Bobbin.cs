using Silkmere.Content.Catalogue;
using Silkmere.Content.Models;

namespace Silkmere.Content.Levels;

/// <summary>Bobbin, who lives in the toy box and knows where every toy in the room has got to.</summary>
public static class Bobbin
{
    private static readonly Outfit Look = new((int)Dye.Sky, (int)Dye.Lemon, (int)Dye.Rose, Hat: 2)
    {
        Abdomen = (int)Dye.Tomato,
        BodyFluff = 0.8f,
        AbdomenFluff = 0.7f,
        LegFluff = 0.4f,
    };

    public static Node Template(Func<bool> hasNews) =>
        Character.Template("Bobbin", Look, "KidsRoom/Bobbin", new(-9, 7, 14), hasNews);
}
