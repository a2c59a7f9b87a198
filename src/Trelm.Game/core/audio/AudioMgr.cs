using System.Diagnostics.CodeAnalysis;

namespace Zeltar;

/// <summary>Plays the music, one-shot effects and the looped sounds of moving objects. An id without a clip is silent.</summary>
public sealed class AudioMgr : MonoSingleton<AudioMgr>
{
    private readonly Dictionary<Node, SoundPlayer> audioTargetPairs = [];
    private readonly Template audioPrefab = new("AudioTarget", () => new Node("AudioTarget").Add<SoundPlayer>().Node);
    private SO_AudioData audioData = new();

    public SoundPlayer m_Audio { get; } = new();

    public SoundPlayer m_Music { get; } = new() { Loop = true };

    public void Init()
    {
        audioData = Assets.Load<SO_AudioData>(ConfigAddress.Audio);
        new Node("Audio", Node).Add(m_Audio);
        new Node("Music", Node).Add(m_Music);
        ApplyMuteSettings();
        PlayMusic(E_Audio.BGM);
        EventMgr.Instance.AddEventListener<bool, string>(E_Event.Enum_EnterSubGame, SetBGMAccordingToMiniGame);
    }

    public bool TryGetClip(E_Audio e, [NotNullWhen(true)] out SoundClip? clip)
    {
        clip = audioData.clip.Where(item => item.key == e).Select(item => item.clip).FirstOrDefault();
        return clip is not null;
    }

    /// <summary>One-shots overlap.</summary>
    public void PlayAudioOneShot(E_Audio e)
    {
        if (TryGetClip(e, out var clip))
            m_Audio.PlayOneShot(clip);
    }

    public void PlayAudio(E_Audio e) => Play(m_Audio, e);

    public void PlayMusic(E_Audio e) => Play(m_Music, e);

    /// <summary>Loops a sound for an object, in place of its last, until <see cref="Kill"/> or <see cref="Clear"/>.</summary>
    public void PlayAudio(E_Audio e, Node objTarget)
    {
        if (!audioTargetPairs.TryGetValue(objTarget, out var player))
        {
            // Under the manager, a change of scene cannot destroy a player that is still mapped.
            var holder = PoolMgr.Instance.GetObj(audioPrefab);
            holder.SetParent(Node);
            audioTargetPairs[objTarget] = player = holder.Require<SoundPlayer>();
        }

        if (TryGetClip(e, out var clip))
            player.Clip = clip;
        player.Loop = true;
        player.Mute = m_Audio.Mute;
        player.Play();
    }

    public void Kill(Node objTarget)
    {
        if (!audioTargetPairs.Remove(objTarget, out var player))
            return;
        player.Stop();
        player.Clip = null;
        PoolMgr.Instance.PushObj(audioPrefab.Name, player.Node);
    }

    public void Clear()
    {
        foreach (var objTarget in audioTargetPairs.Keys.ToArray())
            Kill(objTarget);
    }

    public void SetAudioMute(bool mute)
    {
        m_Audio.Mute = mute;
        foreach (var player in audioTargetPairs.Values)
            player.Mute = mute;
    }

    public void SetMusicMute(bool mute) => m_Music.Mute = mute;

    /// <summary>A sub-game has music of its own, and may have changed the mute settings.</summary>
    public void SetBGMAccordingToMiniGame(bool enter, string name)
    {
        Log.Info($"进入或退出副玩法主玩法音效:{enter}");
        if (enter)
        {
            m_Music.Stop();
            return;
        }

        m_Music.Play();
        ApplyMuteSettings();
    }

    private void Play(SoundPlayer player, E_Audio e)
    {
        if (!TryGetClip(e, out var clip))
            return;
        player.Clip = clip;
        player.Play();
    }

    private void ApplyMuteSettings()
    {
        var settings = DataMgr.SettingData;
        m_Audio.Mute = settings.audioMute == 1;
        m_Music.Mute = settings.musicMute == 1;
    }
}
