/*
 * Lays out each shipped text twice, with TextLayout and with FullSearch, for every style and box
 * in Settings. Differences are collected and asserted on at the end, so one run lists all the
 * texts concerned. A change to the rules of one layout has to be made in the other too, or this
 * test fails.
 */
using Trelm.Content;

namespace Trelm.Game.Tests;

/// <summary>The layout's short cuts, held against the full search over every shipped text in every language.</summary>
public sealed class TextLayoutTests : CoreTest
{
    // Styles and boxes as the panels give them: names and captions, buttons, titles, hints and paragraphs.
    private static readonly (TextStyle Style, Vector2 Box)[] Settings =
    [
        (Lettering.On(Palette.Navy, 32) with { MinSize = 20 }, new(208, 46)),
        (Lettering.On(Palette.Blue, 36) with { Wrap = false }, new(192, 50)),
        (Lettering.On(Palette.Green, 48), new(300, 96)),
        (Lettering.On(Palette.Green, 40), new(220, 110)),
        (Lettering.Outlined(60), new(620, 130)),
        (Lettering.OnCream(36), new(700, 160)),
        (Lettering.OnCream(42), new(860, 420)),
        (Lettering.OnCream(40).Left(), new(520, 400)),
    ];

    [Fact]
    public void EveryTextIsSetAsTheFullSearchAtEachSizeAndWidthSetsIt()
    {
        var texts = Assets.Load<StringCatalog>(Localization.AddressOf(StringLocalization.StringTableName)).Entries;
        var differing = new List<string>();
        foreach (var locale in Locale.All)
        {
            var words = LineWords.For(locale.Column);
            // OfType drops the nulls of entries that lack this language, and Distinct spares
            // repeated work on equal texts.
            foreach (var text in texts.Select(entry => entry.Texts.GetValueOrDefault(locale.Column)).OfType<string>().Distinct())
            {
                // Shaped once and given to both layouts, so a difference can come only from how
                // they choose sizes and breaks.
                var shaped = new ShapedText(text, FontRole.Title, markup: true, locale.Column, words);
                foreach (var (style, box) in Settings)
                {
                    var (quick, full) = (new TextLayout(shaped, style, box), FullSearch.Layout(shaped, style, box));
                    // Sizes are compared without tolerance and lines in order, since a short cut
                    // must reach the very same result.
                    if (quick.FontSize != full.FontSize || !quick.Lines.SequenceEqual(full.Lines))
                        differing.Add($"{locale.Column} {style.Size} in {box}: {text}");
                }
            }
        }
        Assert.Empty(differing);
    }
}
