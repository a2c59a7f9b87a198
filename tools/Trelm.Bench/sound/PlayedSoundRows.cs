namespace Trelm.Benchmarks;

/// <summary>
/// How loud the game is as a player hears it: levels played by real taps with a pause to think before each, the menu,
/// and vehicles driving, each recorded offline through the game's own mixer.
/// </summary>
internal static class PlayedSoundRows
{
    private const double MenuSeconds = 30;
    private const double BeforeWinSeconds = 2;
    private const double WinSeconds = 2.5;
    private const double WinOver = 3;

    /// <summary>Every third main level from the first, the last, and every fifth travel stop.</summary>
    private static readonly (int Index, bool Travel)[] Recorded =
    [
        .. Enumerable.Range(0, LevelList.Main.Count).Where(index => index % 3 == 0 || index == LevelList.Main.Count - 1)
            .Select(index => (index, false)),
        .. Enumerable.Range(0, LevelList.Travel.Count).Where(index => index % 5 == 0).Select(index => (index, true)),
    ];

    /// <summary>A level that is played twice at once among the others, on a busy machine, to be compared.</summary>
    private const int Twice = 119;

    /// <param name="wavs">Where the recordings are written, if anywhere.</param>
    public static IEnumerable<Figure> Measure(DirectoryInfo? wavs)
    {
        var played = LevelRecording.PlayAll([(Twice, false), (Twice, false), .. Recorded]);
        var (once, again, levels) = (played[0], played[1], played[2..]);
        var judged = levels.AsParallel().Select(level =>
        {
            var meter = new LoudnessMeter(level.Samples);
            var win = meter.MomentaryMax(level.WinAt, level.WinAt + WinSeconds);
            var over = win - meter.MomentaryMax(level.WinAt - BeforeWinSeconds, level.WinAt);
            if (wavs is not null)
                level.Save(wavs);
            return new Judged(level.Name, over, win - meter.MomentaryMax(0, level.WinAt), meter.Integrated,
                LoudnessMeter.TruePeak(level.Samples));
        }).ToArray();

        var least = judged.MinBy(level => level.Over)!;
        yield return new($"Sound in play, {levels.Length} levels: the win over the 2 s before, least ({least.Name})", least.Over, "LU")
        {
            AtLeast = WinOver,
        };
        yield return new("  median", Bench.Percentile([.. judged.Select(level => level.Over)], 0.5), "LU");
        yield return new($"  levels under {WinOver} LU", judged.Count(level => Math.Round(level.Over, 2) < WinOver), "") { AtMost = 0 };
        // No target: a thaw or a sparkle heard just as a vehicle fills can come up to the fanfare.
        yield return Lowest("  the win over the loudest moment before it", judged, level => level.OverAll, "LU");
        yield return new("  levels where an earlier moment is louder", judged.Count(level => level.OverAll < 0), "");
        yield return Lowest("  integrated", judged, level => level.Integrated, "LUFS") with { AtLeast = -16 };
        yield return Highest("  integrated", judged, level => level.Integrated, "LUFS") with { AtMost = -14 };
        yield return Lowest("  true peak", judged, level => level.Peak, "dBTP");
        yield return Highest("  true peak", judged, level => level.Peak, "dBTP") with { AtMost = -1 };
        var differ = once.Samples.Length == again.Samples.Length
            ? once.Samples.Where((sample, i) => sample != again.Samples[i]).Count()
            : Math.Max(once.Samples.Length, again.Samples.Length);
        yield return new($"  {once.Name}, recorded twice at once: samples that differ", differ, "") { AtMost = 0 };

        var tape = new Tape();
        using var player = Start(new Save(level: 30), tape);
        tape.IsRecording = true;
        player.Step(MenuSeconds);
        var menu = tape.Take();
        if (wavs is not null)
            WavFile.Write(Path.Combine(wavs.FullName, "menu.wav"), menu);
        yield return new($"Sound of the menu, {MenuSeconds} s: integrated", new LoudnessMeter(menu).Integrated, "LUFS")
        {
            AtLeast = -23,
            AtMost = -19,
        };

        AudioMgr.Instance.SetMusicMute(true);
        var (one, three) = (Driving(player, tape, 1), Driving(player, tape, 3));
        yield return new("  three vehicles driving at once over one, short-term", three - one, "LU") { AtMost = 3 };
    }

    /// <summary>A game without a window on its first screen, its sound recorded on the tape.</summary>
    public static Player Start(Save save, Tape tape)
    {
        var player = new Player(save, headless: true, sound: tape.Connect) { Stepped = tape.Roll };
        Sounds.Prepare();
        player.Arrive();
        return player;
    }

    private static Figure Lowest(string what, Judged[] levels, Func<Judged, double> value, string unit) =>
        levels.MinBy(value)!.Figure($"{what}, lowest", value, unit);

    private static Figure Highest(string what, Judged[] levels, Func<Judged, double> value, string unit) =>
        levels.MaxBy(value)!.Figure($"{what}, highest", value, unit);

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

    /// <param name="OverAll">The win's loudest block over the loudest of the whole level before it.</param>
    private sealed record Judged(string Name, double Over, double OverAll, double Integrated, double Peak)
    {
        public Figure Figure(string what, Func<Judged, double> value, string unit) => new($"{what} ({Name})", value(this), unit);
    }
}
