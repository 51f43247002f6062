using System.Diagnostics;
using Silkmere.Content;
using Silkmere.Content.Screens;
using Silkmere.Desktop;
using Silkmere.Engine.Graphics;
using Silkmere.Game.Photos;

namespace Silkmere.Bench;

/// <summary>
/// Takes the tour of one scene twice, drawn and undrawn, and reports the medians of what that cost. The scene can be
/// set up first: made busy, and given lines for the developer console, as "SetWaterLevel 12" floods the kitchen.
/// </summary>
internal static class Benchmark
{
    private const int TourFrames = (int)(Tour.Seconds / Clock.Step);

    /// <summary>Time for what was set going to get going: the seasons' start animations, the first ghosts.</summary>
    private const int SettlingFrames = (int)(6 / Clock.Step);

    public static string Run(string scene, IReadOnlyList<string> setUp)
    {
        var folder = Directory.CreateTempSubdirectory("silkmere-bench-");
        try
        {
            using var host = new Host(new(folder.FullName));
            using var window = new GameWindow(host, "Silkmere benchmark");
            return Measure(host, window, scene, setUp);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static string Measure(Host host, GameWindow window, string scene, IReadOnlyList<string> setUp)
    {
        Action drawnFrame = () => window.RunFrame(Clock.Step);
        host.Stage.Spawn(new Node("Camera").With(new Camera()));
        var empty = Repeat(host, 60, drawnFrame);

        // From the request to the scene's first frame on the screen. Every run goes through the main menu.
        var load = Load(() => GameContent.Start(host, window: (1280, 720)));
        if (scene != host.Stage.Scene.Name)
            load = Load(() => GameContent.SkipTo(host, scene));

        if (!Walk.Into(host, StandAt(setUp)))
            host.Stage.Spawn(Tour.Template());
        SetUp(host, setUp);
        Repeat(host, SettlingFrames, drawnFrame);
        var drawn = Repeat(host, TourFrames, drawnFrame);
        var undrawn = Repeat(host, TourFrames, () => host.Step(Clock.Step));
        var photo = InPhotoMode(() => Repeat(host, 60, drawnFrame));

        return FormattableString.Invariant(
            $"""
            scene={scene} load_ms={load.Milliseconds:0}
            step_ms={Median(undrawn, sample => sample.Milliseconds):0.00}
            physics_ms={Median(undrawn, sample => sample.SolverMilliseconds):0.00}
            frame_ms={Median(drawn, sample => sample.Milliseconds):0.0}
            empty_frame_ms={Median(empty, sample => sample.Milliseconds):0.0}
            photo_frame_ms={(photo is [] ? "-" : $"{Median(photo, sample => sample.Milliseconds):0.0}")}
            alloc_bytes={Median(drawn, sample => sample.Bytes):0}
            draws={Median(drawn, sample => sample.Drawn.Draws):0}
            triangles={Median(drawn, sample => sample.Drawn.Triangles):0}
            rss_mb={Environment.WorkingSet >> 20}
            """).ReplaceLineEndings(" ");

        Sample Load(Action load) => Take(host, load + drawnFrame);
    }

    private static void SetUp(Host host, IReadOnlyList<string> setUp)
    {
        foreach (var line in setUp)
        {
            if (line == Busy.Option)
                Busy.Make(host);
            else if (!line.StartsWith(StandOption, StringComparison.Ordinal))
                DeveloperConsole.Run(line);
        }
    }

    /// <summary>"--stand=X,Y,Z" has the player stand still at a place, in place of its walk round the scene.</summary>
    public const string StandOption = "--stand=";

    private static Vector3? StandAt(IReadOnlyList<string> setUp)
    {
        foreach (var line in setUp)
        {
            if (!line.StartsWith(StandOption, StringComparison.Ordinal))
                continue;

            var parts = line[StandOption.Length..].Split(',');
            if (parts is [var x, var y, var z])
                return new(Number(x), Number(y), Number(z));
            Log.Error($"Usage: {StandOption}X,Y,Z");
        }

        return null;

        static float Number(string text) => float.Parse(text, System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Composing a photo with a filter: the picture at full size, drawn through it.</summary>
    private static Sample[] InPhotoMode(Func<Sample[]> measure)
    {
        if (PhotoMode.Instance is not { } photoMode)
            return [];

        photoMode.Activate(true);
        photoMode.ChangeFilter(PhotoModeScreen.Filters[0].Shader);
        var samples = measure();
        photoMode.Activate(false);
        return samples;
    }

    private static Sample[] Repeat(Host host, int count, Action frame) =>
        [.. Enumerable.Range(0, count).Select(_ => Take(host, frame))];

    private static Sample Take(Host host, Action work)
    {
        var (solving, bytes) = (host.Physics.SolverTime, GC.GetTotalAllocatedBytes(precise: true));
        var start = Stopwatch.GetTimestamp();
        work();
        return new(
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            (host.Physics.SolverTime - solving).TotalMilliseconds,
            GC.GetTotalAllocatedBytes(precise: true) - bytes,
            host.Graphics.LastFrame);
    }

    private static double Median(Sample[] samples, Func<Sample, double> value) =>
        samples.Select(value).Order().ElementAt(samples.Length / 2);

    private readonly record struct Sample(double Milliseconds, double SolverMilliseconds, long Bytes, DrawCount Drawn);
}
