/*
 * Checks that a label shows the translation of its LocalizedText's English wording, by changing
 * language, wording and visibility and reading the label again.
 */
using Silkmere.Engine.Dialogue;
using Silkmere.Engine.UI;

namespace Silkmere.Engine.Tests.Dialogue;

public sealed class LocalizedTextTests : StoryRig
{
    [Fact]
    public void A_label_follows_the_language_and_its_wording_even_if_they_change_while_it_is_hidden()
    {
        Translate("Yes: { de: Ja, fr: Oui }\nNo: { de: Nein, fr: Non }");
        var (label, text) = (new Label(), new LocalizedText("Yes"));
        var node = Spawn(new ScreenCanvas(), label, text);
        Assert.Equal("Yes", label.Text);

        Dialogue.Texts.Language = "de";
        Assert.Equal("Ja", label.Text);
        text.English = "No";
        Assert.Equal("Nein", label.Text);

        node.Active = false;
        Dialogue.Texts.Language = "fr";
        node.Active = true;
        Assert.Equal("Non", label.Text);

        // Neither phrase has a wording for "it", so the label falls back to the English one.
        Dialogue.Texts.Language = "it";
        Assert.Equal("No", label.Text);
    }
}
