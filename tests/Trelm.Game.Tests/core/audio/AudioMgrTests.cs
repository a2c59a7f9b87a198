/*
 * Runs the full game and judges the sound by the state of its players: clip, volume, pitch, mute
 * and whether they play. Three seconds are stepped before each test so that the start-up is over.
 * Where a volume must glide, it is sampled after every frame and neighbouring samples may differ
 * only a little, which a sudden jump would break.
 */
namespace Trelm.Game.Tests;

public sealed class AudioMgrTests : IDisposable
{
    private readonly TestGame game = new();

    public AudioMgrTests() => game.Step(3);

    private static AudioMgr Audio => AudioMgr.Instance;

    /// <summary>
    /// Searches the world on every read, so players that have been cleared away no longer count.
    /// </summary>
    private static IEnumerable<SoundPlayer> Loops =>
        World.FindComponents<SoundPlayer>().Where(player => player.Node.Name == "AudioTarget");

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnObjectHasOnePooledPlayerThatFollowsTheEffectsMute()
    {
        var (car, plane) = (new Node("Car"), new Node("Plane"));
        Audio.SetAudioMute(true);
        Audio.PlayAudio(E_Audio.Drive, car);
        // A second request for the same object must not add a player.
        Audio.PlayAudio(E_Audio.Drive, car);
        var player = Assert.Single(Loops);
        Assert.True(player.IsPlaying && player.Mute);
        Audio.SetAudioMute(false);
        Assert.False(player.Mute);

        Audio.Kill(car);
        Assert.False(player.IsPlaying);
        Audio.PlayAudio(E_Audio.Plane, plane);
        // The player freed by the car is taken for the plane instead of a new one being made.
        Assert.Same(player, Assert.Single(Loops));
        Audio.Clear();
        game.Step(0.2);
        Assert.Empty(Loops);
    }

    [Fact]
    public void AtALevelsEndTheMotorsStillDrivingGlideOutOverATenthOfASecond()
    {
        var car = new Node("Car");
        Audio.PlayAudio(E_Audio.Drive, car);
        Audio.GiveWayToWin();
        game.Step(0.5);
        var motor = Assert.Single(Loops);
        // All three calls come before the next frame: neither the kill nor the new motor may cut
        // the old one short or take over its player.
        Audio.Clear();
        Audio.Kill(car);
        Audio.PlayAudio(E_Audio.Drive, new Node("Next"));

        var volumes = new List<float> { motor.Volume };
        // The cap of 60 samples ends the loop should the motor never stop.
        while (motor.IsPlaying && volumes.Count < 60)
        {
            game.StepFrame();
            volumes.Add(motor.Volume);
        }
        Assert.Equal(0.25f, volumes[0], 0.001f);
        // The first sample precedes any step, so the count less one is the number of frames the
        // fade took.
        Assert.InRange(volumes.Count - 1, TestGame.FramesIn(0.08), TestGame.FramesIn(0.12));
        // Volume may only fall, by at most 0.25 / 5 = 0.05 a frame. Cutting from 0.25 to silence
        // would fail.
        Assert.All(volumes.Zip(volumes.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.25f / 5));
        // Only the next level's motor is left, at full volume: clearing also lifted the lowering
        // for the win.
        Assert.Equal(1, Loops.Single().Volume);
    }

    [Theory]
    [InlineData(E_Audio.Win)]
    [InlineData(E_Audio.Lose)]
    public void TheMusicGlidesUnderTheEndingAndBack(E_Audio ending)
    {
        Audio.PlayAudioOneShot(ending);
        // Each element steps the game, so ToList is needed to run the frames just once. The
        // leading 1 lets the first frame be checked for a jump as well.
        var volumes = Enumerable.Range(0, TestGame.FramesIn(4)).Select(_ =>
        {
            game.StepFrame();
            return Audio.m_Music.Volume;
        }).Prepend(1).ToList();
        // As amplitude this is roughly 0.50 to 0.63 of full volume.
        Assert.InRange(Levels.Decibels(volumes.Min()), -6.1, -4);
        Assert.Equal(1, volumes[^1]);
        Assert.All(volumes.Zip(volumes.Skip(1)), pair => Assert.InRange(Math.Abs(pair.First - pair.Second), 0, 0.06));
    }

