/*
 * Writes the background loop as data and turns it into sound. Clip hands Compose to the sound
 * clip; Compose gives each bar its start time, and Play lays that bar out as melody, bass,
 * arpeggio, pad and offbeat noise. Reverb and final level come once, after the last bar.
 */
namespace Trelm.Content;

/// <summary>The background music: a stroll in C major, sixteen bars whose last leads back to the first.</summary>
internal static class Music
{
    /// <summary>
    /// At 96 beats a minute an eighth lasts 0.3125 s, a bar 2.5 s and the sixteen bars 40 s.
    /// </summary>
    private const float Eighth = 60f / 96 / 2;
    private const float BarSeconds = 8 * Eighth;

    /// <summary>
    /// Must stay above Clip, whose initialiser reads its length. Each melody has eight words, and
    /// "-" cannot hold a note over from the bar before, as each bar is a tune of its own.
    /// </summary>
    private static readonly Bar[] Bars =
    [
        new("C3 G2", "G3 C4 E4", "E5 -  G5 -  C6 -  G5 E5"),
        new("A2 E2", "A3 C4 E4", "A5 -  -  G5 E5 -  .  . "),
        new("F2 C3", "A3 C4 F4", "F5 -  A5 -  C6 -  A5 F5"),
        new("G2 B2", "G3 B3 D4", "G5 -  -  E5 D5 -  .  . "),
        new("C3 G2", "G3 C4 E4", "E5 -  G5 -  C6 -  D6 C6"),
        new("E2 B2", "G3 B3 E4", "B5 -  -  G5 E5 -  .  G5"),
        new("F2 A2", "A3 C4 F4", "A5 -  G5 F5 A5 -  C5 - "),
        new("G2 D3", "G3 B3 D4", "D5 -  -  -  .  .  E5 G5"),

        new("F2 C3", "A3 C4 F4", "A5 -  C6 A5 -  F5 A5 - "),
        new("G2 D3", "B3 D4 G4", "B5 -  D6 B5 -  G5 .  . "),
        new("E2 B2", "B3 E4 G4", "G5 -  B5 G5 -  E5 G5 - "),
        new("A2 E2", "A3 C4 E4", "A5 -  -  E5 C5 -  .  E5"),
        new("D3 A2", "A3 D4 F4", "F5 -  A5 -  D6 -  C6 A5"),
        new("G2 D3", "B3 D4 G4", "B5 -  G5 -  A5 -  B5 - "),
        new("C3 E2", "G3 C4 E4", "C6 -  -  G5 E5 -  .  . "),
        new("G2 B2", "G3 B3 F4", "D5 -  F5 -  D5 -  B4 D5"),
    ];

    public static SoundClip Clip { get; } = new("BGM", Bars.Length * BarSeconds, Compose, seamless: true);

    private static void Compose(Synth synth)
    {
        foreach (var (number, bar) in Bars.Index())
            Play(synth, bar, number * BarSeconds, isSecondHalf: number >= Bars.Length / 2);
        synth.Reverb(0.4f, 1.6f);
        // Sounds.Clip, which adds this step to the effects, is not used here.
        synth.Master(Loudness.Music);
    }

    private static void Play(Synth synth, Bar bar, float at, bool isSecondHalf)
    {
        // Unlike Tune, this split keeps empty words, so bass and chord take exactly one space
        // between notes.
        var (bass, chord) = (bar.Bass.Split(' '), bar.Chord.Split(' '));
        // "G3 C4 E4" becomes ". G3 C4 E4 . C4 E4 C4", resting where the two bass notes fall.
        var arpeggio = $". {bar.Chord} . {chord[1]} {chord[2]} {chord[1]}";
        synth.Tune(Instruments.Marimba, at, Eighth, bar.Melody, 0.5f, pan: 0.1f);
        synth.Tune(Instruments.Bass, at, Eighth, $"{bass[0]} - - {bass[0]} {bass[1]} - - .", 0.36f);
        synth.Tune(Instruments.Pluck, at, Eighth, arpeggio, 0.2f, pan: -0.4f);
        foreach (var (voice, note) in chord.Index())
            synth.Note(Instruments.Pad, at, Synth.Hertz(note), BarSeconds - Eighth, 0.035f, pan: (voice - 1) * 0.6f);
        for (var beat = 0; beat < 4; beat++)
            synth.Noise(at + (2 * beat + 1) * Eighth, 0.012f, 0.06f, (4000, 8000), beat % 2 == 0 ? 0.025f : 0.04f, pan: 0.45f);
        if (isSecondHalf)
            synth.Tune(Instruments.Chime, at, Eighth, bar.Melody, 0.13f, pan: 0.5f);
    }

    /// <summary>Two bass notes, a triad, and the melody in eighths.</summary>
    private sealed record Bar(string Bass, string Chord, string Melody);
}
