namespace Trelm.Content;

/// <summary>The template of a <see cref="RulesPage"/>: three illustrated steps that zigzag down the screen.</summary>
internal static class RulesSheet
{
    public static RectNode AddRulesPage(
        this Node parent, string titleKey, Color tone, params (Picture Picture, string Key)[] steps)
    {
        var page = parent.AddBackdrop("TipsPanel", 0.93f).Hidden();
        page.AddGroup("Header", 820, 170).Center(0, 660).AddTitle("Title", titleKey, tone, 820);
        var items = page.AddGroup("P").Solid().With(new Button { Sinks = false });
        foreach (var (index, (picture, key)) in steps.Index())
        {
            var (side, y) = (index % 2 == 0 ? -1 : 1, 410 - index * 440);
            var card = items.AddCard($"{index * 2 + 1}", 900, 290, Palette.Cream).Center(side * 30, y);
            var disc = card.AddPlate("Disc", tone.Lighter(0.45f), 250, 250, radius: 125).Center(side * 300, 6);
            disc.AddRays(300, Color.White);
            disc.AddImage("Picture", picture, 260);
            card.AddLabel("Text", key, Lettering.OnCream(48), 530, 230).Center(-side * 145, 6);
            if (index < steps.Length - 1)
                items.AddImage($"{index * 2 + 2}", Art.Kit("arrow"), 130).Center(0, y - 220).Tilted(-90 - side * 25);
        }
        items.AddGroup("6", 900, 90).Center(0, -740).AddLabel("Text", "点击继续", Lettering.Outlined(52), 900, 90).Pulsing();
        return page;
    }
}
