/*
 * Plays sounds through a mixer and checks the samples that come out, for level, merging, voices
 * and muting. Render makes a mixer the engine's, runs an action that starts or changes sounds, and
 * then fills a buffer. A further call on the same mixer goes on where the last one ended, so tests
 * chain calls to let time pass, and compare with a new mixer for a clean reference.
 */
namespace Trelm.Engine.Tests;

public class MixerTests : EngineTest
{
    /// <summary>
    /// Must stay above Heard, whose initialiser reads it: static fields are set in the order in
    /// which they are written.
    /// </summary>
    private static readonly SoundClip Tone = Tones(1)[0];

    /// <summary>The peak of <see cref="Tone"/> as it leaves the mixer, about 0.16.</summary>
    private static readonly double Heard = Tone.Samples.Result.Max(Math.Abs) * Mixer.MasterGain;

    /// <summary>Clips of their own, since one clip started twice in the same instant is heard once.</summary>
    private static readonly SoundClip[] Others = Tones(48);

    private readonly Mixer mixer = new();
    private readonly SoundPlayer player = new() { Clip = Tone };

    public MixerTests()
    {
        Engine.Provide(mixer);
        new Node("Player").Add(player);
        // Clips are made in the background, so the tones are awaited here lest a test render
        // before they are ready.
        Task.WaitAll([.. Others.Append(Tone).Select(clip => clip.Samples)]);
    }

    /// <summary>
    /// One clip twice in the same instant counts as one tone, and two clips add up to about 0.32.
    /// Twenty would come to about 3.2, so null stands for the ceiling.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(1, 2, 1)]
    [InlineData(2, 1, 2)]
    [InlineData(20, 1, null)]
    public void OneShotsAddUpUnderTheCeilingAndEnd(int clips, int timesEach, int? tonesHigh)
    {
        // A null count makes the whole product null, and so selects the ceiling.
        var peak = tonesHigh * Heard ?? Mixer.Ceiling;
        foreach (var clip in Others.Take(clips))
        {
            for (var i = 0; i < timesEach; i++)
                player.PlayOneShot(clip);
        }
        // Longer than the tones, which last 0.1 s. That is where the factor 0.1 / 0.25 in the
        // count below comes from.
        var output = Render(mixer, () => { }, 0.25);
        Assert.Equal(peak, output.Max(Math.Abs), 0.01);

        // The gain falls ahead of the peaks rather than flattening them: a sine spends a tenth of its time that high.
        Assert.InRange(output.Count(sample => Math.Abs(sample) > 0.99 * peak), 1, 0.1 * 0.1 / 0.25 * output.Length);
        Assert.InRange(NextPeak(), 0, 0);

        // The limiter lets go over its release.
        NextPeak();
        player.PlayOneShot(Tone);
        Assert.Equal(Heard, NextPeak(), 0.001);
    }

    [Theory]
    [InlineData(0.03, false)]
    [InlineData(0.14, false)]
    [InlineData(0.16, true)]
    [InlineData(0.3, true)]
    public void AOneShotRestartedWithin150MsIsHeardOnce(double after, bool heardTwice)
    {
        // If the second start is dropped, the two renders match sample for sample. At 0.14 s the
        // tone of 0.1 s is already over, yet the restart is still dropped: what counts is the time
        // since the start, not whether the clip still sounds.
        var once = Render(new Mixer(), () => player.PlayOneShot(Tone), 0.5);
        var twice = Render(mixer, () => player.PlayOneShot(Tone), after)
            .Concat(Render(mixer, () => player.PlayOneShot(Tone), 0.5 - after));
        Assert.Equal(heardTwice, !once.SequenceEqual(twice));
    }

    [Fact]
    public void ARecordingWaitsForAClipThatIsStillBeingMade()
    {
        using var made = new ManualResetEventSlim();
        var late = new SoundClip("Late", 0.1f, synth =>
        {
            made.Wait();
            synth.Note(new Instrument(0.01f, 0.01f, new Overtone(1, 1)), 0, 440, 0.09f, 1);
            synth.Master(loudness: -13);
        });
        var recorder = new Mixer { WaitsForClips = true };
        // The clip must be released from another thread, since this one is held up in the first
        // Render until the clip is made.
        _ = Task.Delay(50).ContinueWith(_ => made.Set(), TaskScheduler.Default);
        var recorded = Render(recorder, () => player.PlayOneShot(late), 0.01).Concat(Render(recorder, () => { }, 0.2));

        // Made alike, so the same samples whenever they are made.
        var ready = Render(new Mixer(), () => player.PlayOneShot(Tone), 0.21);
        Assert.Equal(ready, recorded);
    }

