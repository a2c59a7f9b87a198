namespace Trelm.Content;

/// <summary>Plays tunes written as text.</summary>
internal static class Score
{
    /// <summary>One word to a step: a note such as "C5", "-" to hold the note before, or "." to rest.</summary>
    public static void Tune(
        this Synth synth, Instrument instrument, float at, float step, string tune, float level, float pan = 0)
    {
        var words = tune.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        foreach (var (index, word) in words.Index())
        {
            if (word is "-" or ".")
                continue;
            var steps = 1 + words.Skip(index + 1).TakeWhile(next => next == "-").Count();
            var accent = index % 2 == 0 ? 1 : 0.8f;
            synth.Note(instrument, at + index * step, Synth.Hertz(word), steps * step, level * accent, pan);
        }
    }
}
