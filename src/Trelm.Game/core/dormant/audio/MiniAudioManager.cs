/*
 * Plays clips, by name or given directly, on two separate banks: eight channels for sounds and one
 * for music. OnCreate stores the component for Instance and runs Init, which attaches the players
 * to the node and indexes cliplist; until then no name is found. The toggles act through volume
 * alone, so a muted clip still plays and occupies a channel. The index a play call returns is what
 * the matching stop method takes.
 */
namespace Zeltar;

/// <summary>The sound of a sub-game scene. Playing answers with the index of the channel, or -1 when it is refused.</summary>
public sealed class MiniAudioManager : Component
{
    public const int SOUND_AUDIO_CHANNEL_NUM = 8;
    public const int MUSIC_AUDIO_CHANNEL_NUM = 1;

    public List<ClipRes> cliplist = [];

    private readonly ChannelBank sound_channels = new(SOUND_AUDIO_CHANNEL_NUM);
    private readonly ChannelBank music_channels = new(MUSIC_AUDIO_CHANNEL_NUM);
    private readonly Dictionary<string, SoundClip> name2ClipDic = [];
    private bool inited;

    /// <summary>Null outside a sub-game scene.</summary>
    public static MiniAudioManager? Instance => Run.Local<Slot>().instance ??= World.FindComponent<MiniAudioManager>();

    /// <summary>
    /// The initial true does not run the setter. A later write sets every sound player to volume 1
    /// or 0, replacing volumes passed to the clip overload.
    /// </summary>
    public bool SoundToggle
    {
        get;
        set
        {
            field = value;
            SwitchSound();
        }
    } = true;

    public bool MusicToggle
    {
        get;
        set
        {
            field = value;
            SwitchMusic();
        }
    } = true;

    public void Init()
    {
        // A second run would attach the same players to the node again.
        if (inited)
            return;
        inited = true;
        foreach (var player in sound_channels.Players.Concat(music_channels.Players))
            Node.Add(player);
        // When two entries share a name, the first one wins.
        foreach (var entry in cliplist)
            name2ClipDic.TryAdd(entry.name, entry.clip);
    }

    /// <summary>
    /// Gives -1 for an unknown name, for a clip already playing that began within the last 0.03
    /// seconds, or when all eight channels are looping.
    /// </summary>
    public int PlayOneShot(string name, bool loop = false) => PlayNamed(sound_channels, name, SoundToggle, loop);

    /// <summary>
    /// With a single channel, a new tune replaces one that does not loop but is refused while a
    /// looping one plays.
    /// </summary>
    public int PlayMusic(string name, bool loop = false) => PlayNamed(music_channels, name, MusicToggle, loop);

    /// <summary>
    /// The volume is used as given; SoundToggle is not consulted.
    /// </summary>
    public int PlayOneShot(SoundClip clip, float volume, bool loop, float pan, float pitch) =>
        sound_channels.Play(clip, volume, loop, pan, pitch);

    public int PlayMusic(SoundClip clip, float volume, bool loop, float pan, float pitch) =>
        music_channels.Play(clip, volume, loop, pan, pitch);

    /// <summary>Replaces the music, even one that loops. Always answers -1.</summary>
    public int PlayOneMusic(string name, bool loop = false)
    {
        // Stopping first frees the only channel, which a looping tune would otherwise hold, and
        // lets the same clip restart at once despite the repeat guard.
        StopAllMusic();
        PlayMusic(name, loop);
        return ChannelBank.Refused;
    }

    /// <summary>
    /// The id names a channel, not a sound: if the channel has been reused, the newer sound stops.
    /// An id out of range, such as -1, does nothing.
    /// </summary>
    public void StopSound(int id) => sound_channels.Stop(id);

    public void StopMusic(int id) => music_channels.Stop(id);

    public void StopAllSound() => sound_channels.StopAll();

    public void StopAllMusic() => music_channels.StopAll();

    public void StopAll()
    {
        StopAllSound();
        StopAllMusic();
    }

    public void ChangeSoundVolume(float v) => sound_channels.SetVolume(v);

    public void ChangeMusicVolume(float v) => music_channels.SetVolume(v);

    public void SwitchSound() => ChangeSoundVolume(SoundToggle ? 1 : 0);

    public void SwitchMusic() => ChangeMusicVolume(MusicToggle ? 1 : 0);

    protected override void OnCreate()
    {
        Run.Local<Slot>().instance = this;
        Init();
    }

    /// <summary>
    /// Empties the slot so that the next use of Instance searches the world again instead of
    /// returning this destroyed component.
    /// </summary>
    protected override void OnDestroy() => Run.Local<Slot>().instance = null;

    private int PlayNamed(ChannelBank bank, string name, bool audible, bool loop)
    {
        // A muted clip is started at volume 0 rather than skipped, so switching the toggle on
        // makes it audible partway through.
        if (name2ClipDic.TryGetValue(name, out var clip))
            return bank.Play(clip, audible ? 1 : 0, loop, pan: 0, pitch: 1);
        Log.Error(name + "不存在此Clip");
        return ChannelBank.Refused;
    }

    private sealed class Slot
    {
        public MiniAudioManager? instance;
    }
}
