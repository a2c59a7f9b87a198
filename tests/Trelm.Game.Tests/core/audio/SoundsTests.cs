using Trelm.Content;

namespace Trelm.Game.Tests;

public class SoundsTests
{
    [Fact]
    public void EverySoundIsAudibleSoftAndEndsWhereItBegins()
    {
        using var folder = new TempFolder();
        using var run = new Run(new RunOptions { DataPath = folder.Path, Catalog = ContentCatalog.Shared });
        var table = Assets.Load<SO_AudioData>(ConfigAddress.Audio).clip;

        Assert.Equal(Enum.GetValues<E_Audio>(), table.Select(row => row.key).Order());
        var cues = typeof(Cues).GetFields().Select(field => (SoundClip)field.GetValue(null)!);
        Assert.All(table.Select(row => row.clip!).Concat(cues), clip =>
        {
            var left = clip.Samples.Result.Where((_, index) => index % 2 == 0).ToArray();
            Assert.InRange(left.Max(Math.Abs), 0.05f, 0.6f);

            // A click shows as a sharp kink, here where the last sample meets the first.
            Assert.InRange(left[^2] - 2 * left[^1] + left[0], -0.002f, 0.002f);
        });
    }
}
