using Silkmere.Engine.Animation;
using Silkmere.Engine.Audio;
using Silkmere.Engine.Cameras;
using Silkmere.Engine.Dialogue;
using Silkmere.Engine.Graphics;
using Silkmere.Engine.Input;
using Silkmere.Engine.Physics;
using Silkmere.Engine.Storage;
using Silkmere.Engine.UI;

namespace Silkmere.Engine;

/// <summary>
/// The running game, with or without devices: the stage, the clock and the services. The desktop hands it device
/// events and draws what it holds; a test hands it the same events and a clock of its own. One exists at a time.
/// </summary>
public sealed class Host : IDisposable
{
    private static Host? current;

    public Host(HostOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("The previous host has not been disposed.");

        current = this;
        DataDirectory = options.DataDirectory;
        Calendar = options.Calendar;
        Random = new(options.Seed);
        Store = new(DataDirectory);
        Preferences = new(Store);
        UI = new(Input);
        Stage = new(Time);
        Routines = new(Time);
        Tweens = new(Time);
        Audio = new(Time, Graphics, options.Seed);
    }

    public static Host Current => current ?? throw new InvalidOperationException("No host is running.");

    /// <summary>The folder that holds the player's files.</summary>
    public string DataDirectory { get; }

    /// <summary>The date and the time of day. Nothing but names of files should depend on it.</summary>
    public TimeProvider Calendar { get; }

    public Application App { get; } = new();

    public Clock Time { get; } = new();

    /// <summary>The one source of chance in play.</summary>
    public RandomSource Random { get; }

    public Stage Stage { get; }

    public InputHub Input { get; } = new();

    public Store Store { get; }

    public Preferences Preferences { get; }

    public PhysicsWorld Physics { get; } = new();

    public Display Display { get; } = new();

    public RenderWorld Graphics { get; } = new();

    public UserInterface UI { get; }

    public SoundWorld Audio { get; }

    public DialogueHub Dialogue { get; } = new();

    internal RoutineRunner Routines { get; }

    internal TweenRunner Tweens { get; }

    /// <summary>The virtual cameras that are running, in the order in which they began to.</summary>
    internal List<VirtualCamera> VirtualCameras { get; } = [];

    /// <summary>Advances the game by one frame.</summary>
    public void Step(float deltaTime)
    {
        Time.BeginFrame(deltaTime);
        Input.Advance(Time.UnscaledDelta);
        UI.HandleInput(Time.UnscaledDelta);

        while (Time.NextStep())
        {
            Stage.CallPhysicsStep();
            Tweens.Advance();
            Physics.Simulate();
        }

        Stage.CallFrame();
        Routines.Advance();
        Tweens.Advance();
        Stage.CallAfterFrame();
        Audio.Advance();
        Dialogue.Advance();
        Stage.DestroyDoomed();
        Stage.FinishLoad();
        UI.Refresh();
        App.WriteCaptures();
    }

    public void Dispose()
    {
        if (current != this)
            return;

        Stage.Close();
        Dialogue.Close();
        UI.Close();
        Input.Close();
        Physics.Close();
        Audio.Close();
        current = null;
    }
}
