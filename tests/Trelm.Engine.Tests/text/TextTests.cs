namespace Trelm.Engine.Tests;

/// <summary>Wrapping, best fit and markup.</summary>
public sealed class TextTests : UiTest
{
    [Theory]
    [InlineData("Clear the car park", "Clear the c", "Clear the|car park")]
    [InlineData("one\n\ntwo ", "one two", "one||two")]
    [InlineData("Очистите парковку", "Очистите пар", "Очистите|парковку")]
    [InlineData("Фургон с мороженым", "Фургон с моро", "Фургон|с мороженым")]
    [InlineData("Мост и в город", "Мост и в го", "Мост|и в город")]
    [InlineData("停车场满了。清空", "停车场满了", "停车场满|了。清空")]
    [InlineData("世界旅行のレベル", "世界旅行のレベ", "世界旅行の|レベル")]
    [InlineData("주차장을 비우세요", "주차장을 비우", "주차장을|비우세요")]
    [InlineData("รถ\u200Bผู้โดยสาร", "รถผู้โดยสา", "รถ|ผู้โดยสาร")]
    public void LinesEndWhereTheScriptAllows(string value, string asWideAs, string lines)
    {
        var text = Label(asWideAs, TextStyle.Default);
        text.Rect.Size = new Vector2(text.PreferredWidth + 1, 500);

        text.Value = value;

        Assert.Equal(lines, string.Join('|', text.Layout.LineTexts));
        Assert.True(text.Layout is { HasEveryGlyph: true, Overflows: false });
    }

    [Fact]
    public void BestFitShrinksRatherThanCutAWordAndOwnsUpWhenThatIsNotEnough()
    {
        var text = Label("Einstellungen", new TextStyle { Size = 40, MinSize = 20 });
        var width = text.PreferredWidth;

        text.Rect.Size = new Vector2(width * 0.76f, 500);
        Assert.Equal((30, 1, false), (text.Layout.FontSize, text.Layout.LineCount, text.Layout.Overflows));

        text.Rect.Size = new Vector2(width * 0.4f, 500);
        Assert.Equal((20, 2, true), (text.Layout.FontSize, text.Layout.LineCount, text.Layout.Overflows));
    }

    [Theory]
    [InlineData(true, "a b")]
    [InlineData(false, "a <color=#FF0000>b</color>")]
    public void MarkupColoursLettersOnlyWhileItIsOn(bool markup, string shown)
    {
        var text = Label("a <color=#FF0000>b</color>", new TextStyle { Markup = markup, Wrap = false });

        var pixels = TextRaster.Render(text.Value, text.Style).Pixels.Chunk(4);

        Assert.Equal([shown], text.Layout.LineTexts);
        Assert.Equal(markup, pixels.Any(pixel => pixel is [255, 0, 0, 255]));
    }

    [Fact]
    public void ACharacterThatNoFontHasIsNoticed() =>
        Assert.False(Label("a\U0010FFF0", TextStyle.Default).Layout.HasEveryGlyph);

    private Text Label(string value, TextStyle style) =>
        new RectNode("Label", Root).Add(new Text { Value = value, Style = style });
}
