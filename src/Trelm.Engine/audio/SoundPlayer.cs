namespace Trelm.Engine;

/// <summary>Plays one clip, and any number of one-shots over it. It behaves the same in a run without sound.</summary>
public sealed class SoundPlayer : Component
{
    private float? startedAt;

    public SoundClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; set; }

    public bool Loop { get; set; }

    /// <summary>A muted sound runs on unheard.</summary>
    public bool Mute { get; set; }

    /// <summary>Whether <see cref="Clip"/> is sounding; one-shots do not count.</summary>
    public bool IsPlaying =>
        startedAt is { } start && Clip is not null && (Loop || (Time.Unscaled - start) * Pitch < Clip.Seconds);

    internal bool IsPaused { get; private set; }

    internal float Gain => Mute ? 0 : Volume;

    private static Mixer? Output => Run.OptionalService<Mixer>();

    /// <summary>Plays <see cref="Clip"/> from its start, in place of what was playing.</summary>
    public void Play()
    {
        Output?.Stop(this, oneShotsToo: false);
        startedAt = Time.Unscaled;
        if (Clip is not null)
            Output?.Add(new Voice(this, Clip, mayLoop: true));
    }

    public void PlayOneShot(SoundClip clip) => Output?.Add(new Voice(this, clip, mayLoop: false));

    public void Stop()
    {
        Output?.Stop(this, oneShotsToo: true);
        startedAt = null;
    }

    protected override void OnPause(bool paused) => IsPaused = paused;

    protected override void OnDisable() => Stop();
}
