namespace Trelm.Engine.Tests;

public class MixerTests : EngineTest
{
    private static readonly SoundClip Tone = new("Tone", 0.1f, synth =>
    {
        synth.Note(new Instrument(0.01f, 0.01f, new Overtone(1, 1)), 0, 440, 0.09f, 1);
        synth.Master(0.3f);
    });

    private readonly Mixer mixer = new();
    private readonly SoundPlayer player = new() { Clip = Tone };

    public MixerTests()
    {
        Engine.Provide(mixer);
        new Node("Player").Add(player);
        Tone.Samples.Wait();
    }

    [Theory]
    [InlineData(1, 0.3)]
    [InlineData(2, 0.6)]
    [InlineData(20, 1)]
    public void OneShotsAddUpNeverBeyondFullScaleAndEnd(int count, double peak)
    {
        for (var i = 0; i < count; i++)
            player.PlayOneShot(Tone);
        Assert.Equal(peak, NextPeak(), 0.001);
        Assert.Equal(0, NextPeak());
    }

    [Fact]
    public void ALoopSoundsUntilMutedMinimisedOrStopped()
    {
        player.Loop = true;
        player.Play();
        After(player.Play, 0.3);
        After(() => player.Mute = true, 0);
        After(() => player.Mute = false, 0.3);
        After(() => Engine.SetFocus(false), 0);
        After(() => Engine.SetFocus(true), 0.3);
        After(player.Node.Destroy, 0);

        void After(Action change, double peak)
        {
            change();
            NextPeak();
            Assert.Equal(peak, NextPeak(), 0.001);
        }
    }

    private float NextPeak()
    {
        var buffer = new float[Mixer.SampleRate / 2];
        mixer.Fill(buffer);
        return buffer.Max(Math.Abs);
    }
}
