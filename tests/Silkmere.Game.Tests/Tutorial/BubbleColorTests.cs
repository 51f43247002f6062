/*
 * Applies a speaker's NodeColor field to a dialogue bubble and reads back the image tint and the
 * name's colour. A missing or unreadable colour must leave both as they were designed. Otherwise
 * the image takes the colour, and the name turns white only on a dark one.
 */
using Silkmere.Engine.Dialogue;
using Silkmere.Engine.UI;
using Silkmere.Game.Characters;

namespace Silkmere.Game.Tests.Tutorial;

public sealed class BubbleColorTests() : GameRig("Workshop")
{
    private static readonly Color Designed = Color.Hex(0x334455), Paper = Color.Hex(0xF5EBD7);

    /// <summary>
    /// The greys 0x808080 and 0x7F7F7F sit one step apart on either side of the cut between light
    /// and dark, so a small shift of the threshold fails here.
    /// </summary>
    [Theory]
    [InlineData("#E8893A", 0xE8893A, false)]
    [InlineData("#2A1B3D", 0x2A1B3D, true)]
    [InlineData("#808080", 0x808080, false)]
    [InlineData("#7F7F7F", 0x7F7F7F, true)]
    [InlineData(null, null, false)]
    [InlineData("not a colour", null, false)]
    public void A_bubble_takes_the_speakers_colour_and_a_dark_one_writes_the_name_in_white(
        string? nodeColor, int? tint, bool white)
    {
        var tag = Host.Stage.Spawn(new Node("Tag").With(new Element(), new Image { Color = Paper }, new Label("Ann")));
        var (image, name) = (tag.Get<Image>(), tag.Get<Label>());
        name.Color = Designed;
        var bubble = tag.Add(new DialogueBubbleColor { images = [image], nameText = name });
        Frames();
        var fields = nodeColor is null ? [] : new Dictionary<string, string> { ["NodeColor"] = nodeColor };

        bubble.Apply(new Actor("Ann", fields));

        // Without a tint the image must still be Paper, the colour it was spawned with.
        Assert.Equal(tint is { } rgb ? Color.Hex((uint)rgb) : Paper, image.Color);
        Assert.Equal(white ? Color.White : Designed, name.Color);
    }
}
