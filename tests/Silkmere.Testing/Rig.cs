using System.Runtime.CompilerServices;

namespace Silkmere.Testing;

/// <summary>
/// A host on a hand-driven clock, with a data folder of its own. Test classes derive from it. Any error line that a
/// test did not expect fails that test.
/// </summary>
public partial class Rig : IDisposable
{
    private readonly List<LogLine> log = [];
    private readonly DirectoryInfo dataDirectory = Directory.CreateTempSubdirectory("silkmere-");

    public Rig()
    {
        Log.Written += log.Add;
        Host = StartHost();
    }

    public Host Host { get; private set; }

    public PlainSurroundings Surroundings { get; } = new();

    /// <summary>The length of each frame. By default a frame is exactly one physics step.</summary>
    public float FrameTime { get; set; } = Clock.Step;

    public IReadOnlyList<LogLine> LogLines => log;

    /// <summary>Puts a new node with these components into the scene.</summary>
    public Node Spawn(params Component[] components) => Spawn(Vector3.Zero, components);

    /// <inheritdoc cref="Spawn(Component[])"/>
    public Node Spawn(Vector3 at, params Component[] components) =>
        Host.Stage.Spawn(new Node("Thing") { LocalPosition = at }.With(components));

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Stage.Loading?.WaitUntilBuilt();
            Host.Step(FrameTime);
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameTime));

    /// <summary>Plays until something is so, and fails if it is not in time.</summary>
    /// <returns>The seconds that it took.</returns>
    public float Until(
        Func<bool> condition,
        float within = 10,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameTime >= within)
                Assert.Fail(FormattableString.Invariant($"Not within {within} s: {what}"));
            Frames();
        }

        return frames * FrameTime;
    }

    /// <summary>Takes the first error that contains a text off the log, and fails if there is none.</summary>
    public string ExpectError(string text)
    {
        var index = log.FindIndex(line => line.Level == LogLevel.Error && line.Message.Contains(text));
        Assert.True(index >= 0, $"No error with \"{text}\" among:\n{string.Join('\n', log)}");
        var message = log[index].Message;
        log.RemoveAt(index);
        return message;
    }

    /// <summary>Quits the game and starts it again on the same files.</summary>
    public void Restart()
    {
        Host.Dispose();
        Host = StartHost();
    }

    public virtual void Dispose()
    {
        Host.Dispose();
        Log.Written -= log.Add;
        dataDirectory.Delete(recursive: true);
        GC.SuppressFinalize(this);

        if (log.FindAll(line => line.Level == LogLevel.Error) is [_, ..] errors)
            Assert.Fail($"Unexpected errors:\n{string.Join('\n', errors.Take(10))}");
    }

    private Host StartHost()
    {
        var saves = dataDirectory.CreateSubdirectory("Saves");
        return new(new HostOptions(saves.FullName) { Seed = 1 }) { App = { Surroundings = Surroundings } };
    }
}
