/*
 * Checks the warnings and errors that photo mode's debugger and its filter pass write when a part
 * is absent, and the rows that get disabled with them. Each test builds its objects by hand,
 * without a level. The constructor subscribes Keep to the process-wide log and Dispose
 * unsubscribes it, so the messages of a test gather in its own list, which starts empty because
 * xUnit makes a new instance for each test.
 */
using Silkmere.Engine.Graphics;
using Silkmere.Engine.UI;
using Silkmere.Game.Photos;

namespace Silkmere.Game.Tests.PhotoMode;

/// <summary>What photo mode says and does when it was built without one of its parts.</summary>
public sealed class MissingPartsTests : IDisposable
{
    private readonly List<LogLine> log = [];

    public MissingPartsTests() => Log.Written += Keep;

    /// <summary>
    /// Each row holds the missing part, the rows it disables and the full text expected. The cases
    /// cover no row, one row and several, as the wording turns from "block" to "blocks" and the
    /// names are joined by commas.
    /// </summary>
    public static TheoryData<string, string[], string> Messages => new()
    {
        { "Player Object", [], "<b>Photo Mode Debug:</b> \n <b>Player Object</b> is not set." },
        {
            "Blit Asset", ["Filter"],
            "<b>Photo Mode Debug:</b> \n <b>Blit Asset</b> is not set. UI block disabled: <b><i>Filter</i></b>"
        },
        {
            "Volume Component", ["Focus", "Blur", "Exposure"],
            "<b>Photo Mode Debug:</b> \n <b>Volume Component</b> is not set. UI blocks disabled: " +
            "<b><i>Focus</i></b>, <b><i>Blur</i></b>, <b><i>Exposure</i></b>"
        },
    };

    [Theory]
    [MemberData(nameof(Messages))]
    public void A_missing_part_is_named_with_the_rows_that_it_greys_out(string part, string[] rows, string message)
    {
        // The same groups are given as filter and post-processing canvases, so one check serves
        // whichever list the call below disables. With no rows the check on them passes trivially
        // and the message alone counts.
        var blocks = rows.Select(row => new Node(row).Add(new Group())).ToArray();
        var debugger = new PhotoModeDebugger { filterCanvases = blocks, postProcessingCanvases = blocks };

        switch (part)
        {
            case "Player Object": debugger.PlayerAvailability(false); break;
            case "Blit Asset": debugger.BlitAvailability(false); break;
            default: debugger.VolumeAvailability(false); break;
        }

        Assert.Equal([new LogLine(LogLevel.Warning, message)], log);
        Assert.All(blocks, block => Assert.Equal((false, 0.2f), (block.Interactable, block.Alpha)));

        // Enabling must undo both changes, the lost interaction and the alpha of 0.2.
        PhotoModeDebugger.SetBlock(blocks, true);
        Assert.All(blocks, block => Assert.Equal((true, 1f), (block.Interactable, block.Alpha)));
    }

    [Fact]
    public void Parts_that_are_there_say_nothing()
    {
        var filter = new Node("Filter").Add(new Group());
        var debugger = new PhotoModeDebugger { filterCanvases = [filter], postProcessingCanvases = [filter] };
        debugger.PlayerAvailability(true);
        debugger.BlitAvailability(true);
        debugger.VolumeAvailability(true);
        Assert.Empty(log);
        Assert.Equal((true, 1f), (filter.Interactable, filter.Alpha));
    }

    [Fact]
    public void A_filter_pass_without_a_material_says_so_and_adds_nothing()
    {
        var passes = new List<RenderPass>();
        var blit = new Blit { name = "Photo filter" };
        blit.Create();
        blit.AddRenderPasses(passes);
        Assert.Empty(passes);
        var error = "Blit is missing it's Material. Make sure you have assigned a material in the renderer";
        Assert.Equal([new LogLine(LogLevel.Error, error)], log);

        // The first error is dropped, and a second Blit that has a material must add exactly one
        // pass, which carries the Blit's name as its tag.
        log.Clear();
        var filter = new Blit { name = "Photo filter", blitMaterial = new(Shader.UnlitTexture) };
        filter.Create();
        filter.AddRenderPasses(passes);
        Assert.Equal(
            [("Photo filter", RenderPass.AfterRendering)],
            passes.Select(pass => (pass.profilerTag, pass.renderPassEvent)));
    }

    public void Dispose() => Log.Written -= Keep;

    // The log is the whole process's, and other tests write to it as well.
    private void Keep(LogLine line)
    {
        // Lets through only messages that these tests can cause, or lines from tests running
        // alongside would break the exact comparisons.
        if (line.Message.Contains("Photo Mode Debug") || line.Message.Contains("Blit"))
            log.Add(line);
    }
}
