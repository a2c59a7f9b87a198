using Trelm.Content;

namespace Trelm.Game.Tests;

public class SoundsTests
{
    [Fact]
    public void EverySoundIsAudibleSoftEvenAndEndsWhereItBegins()
    {
        using var folder = new TempFolder();
        using var run = new Run(new RunOptions { DataPath = folder.Path, Catalog = ContentCatalog.Shared });
        var table = Assets.Load<SO_AudioData>(ConfigAddress.Audio).clip;

        Assert.Equal(Enum.GetValues<E_Audio>(), table.Select(row => row.key).Order());
        Assert.Equal(typeof(Cues).GetFields().Select(field => field.GetValue(null)).OfType<SoundClip>(), Cues.All);
        var music = table.Single(row => row.key == E_Audio.BGM).clip!;
        Assert.All(table.Select(row => row.clip!).Concat(Cues.All), clip =>
        {
            var samples = clip.Samples.Result;
            // Well under the limiter's ceiling, so that a clip alone leaves the mixer as it was made.
            Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.7f);
            // An offset may put a clip on the bound, which it must not miss by a rounding error. The fanfare may
            // stand half a decibel higher, over the vehicle filled just before it.
            if (clip != music)
                Assert.InRange(Levels.LoudestRms(samples, 0.1), Loudness.Effects - 3.01, Loudness.Effects + (clip.Name == "Win" ? 3.51 : 3.01));

            // A click shows as a sharp kink, here where the last sample meets the first.
            var left = samples.Where((_, index) => index % 2 == 0).ToArray();
            Assert.InRange(left[^2] - 2 * left[^1] + left[0], -0.002f, 0.002f);
        });
    }
}
