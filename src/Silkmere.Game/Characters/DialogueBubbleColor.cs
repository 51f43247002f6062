using Silkmere.Engine.Dialogue;
using Silkmere.Engine.UI;

namespace Silkmere.Game.Characters;

/// <summary>
/// Tints a speech bubble in the colour of whoever the conversation is held with, their actor's "NodeColor"; on a
/// dark colour the name is written in white. An actor without a colour leaves the bubble as it was designed.
/// </summary>
public sealed class DialogueBubbleColor : Component
{
    private Color designedNameColor;

    public IReadOnlyList<Image> images { get; init; } = [];

    public Label? nameText { get; init; }

    /// <summary>Below this brightness (the value of hue, saturation and value) the name turns white.</summary>
    public float brightnessThresholdForWhiteText { get; init; } = 0.5f;

    /// <summary>Tints the bubble for one actor, such as whoever says the line that is shown.</summary>
    public void Apply(Actor actor)
    {
        if (!actor.Fields.TryGetValue("NodeColor", out var field) || Color.Parse(field) is not { } color)
            return;

        foreach (var image in images)
            image.Color = color;
        nameText?.Color = color.ToHsv().Value < brightnessThresholdForWhiteText ? Color.White : designedNameColor;
    }

    protected override void OnCreated() => designedNameColor = nameText?.Color ?? Color.White;

    protected override void OnEnabled()
    {
        if (Host.Dialogue.IsTalking && Host.Dialogue.Conversant?.FindAbove<Role>() is { } role)
            Apply(role.Actor);
    }
}
