/*
 * Lays out a hidden page of rules: a title, then one card per step, shifted left and right in
 * turn, with an arrow between neighbours. The short overload fixes the holder's name and the
 * spacing for three steps, calls the general one and adds the hint to the holder it made.
 */
namespace Trelm.Content;

/// <summary>The template of a <see cref="RulesPage"/>: illustrated steps that zigzag down the screen.</summary>
internal static class RulesSheet
{
    /// <summary>Three steps under "P", with the hint as the sixth item.</summary>
    public static RectNode AddRulesPage(
        this Node parent, string titleKey, Color tone, params (Picture Picture, string Key)[] steps)
    {
        var page = parent.AddRulesPage("P", titleKey, tone, top: 410, pitch: 440, steps);
        // Three steps use the names 1 to 5, so 6 is free. A fourth step would bring a second child
        // called 6, its arrow.
        page.At("P").AddGroup("6", 900, 90).Center(0, -740).AddContinueHint();
        return page;
    }

    /// <summary>The steps and the arrows between them are the children "1", "2"… of <paramref name="holder"/>.</summary>
    public static RectNode AddRulesPage(
        this Node parent, string holder, string titleKey, Color tone, float top, float pitch,
        (Picture Picture, string Key)[] steps)
    {
        var page = parent.AddBackdrop("TipsPanel", 0.93f).Hidden();
        page.AddGroup("Header", 820, 170).Center(0, top + 250).AddTitle("Title", titleKey, tone, 820);
        var items = page.AddGroup(holder).Solid().With(new Button { Sinks = false });
        foreach (var (index, (picture, key)) in steps.Index())
        {
            // With top 410 and pitch 440 the cards sit at 410, -30 and -470. Cards take odd names
            // and arrows even ones.
            var (side, y) = (index % 2 == 0 ? -1 : 1, top - index * pitch);
            var card = items.AddCard($"{index * 2 + 1}", 900, 290, Palette.Cream).Center(side * 30, y);
            var disc = card.AddPlate("Disc", tone.Lighter(0.45f), 250, 250, radius: 125).Center(side * 300, 6);
            disc.AddRays(300, Color.White);
            disc.AddImage("Picture", picture, 260);
            card.AddLabel("Text", key, Lettering.OnCream(48), 530, 230).Center(-side * 145, 6);
            // No arrow follows the last step. Its size is the gap between two cards of height 290,
            // so pitch must be larger than that; 440 leaves 150. It points down, leaning by 25
            // degrees towards the next card's side.
            if (index < steps.Length - 1)
                items.AddImage($"{index * 2 + 2}", Art.Kit("arrow"), pitch - 290)
                    .Center(0, y - pitch / 2).Tilted(-90 - side * 25);
        }
        return page;
    }

    public static RectNode AddContinueHint(this Node parent) =>
        parent.AddLabel("Hint", "点击继续", Lettering.Outlined(52), 900, 90).Pulsing();
}
