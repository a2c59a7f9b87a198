using System.Diagnostics;

namespace Trelm.Benchmarks;

/// <summary>
/// How soon the first sounds are heard after a start as the program's, and how loud every clip and the music are and
/// a pile-up of them is, all as the game's mixer gives them out.
/// </summary>
internal static class SoundRow
{
    private const double Spread = 3;

    /// <summary>How much more the fanfare may stand over the others: a vehicle's filling falls within 2 s before it.</summary>
    private const double WinOnTop = 0.5;

    private static readonly TimeSpan MostWait = TimeSpan.FromSeconds(5);

    /// <summary>Where the recordings of played levels and of the menu are written, if anywhere.</summary>
    public static DirectoryInfo? Recordings { get; set; }

    public static IEnumerable<Figure> Measure()
    {
        // First, while nothing has been synthesised yet.
        var (music, win) = TimeFirstCues();
        yield return new("Sound: from the music's cue at start-up to its first sample", music, "ms") { AtMost = 20 };
        yield return new("  from the first cue of Win to its first sample", win, "ms") { AtMost = 20 };

        using var save = new Save(level: 0);
        using var run = new Run(new RunOptions { DataPath = save.Path, Catalog = ContentCatalog.Shared });
        var table = Assets.Load<SO_AudioData>(ConfigAddress.Audio).clip;
        var effects = table.Where(row => row.key != E_Audio.BGM).Select(row => row.clip!).Concat(Cues.All).ToList();
        var bgm = table.Single(row => row.key == E_Audio.BGM).clip!;
        Task.WaitAll([.. effects.Append(bgm).Select(clip => clip.Samples)]);
        var common = Math.Round(Loudness.Effects + Levels.Decibels(Mixer.MasterGain));
        var loudest = new List<double>();
        var throughSmallSpeaker = new Dictionary<string, double>();
        foreach (var clip in effects)
        {
            var output = Render(clip.Seconds + 0.1, player =>
            {
                if (clip.Name is "Drive" or "Plane")
                    Start(player, clip, loop: true);
                else
                    player.PlayOneShot(clip);
            });
            loudest.Add(Levels.LoudestRms(output, 0.1));
            throughSmallSpeaker[clip.Name] = Levels.LoudestRms(SmallSpeaker(output), 0.1);
            var offset = Loudness.Of(clip.Name) - Loudness.Effects;
            yield return new($"  {clip.Name}{(offset == 0 ? "" : $" ({offset:+0.#;-0.#})")}: loudest 100 ms RMS", loudest[^1], "dB")
            {
                AtLeast = common - Spread,
                AtMost = common + Spread + (clip.Name == nameof(E_Audio.Win) ? WinOnTop : 0),
            };
        }

        var small = throughSmallSpeaker[nameof(E_Audio.BeCrash)] - Median([.. throughSmallSpeaker.Values]);
        yield return new("  BeCrash on a small speaker, against the median effect", small, "dB") { AtLeast = -4, AtMost = 4 };

        var windows = Windows(Render(bgm.Seconds, player => Start(player, bgm, loop: true)), 0.05);
        yield return new("  music: median 50 ms RMS", Bench.Percentile(windows, 0.5), "dB");
        yield return new("    90th percentile", Bench.Percentile(windows, 0.9), "dB");
        yield return new("    under the median effect's loudest", Median(loudest) - Bench.Percentile(windows, 0.5), "dB") { AtLeast = 6 };

        // Every one-shot, the music and the plane at once, with six vehicles driving.
        var pileUp = Render(3, player =>
        {
            foreach (var clip in effects.Where(clip => clip.Name is not "Drive" and not "Plane"))
                player.PlayOneShot(clip);
            Start(player, bgm, loop: true);
            Start(new Node("Plane").Add(new SoundPlayer()), table.Single(row => row.key == E_Audio.Plane).clip!, loop: true);
            for (var car = 0; car < 6; car++)
                Start(new Node("Car").Add(new SoundPlayer()), table.Single(row => row.key == E_Audio.Drive).clip!, loop: true);
        });
        yield return new("  peak of 20 clips at once", Levels.Decibels(pileUp.Max(Math.Abs)), "dBFS") { AtMost = -1 };

        foreach (var figure in PlayedSoundRows.Measure(Recordings))
            yield return figure;
    }

    /// <summary>Milliseconds from the music's cue, and from a first cue of Win, to their first samples out of the mixer.</summary>
    private static (double Music, double Win) TimeFirstCues()
    {
        using var speaker = new Speaker();
        speaker.Listen();
        using var player = new Player(new Save(level: 30), live: true, sound: speaker.Connect) { KeepsPace = true };
        var bgm = Assets.Load<SO_AudioData>(ConfigAddress.Audio).clip.Single(row => row.key == E_Audio.BGM).clip!;
        var (frameStart, readyAt) = (Stopwatch.GetTimestamp(), long.MaxValue);
        for (; !AudioMgr.Instance.m_Music.IsPlaying; player.StepFrame())
        {
            frameStart = Stopwatch.GetTimestamp();
            readyAt = bgm.IsReady ? Math.Min(readyAt, frameStart) : readyAt;
        }
        var music = Delay(player, speaker, frameStart);

        // The music is cued somewhere in one of the first frames, a long one. Had it been cued, and ready, before the
        // mixer's last silent buffer, that buffer would have sounded: so the cue came after it, or the clip was late.
        if (readyAt <= speaker.LastSilence)
            music = Math.Min(music, Stopwatch.GetElapsedTime(speaker.LastSilence, speaker.Heard!.Value).TotalMilliseconds);

        player.Arrive();
        AudioMgr.Instance.SetMusicMute(true);
        player.Step(0.5);
        speaker.Listen();
        AudioMgr.Instance.PlayAudioOneShot(E_Audio.Win);
        return (music, Delay(player, speaker, Stopwatch.GetTimestamp()));
    }

    private static double Delay(Player player, Speaker speaker, long cuedAt)
    {
        for (var waited = Stopwatch.StartNew(); speaker.Heard is null; player.StepFrame())
        {
            if (waited.Elapsed > MostWait)
                throw new DriveException($"nothing was heard {MostWait.TotalSeconds} s after a cue");
        }
        return Stopwatch.GetElapsedTime(cuedAt, speaker.Heard.Value).TotalMilliseconds;
    }

    private static void Start(SoundPlayer player, SoundClip clip, bool loop)
    {
        (player.Clip, player.Loop) = (clip, loop);
        player.Play();
    }

    /// <summary>What the mixer gives out over so many seconds after <paramref name="start"/>.</summary>
    private static float[] Render(double seconds, Action<SoundPlayer> start)
    {
        var mixer = Run.Current.Provide(new Mixer());
        var holder = new Node("Sounds");
        start(holder.Add(new SoundPlayer()));
        var output = new float[2 * (int)(seconds * Mixer.SampleRate)];
        mixer.Fill(output);
        foreach (var player in World.FindComponents<SoundPlayer>().ToList())
            player.Node.Destroy();
        return output;
    }

    /// <summary>What a phone-sized speaker gives out: nothing much under 600 Hz, as a second-order high-pass.</summary>
    private static float[] SmallSpeaker(float[] samples)
    {
        const double Hertz = 600, Q = 0.7071;
        var w = Math.Tau * Hertz / Mixer.SampleRate;
        var alpha = Math.Sin(w) / (2 * Q);
        var a0 = 1 + alpha;
        var (b0, b1, a1, a2) = ((1 + Math.Cos(w)) / 2 / a0, -(1 + Math.Cos(w)) / a0, -2 * Math.Cos(w) / a0, (1 - alpha) / a0);
        var filtered = new float[samples.Length];
        for (var channel = 0; channel < 2; channel++)
        {
            var (x1, x2, y1, y2) = (0.0, 0.0, 0.0, 0.0);
            for (var i = channel; i < samples.Length; i += 2)
            {
                var y = b0 * samples[i] + b1 * x1 + b0 * x2 - a1 * y1 - a2 * y2;
                (x2, x1, y2, y1) = (x1, samples[i], y1, y);
                filtered[i] = (float)y;
            }
        }
        return filtered;
    }

    private static double[] Windows(float[] samples, double seconds)
    {
        var length = 2 * (int)(seconds * Mixer.SampleRate);
        return [.. samples.Chunk(length).Where(chunk => chunk.Length == length).Select(chunk => Levels.LoudestRms(chunk, seconds))];
    }

    private static double Median(List<double> values) => Bench.Percentile([.. values], 0.5);
}
