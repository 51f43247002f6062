/*
 * Types lines into a developer console through simulated keys and checks what they do to a
 * component and to the output label. The constructor puts both on one canvas, runs frames and taps
 * Backquote, so each test starts with an open console and a new Sink whose Level is 0.
 */
using Silkmere.Engine.Input;
using Silkmere.Engine.UI;

namespace Silkmere.Engine.Tests.Diagnostics;

public sealed class ConsoleTests : Rig
{
    private readonly Sink sink = new();
    private readonly Label output = new();

    public ConsoleTests()
    {
        var screen = Spawn(new ScreenCanvas(), sink);
        var panel = screen.Add("Panel").With(Element.Filling(), output);
        screen.Add(new DeveloperConsole(panel, output, panel.Add("Prompt").With(Element.Filling()).Add(new Label())));
        Frames();
        Tap(Key.Backquote);
    }

    [Theory]
    [InlineData("SetLevel 1.5 true", 1.5f, "> SetLevel 1.5 true")]
    [InlineData("  setlevel -2 TRUE ", -2, "")]
    [InlineData("SetLevel 1,5 true", 0, "Usage: SetLevel [level] [now]")]
    [InlineData("SetLevel NaN true", 0, "Usage:")]
    [InlineData("SetLevel 3", 0, "Usage:")]
    [InlineData("Drain", 0, "no command \"Drain\"")]
    [InlineData("Help", 0, "SetLevel [level] [now]")]
    public void A_line_runs_a_marked_method_or_is_answered(string line, float level, string answer)
    {
        TypeText(line);
        Tap(Key.Enter);
        Assert.Equal(level, sink.Level);
        Assert.Contains(answer, output.Text);
    }

    [Fact]
    public void Tab_completes_up_recalls_and_closing_gives_the_keyboard_back()
    {
        TypeText("set");
        Tap(Key.Tab);
        TypeText(" 4 true");
        Tap(Key.Enter);
        Tap(Key.Up);
        Tap(Key.Enter);
        // SetLevel adds to Level, so 8 is 4 from the completed line and 4 more from the line that
        // Up brought back.
        Assert.Equal(8, sink.Level);

        Tap(Key.Backquote);
        Assert.False(output.Node.IsRunning || Host.Input.Typing);
    }

    private sealed class Sink : Component
    {
        public float Level { get; private set; }

        [ConsoleCommand]
        public void SetLevel(float level, bool now) => Level += now ? level : 0;

        /// <summary>
        /// Lacks the ConsoleCommand mark, so the console must not find it; had it run, Level would
        /// be -1.
        /// </summary>
        public void Drain() => Level = -1;
    }
}