    [Theory]
    [InlineData(false, 5, 10)]
    [InlineData(true, -0.5, 3)]
    public void AQuickRunOfAClipThatTakesOverAddsLittleToOne(bool takesOver, double leastOver, double mostOver)
    {
        var plop = new SoundClip("Plop", 0.14f, synth =>
        {
            synth.Note(new Instrument(0.003f, 0.05f, new Overtone(1, 1, 0.04f)), 0, 1000, 0.05f, 1);
            synth.Master(loudness: -18);
        })
        { TakesOver = takesOver, MergeSeconds = 0 };
        // Awaited, it would go on in a frame that never comes.
        SpinWait.SpinUntil(() => plop.Samples.IsCompleted);
        var one = Render(new Mixer(), () => player.PlayOneShot(plop), 0.66);
        // Eleven starts 0.06 s apart, together as long as the single render. The clip lasts 0.14
        // s, so up to three would overlap unless each takes over from the last. MergeSeconds is 0
        // because starts this close would otherwise be merged.
        float[] run = [.. Enumerable.Range(0, 11).SelectMany(_ => Render(mixer, () => player.PlayOneShot(plop), 0.06))];
        var over = new LoudnessMeter(run).Momentary.Max() - new LoudnessMeter(one).Momentary.Max();
        Assert.InRange(over, leastOver, mostOver);
    }

    [Fact]
    public void WhenEveryVoiceIsTakenTheOldestOneShotMakesWay()
    {
        // The oldest voice is a loop, which keeps its place.
        var loop = Quiet();
        loop.Clip = Others[0];
        loop.Play();
        player.PlayOneShot(Tone);
        // The loop, the tone and these 46 make 48 voices, so the next start must push one out. All
        // but the tone are at volume 0 and only hold their places.
        foreach (var other in Others.Skip(1).Take(46))
            Quiet().PlayOneShot(other);
        Render(mixer, () => { }, 0.01);

        var newest = new Node("Newest").Add(new SoundPlayer());
        var output = Render(mixer, () => newest.PlayOneShot(Others[47]), 0.05);
        var alone = Render(new Mixer(), () => newest.PlayOneShot(Others[47]), 0.05);
        // Were the tone still sounding, it would show here. Only the end is compared, which leaves
        // the tone time to die away.
        Assert.Equal(alone[^1000..], output[^1000..]);

        static SoundPlayer Quiet() => new Node("Quiet").Add(new SoundPlayer { Volume = 0, Loop = true });
    }

    [Fact]
    public void ALoopSoundsUntilMutedMinimisedOrStopped()
    {
        player.Loop = true;
        player.Play();
        // Playing a loop that already plays must not add a second voice, so the level stays that
        // of one tone.
        After(player.Play, Heard);
        After(() => player.Mute = true, 0);
        After(() => player.Mute = false, Heard);
        After(() => Engine.SetFocus(false), 0);
        After(() => Engine.SetFocus(true), Heard);
        After(player.Node.Destroy, 0);

        void After(Action change, double peak)
        {
            change();
            // The first quarter second after a change is thrown away, so that only the settled
            // level is measured.
            NextPeak();
            Assert.Equal(peak, NextPeak(), 0.001);
        }
    }

    /// <summary>
    /// The index goes into the name alone: all clips sound alike and are equally loud, but are
    /// separate objects, so the mixer does not merge them.
    /// </summary>
    private static SoundClip[] Tones(int count) => [.. Enumerable.Range(0, count).Select(index => new SoundClip($"Tone{index}", 0.1f, synth =>
    {
        synth.Note(new Instrument(0.01f, 0.01f, new Overtone(1, 1)), 0, 440, 0.09f, 1);
        synth.Master(loudness: -13);
    }))];

    private float[] Render(Mixer into, Action start, double seconds)
    {
        // The mixer is provided before the action runs, so that what the action starts goes to
        // this mixer and not to the one used before.
        Engine.Provide(into);
        start();
        var buffer = new float[2 * (int)(seconds * Mixer.SampleRate)];
        into.Fill(buffer);
        return buffer;
    }

    /// <summary>
    /// Starts nothing, but moves the mixer on by 0.25 s, so two calls in a row look at different
    /// stretches.
    /// </summary>
    private float NextPeak() => Render(mixer, () => { }, 0.25).Max(Math.Abs);
}
