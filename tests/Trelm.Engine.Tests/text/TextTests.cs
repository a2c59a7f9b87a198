/*
 * Checks where text breaks into lines, how best fit trades font size against breaks, what markup
 * does to the letters and where their ink lies. A test makes a label with Label and reads its
 * Layout, which follows the latest value and size. The wrapping tests measure the box with one
 * string and then put another into it, so a row names its width by the text that fills it and
 * needs no numbers.
 */
namespace Trelm.Engine.Tests;

/// <summary>Wrapping, best fit and markup.</summary>
public sealed class TextTests : UiTest
{
    // The short words of each language that the rows below lean on.
    private const string Words = """
        {
          "ru": {"clings": ["в", "и", "с"]},
          "de": {"clings": ["um", "zum"]},
          "es": {"clings": ["a", "de"], "leans": ["la"]},
          "fr": {"clings": ["à", "en"], "leans": ["pour"]},
          "pt": {"clings": ["o"], "leans": ["para"], "hangs": ["o"]},
          "ko": {"clings": ["더", "큰", "보물", "다음"]}
        }
        """;

    /// <summary>
    /// xUnit makes a new instance for every test and every row, so the words are in the catalog
    /// before a label here is laid out.
    /// </summary>
    public TextTests() => Catalog.AddShared(LineWords.Address, () => new LineWords(Words));

    // Past the first rows, each is a text whose lines once ended in the wrong place, in a box as wide as the third column.
    [Theory]
    [InlineData("en", "Clear the car park", "Clear the c", "Clear the|car park")]
    [InlineData("en", "one\n\ntwo ", "one two", "one||two")]
    [InlineData("ru", "Очистите парковку", "Очистите пар", "Очистите|парковку")]
    [InlineData("ru", "Фургон с мороженым", "Фургон с моро", "Фургон|с мороженым")]
    [InlineData("ru", "Мост и в город", "Мост и в го", "Мост|и в город")]
    [InlineData("zh", "停车场满了。清空", "停车场满了", "停车场满|了。清空")]
    [InlineData("ja", "世界旅行のレベル", "世界旅行のレベ", "世界旅行の|レベル")]
    [InlineData("ko", "주차장을 비우세요", "주차장을 비우", "주차장을|비우세요")]
    [InlineData("th", "รถ\u200Bผู้โดยสาร", "รถผู้โดยสา", "รถ|ผู้โดยสาร")]
    [InlineData("ru", "Пройдите 7 уровней подряд", "Пройдите 7 уровней п", "Пройдите|7 уровней подряд")]
    [InlineData("fr", "Atteins le niveau 6 pour participer", "Atteins le niveau 6 p", "Atteins le niveau 6|pour participer")]
    [InlineData("zh", "开走门口的车，下一辆就会从车库驶出", "开走门口的车，下一辆就", "开走门口的车，|下一辆就会从车库驶出")]
    [InlineData("fr", "Une récompense en plus à chaque palier !", "Une récompense en plus à", "Une récompense en plus|à chaque palier !")]
    [InlineData("de", "Tippe ein Fahrzeug an, um es zum VIP-Platz zu fliegen", "Tippe ein Fahrzeug an, um e",
        "Tippe ein Fahrzeug an,|um es zum VIP-Platz|zu fliegen")]
    [InlineData("es", "Camión de helados", "Camión de he", "Camión|de helados")]
    [InlineData("ko", "코인을 모두 받고 더 큰 저금통을 채워요", "코인을 모두 받고 더 큰 저", "코인을 모두 받고|더 큰 저금통을 채워요")]
    [InlineData("ko", "3위 안에 들면 보물 상자를 받아요", "3위 안에 들면 보물 상", "3위 안에 들면|보물 상자를 받아요")]
    [InlineData("ko", "레벨을 깨면 다음 장소로 이동해요", "레벨을 깨면 다음 장", "레벨을 깨면|다음 장소로|이동해요")]
    [InlineData("th", "แข่ง\u200Bกับ\u200Bคู่แข่ง 4 คน\u200Bเพื่อชิง", "แข่งกับคู่แข่ง 4", "แข่ง\u200Bกับ|คู่แข่ง 4 คน|เพื่อชิง")]
    [InlineData("de", "Jeder Sieg wirft Münzen ins Sparschwein", "Jeder Sieg wirft M", "Jeder Sieg|wirft Münzen|ins Sparschwein")]
    [InlineData("es", "Cinco niveles ganados. ¡Sigue así!", "Cinco niveles ganados. ¡Si", "Cinco niveles ganados.|¡Sigue así!")]
    [InlineData("zh-Hant", "已造訪：中央車站、中心廣場、大劇院、水族館、博物館、湖濱、古橋、動物園、觀景台", "水族館、博物館、湖濱、",
        "已造訪：中央車站、|中心廣場、大劇院、|水族館、博物館、湖濱、|古橋、動物園、觀景台")]
    [InlineData("zh-Hant", "每開走一輛車，冰就融化一點，歸零後即可移動", "每開走一輛車，冰就融化一點，歸", "每開走一輛車，冰就融化一點，|歸零後即可移動")]
    [InlineData("ja", "7レベル連続クリアで氷を渡り、賞金を山分けしよう！", "7レベル連続クリアで氷を渡り、賞", "7レベル連続クリアで氷を渡り、|賞金を山分けしよう！")]
    [InlineData("es", "Cada nivel ganado echa monedas a la hucha", "echa monedas a la hu", "Cada nivel ganado|echa monedas|a la hucha")]
    [InlineData("pt", "Quando tiver o suficiente, compra-o para o partir", "o suficiente, compra-o",
        "Quando tiver|o suficiente, compra-o|para o partir")]
    public void LinesEndWhereTheScriptAndTheLanguageAllow(string language, string value, string asWideAs, string lines)
    {
        Localization.SelectedLocale = Locale.All.First(locale => locale.Column == language);
        var text = Label(asWideAs, TextStyle.Default);
        // Read while the label still holds the measuring text, so this must come before the new
        // value. With "Clear the c" the box has room for that much and one unit more; "Clear the
        // car" is wider, so the line ends after "the".
        text.Rect.Size = new Vector2(text.PreferredWidth + 1, 500);

        text.Value = value;

        // The space at a break belongs to neither line, and an empty line shows as two bars
        // together: "one\n\ntwo " gives "one||two", its last space dropped too.
        Assert.Equal(lines, string.Join('|', text.Layout.LineTexts));
        Assert.True(text.Layout is { HasEveryGlyph: true, Overflows: false });
    }

