namespace Trelm.Benchmarks;

/// <summary>
/// How loud the game is as a player hears it: levels played by real taps with a pause to think before each, the menu,
/// and vehicles driving, each recorded offline through the game's own mixer.
/// </summary>
internal static class PlayedSoundRows
{
    private const double ThinkSeconds = 1.5;
    private const double MenuSeconds = 30;
    private const double BeforeWinSeconds = 2;

    public static IEnumerable<Figure> Measure()
    {
        foreach (var (name, index) in new[] { ("level 1", 0), ($"level {LevelRows.Index + 1}, the busiest", LevelRows.Index) })
        {
            var (samples, winAt, winSeconds) = PlayLevel(index);
            var meter = new LoudnessMeter(samples);
            yield return new($"Sound in play, {name}: integrated", meter.Integrated, "LUFS") { AtLeast = -16, AtMost = -14 };
            yield return new("  true peak", LoudnessMeter.TruePeak(samples), "dBTP") { AtMost = -1 };
            var over = meter.MomentaryMax(winAt, winAt + winSeconds) - meter.MomentaryMax(winAt - BeforeWinSeconds, winAt);
            yield return new($"  the win of level {index + 1}: momentary maximum over the 2 s before", over, "LU")
            {
                AtLeast = 3,
            };
        }

        var tape = new Tape();
        using var player = Start(new Save(level: 30), tape);
        tape.IsRecording = true;
        player.Step(MenuSeconds);
        yield return new($"Sound of the menu, {MenuSeconds} s: integrated", new LoudnessMeter(tape.Take()).Integrated, "LUFS")
        {
            AtLeast = -23,
            AtMost = -19,
        };

        AudioMgr.Instance.SetMusicMute(true);
        var (one, three) = (Driving(player, tape, 1), Driving(player, tape, 3));
        yield return new("  three vehicles driving at once over one, short-term", three - one, "LU") { AtMost = 3 };
    }

    /// <summary>The recording from the level's start to the end of its win, and when the win began and how long it is.</summary>
    private static (float[] Samples, double WinAt, double WinSeconds) PlayLevel(int index)
    {
        var tape = new Tape();
        using var player = Start(new Save(index), tape);
        var winAt = double.NaN;
        player.Stepped += () =>
        {
            if (LevelMgr.IsOver && double.IsNaN(winAt))
                winAt = tape.Seconds;
        };
        player.EnterLevel();
        tape.IsRecording = true;
        player.Win(ThinkSeconds);
        AudioMgr.Instance.TryGetClip(E_Audio.Win, out var win);
        player.Step(win!.Seconds + 0.5);
        return (tape.Take(), winAt, win.Seconds);
    }

    /// <summary>
    /// The short-term loudness of so many vehicles that set off one after another, once all of them drive. They set off
    /// a whole number of the motor's turns apart, where the same motor would hum in phase.
    /// </summary>
    private static double Driving(Player player, Tape tape, int vehicles)
    {
        var cars = Enumerable.Range(0, vehicles).Select(_ => new Node("Car")).ToList();
        foreach (var car in cars)
        {
            AudioMgr.Instance.PlayAudio(E_Audio.Drive, car);
            player.Step(0.25);
        }
        tape.Take();
        tape.IsRecording = true;
        player.Step(3);
        tape.IsRecording = false;
        foreach (var car in cars)
            AudioMgr.Instance.Kill(car);
        player.Step(0.5);
        return new LoudnessMeter(tape.Take()).ShortTerm[^1];
    }

    /// <summary>A game without a window on its first screen, its sound recorded on the tape once every clip is made.</summary>
    private static Player Start(Save save, Tape tape)
    {
        var player = new Player(save, headless: true, sound: tape.Connect) { Stepped = tape.Roll };
        Sounds.Prepare();
        player.Arrive();
        var clips = Enum.GetValues<E_Audio>()
            .Select(key => AudioMgr.Instance.TryGetClip(key, out var clip) ? clip : null).OfType<SoundClip>();
        Task.WaitAll([.. clips.Concat(Cues.All).Select(clip => clip.Samples)]);
        return player;
    }
}
