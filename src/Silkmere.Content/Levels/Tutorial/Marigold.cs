using Silkmere.Content.Catalogue;
using Silkmere.Content.Models;
using Silkmere.Game.Characters;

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

    /// <summary>What she says to herself on a slow morning.</summary>
    public static MondayMotivationSO Sayings { get; } = new([
        "Seeds don't sow themselves. Well, some do. Show-offs.",
        "Another day, another dust bunny the size of a cat.",
        "Tea first. Then the heat mat. Then more tea.",
    ]);

    /// <summary>A dormant Marigold, who talks when spoken to, with a marker while she has something to say.</summary>
    public static Node Template(Func<bool> hasNews) =>
        Character.Template("Marigold", Look, "Tutorial/Marigold", new(-9, 7, 14), hasNews);
}
