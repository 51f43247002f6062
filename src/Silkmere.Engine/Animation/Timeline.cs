namespace Silkmere.Engine.Animation;

/// <summary>Plays one long motion on request, such as a cutscene, and holds its last pose.</summary>
public sealed class Timeline(Motion motion) : Component
{
    private readonly Puppet puppet = new();
    private Playback? playback;

    public bool IsPlaying => playback is not null;

    /// <summary>It has played to its end. Not raised when it is stopped or restarted.</summary>
    public EventList Finished { get; } = [];

    // Before cameras and all else that reads the poses after the frame.
    protected internal override int Order => RunOrder.Early;

    /// <summary>Plays from the beginning, even if it is playing already.</summary>
    public void Play() => playback = new(motion);

    /// <summary>Ends the playing, and puts back all that it moved or switched on.</summary>
    public void Stop()
    {
        playback = null;
        puppet.Write();
    }

    protected internal override void OnAfterFrame()
    {
        if (playback is not { } playing)
            return;

        playing.Advance(Time.Delta);
        puppet.Lay(playing);
        puppet.Write();

        // Any call may stop or restart the timeline.
        while (playback == playing && playing.MakeCall(this)) { }

        if (playback == playing && playing.HasFinished)
        {
            playback = null;
            Finished.Invoke();
        }
    }

    // A cutscene that is cut short must not leave its camera on.
    protected override void OnDisabled()
    {
        if (IsPlaying)
            Stop();
    }
}
