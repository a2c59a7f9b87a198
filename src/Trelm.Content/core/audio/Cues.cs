namespace Trelm.Content;

/// <summary>The sounds that belong to an effect rather than to a rule of the game, in the key of the music.</summary>
public static class Cues
{
    /// <summary>A spill, and a run of chinks as the coins reach the counter.</summary>
    public static readonly SoundClip Coins = Sounds.Clip(nameof(Coins), 2.2f, synth =>
    {
        synth.Tune(Instruments.Glass, 0, 0.05f, "E6 G6 C7", 0.8f);
        synth.Tune(Instruments.Glass, 1.1f, 0.06f, "G6 C7 G6 D7 C7 E7 G7", 0.6f, pan: 0.4f);
    });

    public static readonly SoundClip Gift = Sounds.Clip(nameof(Gift), 1, synth =>
    {
        synth.Tune(Instruments.Marimba, 0, 0.07f, "C5 G5 C6 E6 -", 1);
        synth.Reverb(0.3f, 0.7f);
    });

    public static readonly SoundClip Shuffle = Sounds.Clip(nameof(Shuffle), 1.8f, synth =>
    {
        synth.Tune(Instruments.Pluck, 0, 0.06f, "C5 D5 E5 G5 A5 C6 . . . E5 G5 A5 C6 D6 E6 G6 -", 1);
        synth.Reverb(0.4f, 0.9f);
    });

    public static readonly SoundClip Sparkle = Sounds.Clip(nameof(Sparkle), 0.9f, synth =>
    {
        synth.Tune(Instruments.Chime, 0, 0.09f, "A5 E6 -", 1);
        synth.Reverb(0.3f, 0.7f);
    });

    public static readonly SoundClip Thaw = Sounds.Clip(nameof(Thaw), 0.7f, synth =>
    {
        synth.Noise(0, 0.002f, 0.09f, (2000, 4500), 1);
        synth.Tune(Instruments.Glass, 0.03f, 0.045f, "E7 A6 D7 G6", 0.4f);
    });

    /// <summary>A wheel at speed ticks every 50 ms or so, and the rattle is the speed.</summary>
    public static readonly SoundClip Tick = Sounds.Clip(nameof(Tick), 0.08f,
        synth => synth.Note(Instruments.Bubble, 0, Synth.Hertz("E6"), 0.01f, 1, glide: 0.7f), mergeSeconds: 0.03f);

    public static IReadOnlyList<SoundClip> All { get; } = [Coins, Gift, Shuffle, Sparkle, Thaw, Tick];

    /// <summary>Plays a cue whenever the emitter begins to throw.</summary>
    public static ParticleEmitter Sounding(this ParticleEmitter emitter, SoundClip cue)
    {
        emitter.Began += () => Run.Local<LastCue>().Play(cue);
        return emitter;
    }

    /// <summary>Effects that begin together, as a row of bays opening does, are heard once and no louder.</summary>
    private sealed class LastCue
    {
        private (SoundClip? Cue, long Frame) last;

        public void Play(SoundClip cue)
        {
            if (last == (cue, Time.Frame))
                return;
            last = (cue, Time.Frame);
            AudioMgr.Instance.m_Audio.PlayOneShot(cue);
        }
    }
}
