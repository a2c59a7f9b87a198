namespace Trelm.Content;

/// <summary>The clip table. The effects that have a pitch are in the key of the music.</summary>
public sealed class Sounds : IContentModule
{
    private static readonly AudioItem[] Table =
    [
        Effect(E_Audio.BtnClick, 0.12f, Click),
        Effect(E_Audio.Win, 2.2f, Fanfare),
        Effect(E_Audio.Lose, 2, Sigh),
        Effect(E_Audio.SeatMax, 0.9f, AllAboard, takesOver: true),
        Effect(E_Audio.BeCrash, 0.35f, Bump),
        Effect(E_Audio.InSeat, 0.14f, Plop, takesOver: true),
        Effect(E_Audio.Drive, 1, Motor, seamless: true),
        Effect(E_Audio.Plane, 1, Rotor, seamless: true),
        new(E_Audio.BGM, Music.Clip),
    ];

    public void Register(AssetCatalog catalog) => catalog.Add(ConfigAddress.Audio, () => new SO_AudioData { clip = [.. Table] });

    /// <summary>Synthesises every clip in the background, so that none comes late to its first play.</summary>
    /// <remarks>The music goes first: it is asked for as soon as the game has started.</remarks>
    public static void Prepare() =>
        SoundClip.Prepare([Music.Clip, .. Table.Select(row => row.clip!).Where(clip => clip != Music.Clip), .. Cues.All]);

    internal static SoundClip Clip(string name, float seconds, Action<Synth> compose, bool seamless = false,
        bool takesOver = false, float mergeSeconds = SoundClip.Merging) =>
        new(name, seconds, compose + (synth => synth.Master(Loudness.Of(name))), seamless)
        {
            TakesOver = takesOver,
            MergeSeconds = mergeSeconds,
        };

    /// <param name="takesOver">For a sound that comes in quick runs, which then add up to no more than one.</param>
    private static AudioItem Effect(
        E_Audio key, float seconds, Action<Synth> compose, bool seamless = false, bool takesOver = false) =>
        new(key, Clip(key.ToString(), seconds, compose, seamless, takesOver));

    private static void Click(Synth synth)
    {
        synth.Note(Instruments.Bubble, 0, Synth.Hertz("G5"), 0.03f, 1, glide: 1.2f);
        synth.Note(Instruments.Bubble, 0, Synth.Hertz("C4"), 0.01f, 0.4f);
    }

    // An octave up, over the melody rather than in it, so that it is heard through the music.
    private static void Plop(Synth synth) => synth.Note(Instruments.Bubble, 0, Synth.Hertz("C6"), 0.05f, 1, glide: 2.2f);

    private static void AllAboard(Synth synth)
    {
        synth.Tune(Instruments.Chime, 0, 0.075f, "G5 C6 E6 - -", 1);
        synth.Reverb(0.3f, 0.7f);
    }

    // A wooden knock at 850 Hz and a click at 1-3 kHz are what a small speaker carries of it, over a light thud.
    private static void Bump(Synth synth)
    {
        synth.Note(Instruments.Thud, 0, 240, 0.08f, 0.6f, glide: 0.55f);
        synth.Noise(0, 0.002f, 0.05f, (300, 1800), 0.6f);
        synth.Note(Instruments.Bubble, 0.012f, 850, 0.03f, 0.5f, pan: -0.2f, glide: 0.7f);
        synth.Noise(0.015f, 0.001f, 0.04f, (1000, 3000), 0.7f, pan: 0.3f);
        synth.Note(Instruments.Bubble, 0.015f, 1400, 0.015f, 0.35f, pan: -0.3f, glide: 0.8f);
        synth.Note(Instruments.Thud, 0.11f, 260, 0.06f, 0.3f, glide: 0.7f);
    }

    // Chimes an octave over the marimba, and a light low end, carry it over the rest of the game.
    private static void Fanfare(Synth synth)
    {
        const float Step = 0.11f;
        synth.Tune(Instruments.Marimba, 0, Step, "C5 E5 G5 C6 - G5 C6 - - - - -", 1, pan: -0.2f);
        synth.Tune(Instruments.Chime, 0, Step, ". E6 G6 C7 - G6 C7 - - - - -", 0.55f, pan: 0.4f);
        synth.Tune(Instruments.Glass, 6 * Step, Step, "E7 - - - - - -", 0.3f, pan: -0.4f);
        synth.Tune(Instruments.Pluck, 0, Step, "C4 - - G4 - - E4 - - - - -", 0.3f);
        synth.Tune(Instruments.Bass, 0, Step, "C3 - - G2 - - C3 - - - - -", 0.35f);
        synth.Reverb(0.4f, 1.2f);
    }

    // Light under the melody and doubled an octave over it, as the low middle would make it muddy.
    private static void Sigh(Synth synth)
    {
        const float Step = 0.22f;
        synth.Tune(Instruments.Marimba, 0, Step, "E5 C5 B4 A4 - - -", 1);
        synth.Tune(Instruments.Glass, 0, Step, "E6 C6 B5 A5 - - -", 0.4f, pan: 0.3f);
        synth.Tune(Instruments.Pluck, 0, Step, "C5 - D5 C5 - - -", 0.18f, pan: -0.3f);
        synth.Tune(Instruments.Bass, 0, Step, "A2 - E2 A2 - - -", 0.26f);
        synth.Reverb(0.25f, 0.9f);
    }

    // The hums of the loops are whole numbers of hertz, so that they meet themselves in phase after one second.
    private static void Motor(Synth synth)
    {
        synth.Note(Instruments.Growl, 0, 196, 1, 0.5f);
        for (var stroke = 0; stroke < 16; stroke++)
            synth.Note(Instruments.Bubble, stroke / 16f, 392, 0.02f, stroke % 2 == 0 ? 1 : 0.7f, glide: 0.8f);
    }

    private static void Rotor(Synth synth)
    {
        synth.Note(Instruments.Hum, 0, 131, 1, 0.18f);
        for (var blade = 0; blade < 12; blade++)
            synth.Noise(blade / 12f, 0.012f, 0.07f, (120, 700), 1);
    }
}
