using System.Globalization;

namespace Silkmere.Bench;

/// <summary>
/// What a scene may cost, on the slowest machine that the game is made for: eight cores and a software renderer,
/// in a 1280 x 720 window. A measurement over its budget makes the bench fail.
/// </summary>
internal static class Budgets
{
    /// <summary>The highest each measurement may read, by its name in the report.</summary>
    private static readonly (string Name, double Most, string Why)[] Table =
    [
        ("load_ms", 3000, "from asking for the scene to its first frame"),
        ("step_ms", 10, "half a physics step, so that catching up never snowballs"),
        ("physics_ms", 6, "the solver's share of a step"),
        ("frame_ms", 50, "20 frames a second, at which the game plays as it does at 60"),
        ("photo_frame_ms", 50, "the same, while a photo is composed through a filter"),
        ("alloc_bytes", 0, "nothing made in a frame of play, so that the collector never stalls one"),
        ("draws", 400, "draw calls in a frame"),
        ("triangles", 160_000, "a software renderer pays for triangles more than for pixels"),
        ("rss_mb", 1500, "memory the process holds"),
    ];

    /// <summary>Each measurement of a report that is over its budget, with the budget and the reason for it.</summary>
    public static IEnumerable<string> Overruns(string report)
    {
        var readings = report.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('='))
            .Where(pair => pair is [_, _])
            .ToDictionary(pair => pair[0], pair => pair[1]);

        foreach (var (name, most, why) in Table)
        {
            if (readings.TryGetValue(name, out var text)
                && double.TryParse(text, CultureInfo.InvariantCulture, out var value) && value > most)
            {
                yield return FormattableString.Invariant($"{name}={text} is over its budget of {most} ({why})");
            }
        }
    }
}
