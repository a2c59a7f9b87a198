namespace Trelm.Game.Tests;

public sealed class AudioMgrTests : IDisposable
{
    private readonly TestGame game = new();

    public AudioMgrTests() => game.Step(3);

    private static AudioMgr Audio => AudioMgr.Instance;

    private static IEnumerable<SoundPlayer> Loops =>
        World.FindComponents<SoundPlayer>().Where(player => player.Node.Name == "AudioTarget");

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnObjectHasOnePooledPlayerThatFollowsTheEffectsMute()
    {
        var (car, plane) = (new Node("Car"), new Node("Plane"));
        Audio.SetAudioMute(true);
        Audio.PlayAudio(E_Audio.Drive, car);
        Audio.PlayAudio(E_Audio.Drive, car);
        var player = Assert.Single(Loops);
        Assert.True(player.IsPlaying && player.Mute);
        Audio.SetAudioMute(false);
        Assert.False(player.Mute);

        Audio.Kill(car);
        Assert.False(player.IsPlaying);
        Audio.PlayAudio(E_Audio.Plane, plane);
        Assert.Same(player, Assert.Single(Loops));
        Audio.Clear();
        Assert.Empty(Loops);
    }

    [Fact]
    public void TheMusicRestsDuringASubGameAndComesBackWithTheStoredMutes()
    {
        Assert.True(Audio.m_Music.IsPlaying);
        EventMgr.Instance.EventTrigger(E_Event.Enum_EnterSubGame, true, "Game");
        Assert.False(Audio.m_Music.IsPlaying);

        DataMgr.SettingData.musicMute = 1;
        EventMgr.Instance.EventTrigger(E_Event.Enum_EnterSubGame, false, "Game");
        Assert.Equal((true, true, false), (Audio.m_Music.IsPlaying, Audio.m_Music.Mute, Audio.m_Audio.Mute));
    }
}
