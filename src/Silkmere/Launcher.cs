using System.Diagnostics;
using Silkmere.Content;
using Silkmere.Desktop;
using Silkmere.Engine.Graphics;

namespace Silkmere;

/// <summary>Puts the engine, the game and the desktop together, and plays until the player has had enough.</summary>
internal static class Launcher
{
    /// <returns>The exit code.</returns>
    public static int Play(CommandLine options)
    {
        if (!CanKeepSavesIn(options.DataDirectory))
            return 1;

        var sawError = false;
        Log.Written += line => sawError |= line.Level == LogLevel.Error;

        GameContent.ReadAhead();
        using var host = new Host(new(options.DataDirectory) { Seed = (ulong)Stopwatch.GetTimestamp() });
        host.Display.Resolution = options.Windowed ?? host.Display.Resolution;
        using var window = new GameWindow(host, "Silkmere");
        if (!GameContent.Start(host, options.Windowed))
            return 1;
        if (options.Scene is { } scene && !GameContent.SkipTo(host, scene, options.Story))
            return 1;

        for (var frame = 0; !host.App.IsQuitting && frame != options.Frames; frame++)
            window.RunFrame();
        if (options.Screenshot is { } file)
        {
            using var picture = window.Capture();
            Pictures.TryWrite(picture, file);
        }

        return sawError && options.Frames is not null ? 1 : 0;
    }

    // A folder that cannot hold the saves would fail every write of the run, each with a line of its own.
    private static bool CanKeepSavesIn(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            using var trial = new FileStream(
                Path.Combine(folder, ".trial"), FileMode.Create, FileAccess.Write, FileShare.None, 1,
                FileOptions.DeleteOnClose);
            return true;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The save files cannot be kept in {folder}: {problem.Message}");
            return false;
        }
    }
}
