using System.Diagnostics;
using Silkmere.Bench;
using Silkmere.Content;
using Silkmere.Desktop;

var sawError = false;
Log.Written += line =>
{
    sawError |= line.Level == LogLevel.Error;
    if (line.Level == LogLevel.Error)
        Console.Error.WriteLine(line);
};

string[] scenes = [.. GameContent.Scenes.Select(plan => plan.Name)];
try
{
    if (args is [])
        return scenes.Max(MeasureApart);

    if (args is [var scene] && scenes.Contains(scene))
        Console.WriteLine(Benchmark.Run(scene, seasons: false));
    else if (args is [var haunted, "--seasons"] && scenes.Contains(haunted))
        Console.WriteLine(Benchmark.Run(haunted, seasons: true));
    else
        Log.Error($"Usage: bench [SCENE [--seasons]], where the scenes are {string.Join(", ", scenes)}.");
}
catch (DesktopException problem)
{
    Log.Error(problem.Message);
}

return sawError ? 1 : 0;

// A process each, so that no scene is spared the first load or charged with another's memory.
static int MeasureApart(string scene)
{
    using var process = Process.Start(Environment.ProcessPath!, [typeof(Benchmark).Assembly.Location, scene]);
    process.WaitForExit();
    return process.ExitCode;
}
