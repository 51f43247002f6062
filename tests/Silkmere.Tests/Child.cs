using System.Collections.Concurrent;
using System.Diagnostics;

namespace Silkmere.Tests;

/// <summary>A process that a test has started, with all that it has printed. It does not outlive the test.</summary>
public sealed class Child : IDisposable
{
    /// <summary>Long enough for the slowest machine; a test that passes never waits this long.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;

    public Child(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(Output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(Errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public ConcurrentQueue<string> Output { get; } = [];

    /// <summary>Its standard error.</summary>
    public ConcurrentQueue<string> Errors { get; } = [];

    public bool HasExited => process.HasExited;

    /// <summary>Waits in real time until something is so.</summary>
    public static void Await(string what, Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
            Assert.True(watch.Elapsed < Patience, $"Waited in vain for {what}.");
    }

    /// <returns>The exit code.</returns>
    public int Finish()
    {
        Await($"{process.StartInfo.FileName} to end", () => HasExited);
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
    }
}
