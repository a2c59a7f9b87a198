/*
 * Builds the two strips as extension methods on any parent node and returns each unplaced, so that
 * the caller sets its position. Each strip also holds a particle emitter above it whose target is
 * the strip's own icon.
 */
namespace Trelm.Content;

/// <summary>The bars under a win, of a main level or a travel level: the piggy bank and a collection event.</summary>
internal static class WinStrips
{
    public static RectNode AddPiggyStrip(this Node parent)
    {
        var strip = parent.AddCard("PiggyBankBG", 780, 96, Palette.Pink);
        strip.AddProgressBar("Full", 600, 56, Palette.Gold, "PiggyFill").Center(60, 5);
        strip.AddText("PiggyText", "", Lettering.Outlined(36), 300, 52).Center(60, 6);
        strip.AddLabel("fulltext", "存钱罐已满", Lettering.On(Palette.Red, 32), 150, 52).Right(110, 6);
        var piggy = strip.AddImage("btn_PiggyBank", Art.At("screens/results/art/piggy"), 140, 120).Tappable().Left(76, 12);
        // The coins start 300 above the strip and head for the piggy. With playOnEnable off they
        // wait to be started, and do not fly as soon as the panel opens.
        strip.AddGroup("piggyCoin", 0, 0).Center(0, 300)
            .AddParticles(Bursts.Flight(Art.Coin, 8, 64), playOnEnable: false).Target = piggy;
        return strip;
    }

    public static RectNode AddCollectStrip(this Node parent, Picture item)
    {
        var strip = parent.AddCard("full", 780, 96, Palette.Teal);
        // The groove is 12 wider and 11 higher than the fill, which leaves a rim of about 6 all
        // round.
        strip.AddImage("Groove", Skins.Track(Color.Hex(0x6A5A78)), 540, 56).Center(0, 5);
        strip.AddBarFill("Fill", 528, 45, Palette.Green).Center(0, 5);
        strip.AddText("CountText", "", Lettering.Outlined(36), 300, 52).Center(0, 6);
        strip.AddImage("Bg", Skins.Seal(Palette.Purple), 116).Right(56, 6)
            .AddText("txt_Level", "", Lettering.On(Palette.Purple, 44), 90, 70);
        var icon = strip.AddImage("Item", item, 116).Left(60, 12);
        strip.AddGroup("Particle Image", 0, 0).Center(0, 700)
            .AddParticles(Bursts.Flight(item, 0, 110), playOnEnable: false).Target = icon;
        return strip;
    }
}
