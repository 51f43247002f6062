using System.Collections.Concurrent;
using Silkmere.Engine.Input;
using Silkmere.Engine.UI;

namespace Silkmere.Engine.Diagnostics;

/// <summary>
/// Shows the end of the log and takes commands. The key left of 1 opens and closes it; Tab completes a name, and the
/// arrows go through what was typed before.
/// </summary>
public sealed class DeveloperConsole(Node panel, Label output, Label prompt) : Component
{
    private const int ShownLines = 12;
    private const int LongestLine = 130;

    private static readonly ActionMap Map = new("Console");
    private static readonly ButtonAction Open = Map.Button("Open", Key.Backquote);

    // The log may be written from any thread.
    private readonly ConcurrentQueue<LogLine> lines = [];
    private readonly List<string> history = [];
    private volatile bool isStale = true;
    private int recalled;
    private long openedIn;

    public bool IsOpen
    {
        get => panel.Active;
        set => (panel.Active, Host.Input.Typing, openedIn, Typed) = (value, value, Time.FrameCount, "");
    }

    private string Typed
    {
        get;
        set => prompt.Text = $"> {field = value}_";
    } = "";

    /// <summary>Runs a line as if it had been typed, with or without a console in the scene.</summary>
    public static void Run(string line) => ConsoleCommands.Run(line);

    [ConsoleCommand]
    public void Help() => Log.Info(string.Join('\n', ConsoleCommands.Usages()));

    [ConsoleCommand]
    public void Clear()
    {
        lines.Clear();
        isStale = true;
    }

    protected internal override void OnFrame()
    {
        if (IsOpen && isStale)
        {
            isStale = false;
            output.Text = string.Join('\n', lines.Select(Coloured));
        }
    }

    protected override void OnCreated()
    {
        panel.Active = false;
        Host.Input.Add(Map);
        Map.Enabled = true;
        Open.Pressed.Add(this, () => IsOpen = IsRunning);
        Host.Input.Typed.Add(Type);
        Host.Input.Keystroke.Add(Strike);
        Log.Written += Remember;
    }

    protected override void OnDisabled() => IsOpen = false;

    protected override void OnDestroyed() => Log.Written -= Remember;

    private static string Coloured(LogLine line) => line.Level switch
    {
        LogLevel.Error => $"<color=#FF9A8A>{line.Message}</color>",
        LogLevel.Warning => $"<color=#FFC247>{line.Message}</color>",
        _ => line.Message,
    };

    private void Remember(LogLine line)
    {
        // Of an error only the first line: the rest is a stack trace, which the terminal has room for.
        foreach (var text in line.Message.Split('\n').Take(line.Level == LogLevel.Error ? 1 : ShownLines))
            lines.Enqueue(line with { Message = text[..Math.Min(text.Length, LongestLine)] });
        while (lines.Count > ShownLines)
            lines.TryDequeue(out _);
        isStale = true;
    }

    // The key that opened the console may still deliver its character in that frame.
    private void Type(string text)
    {
        if (IsOpen && Time.FrameCount > openedIn)
            Typed += text;
    }

    private void Strike(Key key)
    {
        if (!IsOpen)
            return;

        switch (key)
        {
            case Key.Backquote or Key.Escape:
                IsOpen = false;
                break;
            case Key.Backspace when Typed != "":
                Typed = Typed[..^1];
                break;
            case Key.Tab:
                Typed = ConsoleCommands.Names.FirstOrDefault(
                    name => name.StartsWith(Typed, StringComparison.OrdinalIgnoreCase), Typed);
                break;
            case Key.Up or Key.Down:
                recalled = Math.Clamp(recalled + (key == Key.Up ? -1 : 1), 0, history.Count);
                Typed = history.ElementAtOrDefault(recalled) ?? "";
                break;
            case Key.Enter when !string.IsNullOrWhiteSpace(Typed):
                Submit(Typed);
                break;
        }
    }

    private void Submit(string line)
    {
        history.Add(line);
        (Typed, recalled) = ("", history.Count);
        Log.Info($"> {line}");
        ConsoleCommands.Run(line);
    }
}