    [Fact]
    public void VehiclesDrivingAtOnceShareTheLoudnessOfOne()
    {
        var cars = Enumerable.Range(0, 3).Select(_ => new Node("Car")).ToList();
        foreach (var car in cars)
            Audio.PlayAudio(E_Audio.Drive, car);
        Audio.PlayAudio(E_Audio.Plane, new Node("Plane"));
        game.Step(0.5);
        var drives = Loops.Where(player => player.Clip!.Name == "Drive").ToList();
        // Loudness adds up by squares: three motors at 1/√3, about 0.577, together equal one at 1.
        // The plane is not part of the sharing and stays at 1.
        Assert.All(drives, player => Assert.Equal(1 / Math.Sqrt(3), player.Volume, 0.001));
        Assert.Equal(3, drives.Select(player => player.Pitch).Distinct().Count());
        Assert.Equal(1, Loops.Single(player => player.Clip!.Name == "Plane").Volume);

        Audio.Kill(cars[0]);
        Audio.Kill(cars[1]);
        game.StepFrame();
        // One frame after two motors end, the third has begun to rise from 0.577 but has not
        // jumped to 1.
        Assert.InRange(Loops.Single(player => player.Clip!.Name == "Drive").Volume, 0.58, 0.7);
        game.Step(0.5);
        Assert.Equal(1, Loops.Single(player => player.Clip!.Name == "Drive").Volume);
    }

    [Fact]
    public void FromTheLastBoardingOnTheMotorsAndTheMusicGiveWayToTheWinAndComeBackAfterIt()
    {
        using var play = new BoardGame(BoardGame.Row(bays: 2, 4, 4));
        play.SortPassengers(colour => colour);
        play.Tap(0, 1);
        var heard = new List<(bool Decided, float Music, float Motors)>();
        // Samples every frame until the level is over, for at most 30 seconds of game time.
        for (var frames = TestGame.FramesIn(30); !play.Info.IsOver && frames > 0; frames--)
        {
            play.Game.StepFrame();
            // With no motor running the maximum falls back to 0 instead of throwing.
            var motors = Loops.Where(player => player.Clip?.Name == "Drive").Select(player => player.Volume).DefaultIfEmpty().Max();
            heard.Add((play.Info.CurMaxPeopleCount == 0, Audio.m_Music.Volume, motors));
        }
        Assert.True(play.IsWon);

        // Proves that there was something to lower. Two motors share at 1/√2, about 0.707, hence
        // the bound of 0.7.
        Assert.Contains(heard, frame => !frame.Decided && frame is { Music: 1, Motors: >= 0.7f });
        // The first 0.3 seconds after the last boarding are left out, as the volumes are still
        // gliding then.
        var settled = heard.SkipWhile(frame => !frame.Decided).Skip(TestGame.FramesIn(0.3)).ToList();
        Assert.NotEmpty(settled);
        Assert.All(settled, frame => Assert.True(frame.Music <= 0.5f && frame.Motors <= 0.25f, $"{frame}"));
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.InRange(Math.Abs(pair.First.Music - pair.Second.Music), 0, 0.06));

        // The next level's vehicles are heard in full again, and the music once the fanfare is over.
        play.Game.Step(3);
        Assert.Equal(1, Audio.m_Music.Volume);
        Audio.PlayAudio(E_Audio.Drive, new Node("Car"));
        Assert.Equal(1, Loops.Single().Volume);
    }

    [Fact]
    public void TheMusicRestsDuringASubGameAndComesBackWithTheStoredMutes()
    {
        Assert.True(Audio.m_Music.IsPlaying);
        EventMgr.Instance.EventTrigger(E_Event.Enum_EnterSubGame, true, "Game");
        Assert.False(Audio.m_Music.IsPlaying);

        // The mute is stored while the music rests, so it can only take effect on return: the
        // music plays again but muted, and the effects stay audible.
        DataMgr.SettingData.musicMute = 1;
        EventMgr.Instance.EventTrigger(E_Event.Enum_EnterSubGame, false, "Game");
        Assert.Equal((true, true, false), (Audio.m_Music.IsPlaying, Audio.m_Music.Mute, Audio.m_Audio.Mute));
    }
}
