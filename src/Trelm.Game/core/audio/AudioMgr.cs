using System.Diagnostics.CodeAnalysis;

namespace Zeltar;

/// <summary>Plays the music, one-shot effects and the looped sounds of moving objects. An id without a clip is silent.</summary>
public sealed class AudioMgr : MonoSingleton<AudioMgr>
{
    /// <summary>-6 dB on the music while the win or the loss is heard, so that the ending stands out.</summary>
    private const float Ducked = 0.5f;

    /// <summary>The most a volume moves in a second: a jump would be heard as a step, and the music ducks in 150 ms.</summary>
    private const float GlidePerSecond = 3;

    /// <summary>-12 dB on the motors still driving once the level is won for certain, so that the fanfare stands out.</summary>
    private const float GivingWay = 0.25f;

    /// <summary>How long the loops still sounding take to fade out when a level ends: a stop is heard as a click.</summary>
    private const float FadeOutSeconds = 0.1f;

    /// <summary>Each vehicle's motor runs at a pitch of its own, so that several never hum in phase and add up.</summary>
    private static readonly float[] DrivePitches = [1, 1.06f, 0.95f, 1.03f, 0.97f];

    private readonly Dictionary<Node, SoundPlayer> audioTargetPairs = [];
    private readonly List<(SoundPlayer Player, float PerSecond)> fadingOut = [];
    private readonly Template audioPrefab = new("AudioTarget", () => new Node("AudioTarget").Add<SoundPlayer>().Node);
    private SO_AudioData audioData = new();
    private SoundClip? drive;
    private float duckedUntil = float.NegativeInfinity;
    private int drivesStarted;
    private bool ending;

    public SoundPlayer m_Audio { get; } = new();

    public SoundPlayer m_Music { get; } = new() { Loop = true };

    private int Driving
    {
        get
        {
            var count = 0;
            foreach (var player in audioTargetPairs.Values)
                count += IsDrive(player) && player.IsPlaying ? 1 : 0;
            return count;
        }
    }

    public void Init()
    {
        audioData = Assets.Load<SO_AudioData>(ConfigAddress.Audio);
        TryGetClip(E_Audio.Drive, out drive);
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

    /// <summary>One-shots overlap. The music steps back under the win and the loss.</summary>
    public void PlayAudioOneShot(E_Audio e)
    {
        if (!TryGetClip(e, out var clip))
            return;
        m_Audio.PlayOneShot(clip);
        if (e is E_Audio.Win or E_Audio.Lose && !m_Audio.Mute)
            duckedUntil = Time.Unscaled + clip.Seconds;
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
        if (IsDrive(player))
        {
            player.Volume = DriveVolume(Driving + (player.IsPlaying ? 0 : 1));
            player.Pitch = DrivePitches[drivesStarted++ % DrivePitches.Length];
        }
        else
        {
            (player.Volume, player.Pitch) = (1, 1);
        }
        player.Play();
    }

    /// <summary>
    /// The last passenger is on his way: until the level ends, the motors fade well down and the music steps back, so
    /// that the fanfare that follows is the loudest moment of the level.
    /// </summary>
    public void GiveWayToWin() => ending = true;

    public void Kill(Node objTarget)
    {
        if (audioTargetPairs.Remove(objTarget, out var player))
            Release(player);
    }

    /// <summary>
    /// Fades out every object's sound over <see cref="FadeOutSeconds"/>, and ends the giving way to the win, as the
    /// level it was for is over.
    /// </summary>
    public void Clear()
    {
        foreach (var player in audioTargetPairs.Values)
            fadingOut.Add((player, player.Volume / FadeOutSeconds));
        audioTargetPairs.Clear();
        ending = false;
    }

    public void SetAudioMute(bool mute)
    {
        m_Audio.Mute = mute;
        foreach (var player in audioTargetPairs.Values)
            player.Mute = mute;
        foreach (var (player, _) in fadingOut)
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

    protected override void OnUpdate()
    {
        var most = GlidePerSecond * Time.UnscaledDelta;
        m_Music.Volume = Glide(m_Music.Volume, ending || Time.Unscaled < duckedUntil ? Ducked : 1, most);
        var driveVolume = DriveVolume(Driving);
        foreach (var player in audioTargetPairs.Values)
        {
            if (IsDrive(player))
                player.Volume = Glide(player.Volume, driveVolume, most);
        }
        for (var i = fadingOut.Count - 1; i >= 0; i--)
        {
            var (player, perSecond) = fadingOut[i];
            player.Volume = Glide(player.Volume, 0, perSecond * Time.UnscaledDelta);
            if (player.Volume > 0)
                continue;
            fadingOut.RemoveAt(i);
            Release(player);
        }
    }

    private void Release(SoundPlayer player)
    {
        player.Stop();
        player.Clip = null;
        PoolMgr.Instance.PushObj(audioPrefab.Name, player.Node);
    }

    /// <summary>Vehicles driving at once add up to little more than one: each is heard at 1/√n.</summary>
    private float DriveVolume(int driving) => (ending ? GivingWay : 1) / float.Sqrt(Math.Max(driving, 1));

    private bool IsDrive(SoundPlayer player) => drive is not null && player.Clip == drive;

    private static float Glide(float from, float to, float most) => from + Math.Clamp(to - from, -most, most);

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
