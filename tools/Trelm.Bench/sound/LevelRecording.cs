using System.Text.Json;

namespace Trelm.Benchmarks;

/// <summary>A level played by autoplay from its first frame to a while past its win, as its sound was recorded.</summary>
internal sealed record LevelRecording(int Number, bool Travel, float[] Samples, double WinAt)
{
    /// <summary>Between two taps, as a player thinks.</summary>
    private const double ThinkSeconds = 1.5;

    /// <summary>How long the recording goes on past the win's first sample.</summary>
    private const double AfterWinSeconds = 4.5;

    public string Name => $"{(Travel ? "travel" : "level")}-{Number}";

    /// <summary>Each level on a thread of its own, as many at once as there are cores to spare.</summary>
    public static LevelRecording[] PlayAll(IReadOnlyList<(int Index, bool Travel)> levels)
    {
        var recordings = new LevelRecording[levels.Count];
        var next = -1;
        var workers = Enumerable.Range(0, Math.Clamp(Environment.ProcessorCount - 1, 1, levels.Count)).Select(_ => new Thread(() =>
        {
            for (int at; (at = Interlocked.Increment(ref next)) < levels.Count;)
                recordings[at] = Play(levels[at].Index, levels[at].Travel);
        })).ToList();
        workers.ForEach(worker => worker.Start());
        workers.ForEach(worker => worker.Join());
        return recordings;
    }

    /// <param name="index">Of a main level, or of a travel stop, counted from 0.</param>
    public static LevelRecording Play(int index, bool travel)
    {
        var tape = new Tape();
        using var player = PlayedSoundRows.Start(new Save(travel ? 0 : index), tape);
        var winAt = double.NaN;
        player.Stepped = () =>
        {
            // Cued in the frame just played, the win sounds from the start of that frame's sound, still to be recorded.
            if (LevelMgr.IsOver && double.IsNaN(winAt))
                winAt = tape.Seconds + Mixer.DelayFrames / (double)Mixer.SampleRate;
            tape.Roll();
        };
        if (travel)
            player.EnterTravelLevel(index);
        else
            player.EnterLevel();
        tape.IsRecording = true;
        player.Win(ThinkSeconds);
        player.Step(winAt + AfterWinSeconds - tape.Seconds);
        return new(index + 1, travel, tape.Take(), winAt);
    }

    /// <summary>NAME.wav and, beside it, NAME.json with the level's number and when its win starts, in seconds.</summary>
    public void Save(DirectoryInfo folder)
    {
        WavFile.Write(System.IO.Path.Combine(folder.FullName, Name + ".wav"), Samples);
        var facts = JsonSerializer.Serialize(new Dictionary<string, object> { ["level"] = Number, ["win"] = Math.Round(WinAt, 5) });
        File.WriteAllText(System.IO.Path.Combine(folder.FullName, Name + ".json"), facts);
    }
}
