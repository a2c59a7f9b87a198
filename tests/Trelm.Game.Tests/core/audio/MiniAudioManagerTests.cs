/*
 * Checks how MiniAudioManager hands out its eight effect channels. A play call returns the channel
 * it took, or -1 when it refuses. Ten clips named a to j are enough to overfill the channels, and
 * engine time decides when one is free again.
 */
namespace Trelm.Game.Tests;

public class MiniAudioManagerTests : EngineTest
{
    private readonly MiniAudioManager audio = new()
    {
        cliplist = [.. "abcdefghij".Select(letter => new ClipRes($"{letter}", new SoundClip($"{letter}", 1, _ => { })))],
    };

    public MiniAudioManagerTests() => new Node("Audio").Add(audio);

    [Fact]
    public void WhenAllChannelsAreBusyTheOldestThatDoesNotLoopIsTaken()
    {
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7], "abcdefgh".Select(letter => audio.PlayOneShot($"{letter}", loop: letter == 'a')));
        Engine.StepFor(0.1);
        // Channel 0 is the oldest but loops, so the next two clips take channels 1 and 2.
        Assert.Equal([1, 2], new[] { audio.PlayOneShot("i"), audio.PlayOneShot("j") });
        Engine.StepFor(2);
        // By now the clips that do not loop have ended, and 1 is the lowest free channel.
        Assert.Equal(1, audio.PlayOneShot("b"));
    }

    [Fact]
    public void RepeatsUnknownNamesAndMusicOverALoopAreRefused()
    {
        Assert.Equal([0, -1, -1], new[] { audio.PlayOneShot("a"), audio.PlayOneShot("a"), audio.PlayOneShot("unknown") });
        // After this short wait the same clip is accepted again, on the next channel.
        Engine.StepFor(0.05);
        Assert.Equal(1, audio.PlayOneShot("a"));
        Assert.Equal([0, -1, -1], new[] { audio.PlayMusic("a", true), audio.PlayMusic("b"), audio.PlayOneMusic("c") });
        // A result of -1 does not mean that nothing changed: the last player now holds clip c.
        Assert.Equal("c", audio.Node.Components.OfType<SoundPlayer>().Last().Clip?.Name);
    }

    [Fact]
    public void TheSoundToggleSilencesWhatPlaysAndWhatStartsLater()
    {
        audio.PlayOneShot("a");
        audio.SoundToggle = false;
        audio.PlayOneShot("b");
        audio.PlayMusic("c");
        var playing = audio.Node.Components.OfType<SoundPlayer>().Where(player => player.IsPlaying);
        // Silenced effects go on playing at volume 0; the music keeps its volume.
        Assert.Equal([0, 0, 1], playing.Select(player => player.Volume));
    }
}
