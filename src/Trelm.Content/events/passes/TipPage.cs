namespace Trelm.Content;

/// <summary>The page that explains a pass: a zigzag of steps and arrows, named "1", "2"… in the order of reading.</summary>
internal static class TipPage
{
    private const float Span = 1400;

    public static RectNode AddTipPage(this Node panel, string name, Season season, params (Picture Picture, string Key)[] steps)
    {
        var page = panel.AddBackdrop(name, 0.92f).With(new Button { Sinks = false });
        page.AddLabel("Title", "活动玩法", Lettering.Headline(), 940, 140).Center(0, 740);
        var pitch = Span / steps.Length;
        var size = Math.Min(pitch - 60, 360);
        foreach (var (index, (picture, key)) in steps.Index())
        {
            var (side, y) = (index % 2 == 0 ? -1 : 1, Span / 2 - 60 - (index + 0.5f) * pitch);
            if (index > 0)
                page.AddImage($"{index * 2}", Art.Kit("arrow"), 130).Center(0, y + pitch / 2).Tilted(side * 35 - 90);

            var step = page.AddGroup($"{index * 2 + 1}", 980, size).Center(0, y);
            step.AddCard("Caption", 720, 190, season.Face).Center(side * -110, 0)
                .AddLabel("Text", key, Lettering.OnCream(52), 480, 160).Center(side * -60, 5);
            var tone = side < 0 ? season.Frame : season.Ribbon;
            var medal = step.AddImage("Medal", Skins.Seal(tone), size).Center(side * 320, 0);
            medal.AddRays(size * 0.9f, Color.White);
            medal.AddImage("Picture", picture, size * 0.76f).Swaying(3);

            // It arrives with the last step, as does the tap that it asks for.
            if (index == steps.Length - 1)
                step.AddLabel("Hint", "点击任意位置继续", Lettering.Outlined(), 900, 70).Center(0, -pitch / 2 - 20).Pulsing();
        }
        return page;
    }
}
