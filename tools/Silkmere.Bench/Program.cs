/*
 * Measures what scenes cost and fails through its exit code. Without arguments it starts itself
 * once for each scene, one after another, and returns the highest exit code; given a scene, it
 * measures that one here, prints the report and logs each overrun. The handler on Log.Written
 * notes every error, which is how an overrun, a wrong command line or a DesktopException becomes
 * exit code 1.
 */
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

    if (args is [var scene, .. var setUp] && scenes.Contains(scene))
    {
        var report = Benchmark.Run(scene, setUp);
        Console.WriteLine(report);
        foreach (var overrun in Budgets.Overruns(report))
            Log.Error(overrun);
    }
    else
    {
        Log.Error($"Usage: bench [SCENE [{Busy.Option}] [{Benchmark.StandOption}X,Y,Z] [\"CONSOLE COMMAND\"...]], "
            + "where the scenes are "
            + $"{string.Join(", ", scenes)}.");
    }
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
