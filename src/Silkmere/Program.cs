/*
 * Parses the arguments, then prints the help or plays, and turns failures into exit codes: 2 for
 * bad usage, 1 for a DesktopException.
 */
using Silkmere;
using Silkmere.Desktop;

const int BadUsage = 2;

// Subscribed before parsing, so that a usage error is printed too.
Log.Written += line => (line.Level == LogLevel.Information ? Console.Out : Console.Error).WriteLine(line);

try
{
    var options = CommandLine.Parse(args);
    if (!options.Help)
        return Launcher.Play(options);

    Console.WriteLine(CommandLine.Usage);
    return 0;
}
catch (UsageException problem)
{
    Log.Error($"{problem.Message} Try --help.");
    return BadUsage;
}
catch (DesktopException problem)
{
    Log.Error(problem.Message);
    return 1;
}
