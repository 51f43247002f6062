namespace Silkmere.Engine.Audio;

/// <summary>
/// The voices, where the game's thread and the device's meet. Only the game changes the lists, and only behind the
/// gate; the device holds it for one block at a time.
/// </summary>
internal sealed class Mixer(SoundWorld world, RandomSource random)
{
    private readonly Lock gate = new();
    private readonly Stack<Voice> spare = [];
    private readonly List<Voice> ranking = [];
    private readonly List<Snapshot> snapshots = [];

    /// <summary>Oldest first.</summary>
    public List<Voice> Voices { get; } = [];

    public void Add(Snapshot snapshot)
    {
        lock (gate)
            snapshots.Add(snapshot);
    }

    public Voice Start(SoundInstance owner, Bus bus)
    {
        if (!owner.Sound.Loops)
            MakeRoomFor(owner.Sound);

        var voice = spare.TryPop(out var used) ? used : new(world);
        voice.Start(owner, bus);
        lock (gate)
            Voices.Add(voice);
        return voice;
    }

    /// <summary>Hands the frame's changes to the voices, all at once.</summary>
    public void Steer(Pose listener)
    {
        lock (gate)
        {
            for (var i = 0; i < Voices.Count; i++)
            {
                if (Voices[i].IsOver)
                    Retire(i--);
                else
                    Voices[i].Steer(listener, random);
            }

            Rank();
        }
    }

    /// <inheritdoc cref="Voice.Advance"/>
    public void Advance(float seconds, Block? block)
    {
        lock (gate)
        {
            foreach (var snapshot in snapshots)
                snapshot.Advance(seconds);
            foreach (var voice in Voices)
                voice.Advance(seconds, block);
        }
    }

    private void MakeRoomFor(SoundEvent sound)
    {
        var count = 1;
        for (var i = Voices.Count - 1; i >= 0; i--)
        {
            if (Voices[i].Sound == sound && !Voices[i].IsOver && ++count > sound.MostAtOnce)
                Voices[i].Stop(fadeOut: false);
        }
    }

    private void Retire(int index)
    {
        Voices[index].Release();
        spare.Push(Voices[index]);
        Voices.RemoveAt(index);
    }

    private void Rank()
    {
        ranking.Clear();
        ranking.AddRange(Voices);
        if (ranking.Count > SoundWorld.VoiceLimit)
            ranking.Sort(static (a, b) => b.Priority.CompareTo(a.Priority));
        for (var i = 0; i < ranking.Count; i++)
            ranking[i].IsCrowdedOut = i >= SoundWorld.VoiceLimit;
    }
}
