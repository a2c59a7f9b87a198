using System.Diagnostics;

namespace Trelm.Benchmarks;

/// <summary>What laying out a text costs once it is shaped: a paragraph and a centred hint, in five scripts and languages.</summary>
internal static class TextRow
{
    private const int Rounds = 50;

    // Of so many batches of rounds the quickest counts, so that other work on the machine weighs little.
    private const int Batches = 8;

    private static readonly string[] Languages = ["en", "ru", "de", "zh", "th"];
    private static readonly string[] Paragraph = ["每开走一辆车，冰就融化一点，归零后即可移动", "车辆随转盘旋转，等前方畅通再点击", "开走门口的车，下一辆就会从车库驶出"];
    private const string Hint = "移开前方的车，神秘车辆就会显出颜色";

    public static IEnumerable<Figure> Measure()
    {
        using var player = new Player(new Save(level: 30), headless: true);
        player.Arrive();
        // The targets are what the same texts cost before lines ended at the best seams.
        var paragraph = TimePerLayout(Paragraph, new TextStyle { Size = 42, MinSize = 26 }, new Vector2(860, 420));
        yield return new("Text: laying out a paragraph of three sentences", paragraph, "ms") { AtMost = 0.3 };
        var hint = TimePerLayout([Hint], new TextStyle { Size = 36, MinSize = 26 }, new Vector2(640, 160));
        yield return new("  a centred hint on two lines", hint, "ms") { AtMost = 0.06 };
    }

    // Each round lays the text out afresh in a box a unit wider or narrower than the last; the languages' times add up.
    private static double TimePerLayout(string[] keys, TextStyle style, Vector2 box)
    {
        var table = Assets.Load<StringCatalog>(Localization.AddressOf(StringLocalization.StringTableName));
        var milliseconds = 0.0;
        foreach (var locale in Languages.Select(column => Locale.All.First(locale => locale.Column == column)))
        {
            Localization.SelectedLocale = locale;
            var value = string.Join(" ", keys.Select(key => table.Find(key, locale)));
            var text = new RectNode("Text").Add(new Text { Value = value, Style = style });
            text.Rect.Size = box;
            _ = text.Layout.LineCount;
            var quickest = double.PositiveInfinity;
            for (var batch = 0; batch < Batches; batch++)
            {
                var clock = Stopwatch.StartNew();
                for (var round = 1; round <= Rounds; round++)
                {
                    text.Rect.Size = box + new Vector2(round % 2, 0);
                    _ = text.Layout.LineCount;
                }
                quickest = Math.Min(quickest, clock.Elapsed.TotalMilliseconds / Rounds);
            }
            milliseconds += quickest;
        }
        return milliseconds / Languages.Length;
    }
}
