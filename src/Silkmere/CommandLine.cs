/*
 * Turns the arguments into a CommandLine record that says what to play, where to save and when to
 * stop. Parse walks a queue of arguments and replaces the record once per option, while small
 * helpers check the values. Whatever they cannot accept ends in a UsageException whose message is
 * fit to show the player.
 */
using System.Globalization;
using Silkmere.Content;

namespace Silkmere;

/// <summary>The command line is not one that the game understands.</summary>
internal sealed class UsageException(string message) : Exception(message);

/// <summary>What the game was asked to do when it was started.</summary>
internal sealed record CommandLine
{
    public static string Usage => $"""
        Usage: play [options]

          --scene NAME       go straight to a scene: {SceneNames}
          --story            play that scene in story mode
          --windowed WxH     start in a window of this size, not on the full screen
          --data-dir DIR     keep the save files in this folder; Screenshots is made beside it
          --frames N         quit after N frames of the scene; fail if an error was logged
          --screenshot FILE  write the last of those frames to a PNG file
          --help             show this text
        """;

    public string? Scene { get; init; }
    public bool Story { get; init; }
    public (int Width, int Height)? Windowed { get; init; }
    /// <summary>
    /// Null sets no limit, since a frame counter compared with it is unequal every time.
    /// </summary>
    public int? Frames { get; init; }
    public string? Screenshot { get; init; }
    public bool Help { get; init; }

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; the default check would
    /// give an empty string there, and the saves would land in a relative path.
    /// </summary>
    public string DataDirectory { get; init; } = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Silkmere",
        "Saves");

    private static string SceneNames => string.Join(", ", GameContent.Scenes.Select(plan => plan.Name));

    /// <exception cref="UsageException">An option is unknown or its value makes no sense.</exception>
    public static CommandLine Parse(string[] arguments)
    {
        var (options, rest) = (new CommandLine(), new Queue<string>(arguments));
        while (rest.TryDequeue(out var option))
        {
            // A repeated option overwrites its earlier value. --help does not end the loop, so a
            // bad option after it still throws.
            options = option switch
            {
                "--scene" => options with { Scene = KnownScene(Value()) },
                "--story" => options with { Story = true },
                "--windowed" => options with { Windowed = Size(Value()) },
                "--data-dir" => options with { DataDirectory = Value() },
                "--frames" => options with { Frames = Count(Value()) },
                "--screenshot" => options with { Screenshot = Value() },
                "--help" => options with { Help = true },
                _ => throw new UsageException($"There is no option \"{option}\"."),
            };

            // Takes the next argument whatever it looks like: "--scene --story" looks for a scene
            // called "--story" and is refused.
            string Value() => rest.TryDequeue(out var value) && value != ""
                ? value
                : throw new UsageException($"{option} needs a value.");
        }

        // Checked after the loop, so that the two options may come in either order.
        return options is { Screenshot: not null, Frames: null }
            ? throw new UsageException("--screenshot needs --frames, to know which frame to write.")
            : options;
    }

    private static string KnownScene(string name) => GameContent.Scenes.Any(plan => plan.Name == name)
        ? name
        : throw new UsageException($"There is no scene \"{name}\"; the scenes are {SceneNames}.");

    /// <summary>
    /// "1280x720" splits into 1280 and 720. The list pattern demands exactly two parts, so "1280"
    /// and "1280x720x2" fail as surely as a size out of range.
    /// </summary>
    private static (int, int) Size(string text) =>
        text.Split('x').Select(Number).ToArray()
            is [>= 320 and <= 8192 and var width, >= 180 and <= 8192 and var height]
            ? (width, height)
            : throw new UsageException($"\"{text}\" is no window size from 320x180 to 8192x8192.");

    private static int Count(string text) =>
        Number(text) is > 0 and var count ? count : throw new UsageException($"\"{text}\" is no number of frames.");

    /// <summary>
    /// Accepts bare digits, with no sign, space or separator. Zero stands for failure, overflow
    /// included; it lies below the lower bounds in Size and Count, so both refuse it.
    /// </summary>
    private static int Number(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
