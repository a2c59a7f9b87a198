namespace Zeltar;

/// <summary>A fixed number of sound channels. When all are busy, a new sound takes the oldest one that does not loop.</summary>
internal sealed class ChannelBank(int count)
{
    public const int Refused = -1;

    /// <summary>Seconds within which a clip is not started a second time.</summary>
    private const float RepeatGuard = 0.03f;

    private readonly CHANNEL[] channels = [.. Enumerable.Range(0, count).Select(_ => new CHANNEL(new SoundPlayer(), 0))];

    public IEnumerable<SoundPlayer> Players => channels.Select(slot => slot.channel);

    /// <returns>The channel's index, or <see cref="Refused"/>.</returns>
    public int Play(SoundClip clip, float volume, bool loop, float pan, float pitch)
    {
        if (channels.Any(slot => slot.channel.IsPlaying && slot.channel.Clip == clip && slot.keyOnTime >= Time.Now - RepeatGuard))
            return Refused;
        var index = Choose();
        if (index == Refused)
            return Refused;

        var player = channels[index].channel;
        (player.Clip, player.Volume, player.Pitch, player.Pan, player.Loop) = (clip, volume, pitch, pan, loop);
        player.Play();
        channels[index].keyOnTime = Time.Now;
        return index;
    }

    public void Stop(int id) => Players.ElementAtOrDefault(id)?.Stop();

    public void StopAll()
    {
        foreach (var player in Players)
            player.Stop();
    }

    public void SetVolume(float volume)
    {
        foreach (var player in Players)
            player.Volume = volume;
    }

    private int Choose()
    {
        var oldest = Refused;
        foreach (var (index, (player, keyOnTime)) in channels.Index())
        {
            if (!player.IsPlaying)
                return index;
            if (!player.Loop && (oldest == Refused || keyOnTime < channels[oldest].keyOnTime))
                oldest = index;
        }

        return oldest;
    }

    private record struct CHANNEL(SoundPlayer channel, float keyOnTime);
}
