using Silkmere.Content.Screens;
using Silkmere.Engine.UI;
using Silkmere.Game.Characters;

namespace Silkmere.Content.Levels;

/// <summary>A paper sign over a step of the shed that says what to do there, in English and in German.</summary>
public sealed class InstructionSign(string quest, Node english, Node german) : Component
{
    public string Quest => quest;

    public Node English => english;

    public Node German => german;

    /// <summary>A dormant sign, its lower edge at its node, that turns to the camera about its upright.</summary>
    public static Node Template(string quest, string english, string german)
    {
        var sign = new Node("Instruction").With(
            new WorldCanvas { Size = new(760, 200), Hugs = Extents.Height, Pivot = Anchor.Bottom, Scale = 0.03f },
            new Theme(),
            new ColumnLayout { Padding = 44, Stretches = true },
            new Image { Color = Theme.Cream, CornerRadius = 36, Lip = (Theme.Biscuit, 10) },
            new Stitches { Color = Theme.Honey, Inset = 16, CornerRadius = 22 },
            new AlwaysFaceCamera { yAxisOnly = true, rotate180 = false });
        var (inEnglish, inGerman) = (sign.Label(english, 40), sign.Label(german, 40));
        foreach (var label in new[] { inEnglish, inGerman })
            (label.Color, label.Alignment) = (Theme.Night, Anchor.Center);
        return sign.With(new InstructionSign(quest, inEnglish.Node, inGerman.Node));
    }
}
