namespace Trelm.Content;

/// <summary>The page that explains an event or a mode: illustrated steps that zigzag down the screen.</summary>
internal static class HowToPlay
{
    /// <summary>A page may hang in a window, and yet has to cover a screen of any shape.</summary>
    private const float Cover = 6000;

    private const float Top = 590;
    private const float Span = 1330;

    /// <summary>The steps and the arrows between them are the page's children "1", "2"…, for <see cref="TipSteps"/>.</summary>
    /// <param name="items">How many such children there are. If it is even, the last one is the closing hint.</param>
    public static RectNode AddHowToPlay(
        this Node parent, string name, string titleKey, Color tone, int items, params (Picture Picture, string Key)[] steps)
    {
        var page = parent.AddGroup(name, Cover, Cover).With(new Image { Color = tone.Shade(0.62f) })
            .With(new Button { Sinks = false });
        page.AddRays(2200, tone.WithAlpha(0.4f));
        page.AddGroup("Header", 820, 44).Center(0, 710).AddTitle("Title", titleKey, tone, 820);

        var pitch = Span / steps.Length;
        foreach (var (index, (picture, key)) in steps.Index())
        {
            var (side, y) = (index % 2 == 0 ? -1 : 1, Top - (index + 0.5f) * pitch);
            if (index > 0)
                page.AddImage($"{index * 2}", Art.Kit("arrow"), pitch * 0.31f).Center(0, y + pitch / 2).Tilted(side * 35 - 90);
            AddStep(page, $"{index * 2 + 1}", picture, key, side, pitch).Center(0, y);
        }

        // It arrives last, as does the tap that it asks for.
        var hint = items == steps.Length * 2
            ? page.AddGroup($"{items}", 900, 90).Center(0, Top - Span - 40)
            : page.At($"{items}").AddGroup("Last", 900, 90).Center(0, -pitch / 2 - 40);
        hint.AddLabel("Hint", "点击任意位置继续", Lettering.Outlined(48), 900, 90).Pulsing();
        return page;
    }

    /// <param name="side">Where the picture stands: -1 left of the text, 1 right of it.</param>
    private static RectNode AddStep(RectNode page, string name, Picture picture, string key, int side, float pitch)
    {
        var (size, cardHeight) = (pitch * 0.76f, pitch * 0.3f + 105);
        var step = page.AddGroup(name, 960, size);
        step.AddCard("Card", 800, cardHeight, Palette.Cream).Center(side * -70, 0);
        step.AddRays(size * 1.45f).Center(side * 290, 10);
        step.AddImage("Picture", picture, size * 1.1f, size).Center(side * 290, 10).Swaying(2);
        step.AddLabel("Text", key, Lettering.OnCream(48), 520, cardHeight - 44).Center(side * -180, 6);
        return step;
    }
}
