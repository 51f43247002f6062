namespace Silkmere.Engine.Animation;

/// <summary>All the properties that one player of motions has touched.</summary>
internal sealed class Puppet
{
    private readonly Dictionary<(object Target, string Property), Channel> byProperty = [];
    private readonly List<Channel> channels = [];

    /// <summary>Lays a motion's present pose over those laid since the last <see cref="Write"/>.</summary>
    public void Lay(Playback playback, float share = 1)
    {
        var (tracks, time) = (playback.Motion.Tracks, playback.Time);
        for (var i = 0; i < tracks.Count; i++)
        {
            if (time >= tracks[i].From && time < tracks[i].Until)
                ChannelOf(tracks[i]).Take(tracks[i].ValueAt(time));
        }

        foreach (var channel in channels)
            channel.Cover(share);
    }

    /// <summary>Takes up the pose that was laid, and lets go of whatever is no part of it.</summary>
    public void Write()
    {
        // By index: switching a node on runs game code, which may start another motion.
        for (var i = 0; i < channels.Count; i++)
            channels[i].Write();
    }

    private Channel ChannelOf(Motion.Track track)
    {
        if (!byProperty.TryGetValue((track.Target, track.Property), out var channel))
            channels.Add(byProperty[(track.Target, track.Property)] = channel = track.Open());
        return channel;
    }
}
