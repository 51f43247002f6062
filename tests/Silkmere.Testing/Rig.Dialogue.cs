namespace Silkmere.Testing;

public partial class Rig
{
    /// <summary>Holds a conversation from its start to its end.</summary>
    /// <returns>Each line as "Speaker: subtitle".</returns>
    public List<string> Talk(string conversation)
    {
        List<string> heard = [];
        for (Host.Dialogue.Start(conversation, Spawn()); Host.Dialogue.Line is { } line; Host.Dialogue.Continue())
        {
            heard.Add($"{line.Speaker}: {Host.Dialogue.Subtitle}");
            Assert.True(heard.Count < 100, $"\"{conversation}\" does not end.");
        }

        return heard;
    }
}