    // Best fit may shrink the text from 40 to 24 in a box as wide as the third column at 40; a label of up to three words
    // keeps to one line down to 36.
    [Theory]
    [InlineData("zh", "大剧院", "大剧", "大剧院")]
    [InlineData("de", "Konto löschen", "Konto lösche", "Konto löschen")]
    [InlineData("de", "Konto löschen", "Konto lö", "Konto|löschen")]
    [InlineData("es", "Camión de helados", "helados", "Camión|de helados")]
    [InlineData("es", "Camión de helados", "helad", "Camión|de|helados")]
    public void ANameOrAShortLabelShrinksRatherThanBreakAndARuleGivesWayOnlyBeforeAWordIsCut(
        string language, string value, string asWideAs, string lines)
    {
        Localization.SelectedLocale = Locale.All.First(locale => locale.Column == language);
        var text = Label(asWideAs, new TextStyle { Size = 40, MinSize = 24, OneLineWords = 4, OneLineSize = 36 });
        text.Rect.Size = new Vector2(text.PreferredWidth + 1, 500);

        // Counting letters as equally wide, "de helados" in a box for "helados" needs a size of
        // about 40 × 7 / 10 = 28, above the minimum of 24, so "de" stays with its noun. In a box
        // for "helad" it would need 20, so the rule gives way and "de" stands alone.
        text.Value = value;

        Assert.Equal(lines, string.Join('|', text.Layout.LineTexts));
        Assert.False(text.Layout.Overflows);
    }

    [Fact]
    public void BestFitShrinksRatherThanCutAWordAndOwnsUpWhenThatIsNotEnough()
    {
        var text = Label("Einstellungen", new TextStyle { Size = 40, MinSize = 20 });
        var width = text.PreferredWidth;

        // Width grows with size, and 0.76 × 40 = 30.4, so 30 is the largest whole size that keeps
        // the word on one line.
        text.Rect.Size = new Vector2(width * 0.76f, 500);
        Assert.Equal((30, 1, false), (text.Layout.FontSize, text.Layout.LineCount, text.Layout.Overflows));

        // Here 0.4 × 40 = 16 lies below the minimum. The size stops at 20, where the word still
        // takes half its first width, so it is cut in two and the layout reports the overflow.
        text.Rect.Size = new Vector2(width * 0.4f, 500);
        Assert.Equal((20, 2, true), (text.Layout.FontSize, text.Layout.LineCount, text.Layout.Overflows));
    }

    [Theory]
    [InlineData(true, "a b")]
    [InlineData(false, "a <color=#FF0000>b</color>")]
    public void MarkupColoursLettersOnlyWhileItIsOn(bool markup, string shown)
    {
        var text = Label("a <color=#FF0000>b</color>", new TextStyle { Markup = markup, Wrap = false });

        // Four bytes make a pixel, red first and opacity last. One pixel of full, opaque red
        // proves that the tag coloured the letter.
        var pixels = TextRaster.Render(text.Value, text.Style).Pixels.Chunk(4);

        Assert.Equal([shown], text.Layout.LineTexts);
        Assert.Equal(markup, pixels.Any(pixel => pixel is [255, 0, 0, 255]));
    }

    [Fact]
    public void InkLiesOnTheLettersWhereTheyAreSet()
    {
        var text = Label("xy\nx", TextStyle.Default with { Alignment = Alignment.Left });
        text.Rect.Size = new Vector2(500, 500);

        var (ink, block) = (TextInk.Of(text), text.Block);

        // The line's end leaves none.
        Assert.Equal(3, ink.Count);
        Assert.All(ink, box => Assert.True(box.Min.X >= block.Min.X - 1 && box.Max.X <= block.Max.X + 1, $"{box} leaves {block}"));
        // Y grows upwards, so Min.Y is a letter's foot. The boxes come in reading order: x, y,
        // then the x of the second line.
        Assert.True(ink[1].Min.Y < ink[0].Min.Y - 0.1f * text.Layout.FontSize, "the y's tail hangs below the x");
        Assert.True(ink[2].Max.Y < ink[0].Min.Y, "the second line stands under the first");
        Assert.Equal(ink[0].Min.X, ink[2].Min.X, 0.5f);
    }

    /// <summary>
    /// The code point lies in a private use plane, where Unicode assigns no character. The "a"
    /// beside it shows that one missing glyph is enough to clear the flag.
    /// </summary>
    [Fact]
    public void ACharacterThatNoFontHasIsNoticed() =>
        Assert.False(Label("a\U0010FFF0", TextStyle.Default).Layout.HasEveryGlyph);

    /// <summary>
    /// The label gets no size here, so a test that depends on the width must set Rect.Size itself.
    /// </summary>
    private Text Label(string value, TextStyle style) =>
        new RectNode("Label", Root).Add(new Text { Value = value, Style = style });
}
