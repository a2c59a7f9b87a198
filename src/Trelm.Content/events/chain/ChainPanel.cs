/*
 * Builds the window for a chain of rewards and hands the catalog its builder under the panel's
 * name. Build lays out the frame, scene, list and countdown from back to front, and calls AddRow
 * once to put a single row into the list. AddRow makes the parts for a row's different states
 * together, both claim buttons, the tick and the lock, and gives the row's component its pictures.
 * Later children lie over earlier ones, so the order of the calls is also the order of the layers.
 */
namespace Trelm.Content;

/// <summary>The template of <see cref="UI_ConPurChasePanel"/>: a rope ladder of rewards up to a treasure island.</summary>
internal sealed class ChainPanel : IContentModule
{
    private const float RowWidth = 820;
    private const float RowHeight = 204;
    private const float Gap = 48;

    private static readonly Color Timber = Color.Hex(0xD98A3D);

    public void Register(AssetCatalog catalog) => catalog.AddTemplate("Panel/UI_ConPurChasePanel", Build);

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();
        panel.AddBackdrop();
        var window = panel.AddWindow("Windows", 980, 1640, Timber).Center(0, -65);
        var scene = window.AddImage("Scene", Art.At("events/chain/art/island"), 880, 440).Top(280);
        scene.AddSparkles(400, 220).Center(0, -10);
        window.AddTitle("Title", "寻宝之路", Palette.Teal);
        window.AddCloseButton("btn_Quit");

        // Offsets from the top run to a part's centre, so the well spans 520 to 1560 of the
        // window's 1640. It starts 20 below the scene, which ends at 500 and whose lower edge the
        // countdown straddles.
        window.AddWell("Well", 880, 1040).Top(1040);
        window.AddScrollList("Scroll View", 880, 1004, Gap, out var content).Top(1046);
        AddRow(content);
        window.AddCountdown("Black", "txt_Timer", 340).Top(502);
        return panel;
    }

    private static void AddRow(RectNode content)
    {
        var row = content.AddGroup("Task", RowWidth, RowHeight);
        // The centre lies half a gap above the row, in the middle of the space between two rows.
        // At 60 tall the ropes cross the gap of 48 and run 6 under the card on either side.
        row.AddImage("Ladder", Art.At("events/chain/art/ropes"), 600, Gap + 12).Top(-Gap / 2);
        // Made before the card and 24 larger both ways, so it shows as a rim of 12 around it.
        row.AddPlate("Current", Color.White, RowWidth + 24, RowHeight + 24, radius: 44).Pulsing(0.006f);
        var card = row.AddCard("BG", RowWidth, RowHeight);
        card.AddPlate("Tray", Palette.Cream, 300, 176, radius: 28).Left(172, 3);
        var rewards = card.AddGroup("Reward", 480, 150).Left(172, 8).AsRow(6);
        for (var number = 1; number <= 3; number++)
        {
            // Large, as a row of three is scaled down.
            var count = rewards.AddReward($"Reward{number}", null, "", 150).At<Text>("Count");
            (count.Style, count.Rect.Size) = (Lettering.Outlined(54) with { Wrap = false }, new(220, 80));
            count.Rect.Bottom(24);
        }
        card.AddText("NumText", "", Lettering.Outlined(34), 380, 50).Right(250, 74);

        // Both buttons get the same place and size from AddClaimButton, so shown together the
        // second would cover the first.
        AddClaimButton(card, "btn_Free").AddText("txt_Condition", "", Lettering.Outlined(48), 320, 84).Center(0, 8);
        // The condition on one line over its count, both clear of the pill's rim and lip.
        var condition = AddClaimButton(card, "btn_Condition");
        // Measured from the pill's centre, this line fills 1 to 43 and the count -46 to -2, which
        // keeps them 3 apart inside a pill that reaches 63 either way.
        condition.AddText("txt_Condition", "", Lettering.Outlined(34), 416, 42).Center(0, 22);
        condition.AddText("txt_Count", "", Lettering.Headline(34), 320, 44).Center(0, -24);
        card.AddImage("Tick", Art.Kit("tick"), 124).Right(250, -18);
        card.AddImage("Lock", Art.Kit("lock"), 84).Right(36, 62);

        row.With(new RedPoint { autoInit = false, m_PointObj = row.AddRedDot() }).With(new Grid_ConPurChase
        {
            bgSprites = Array.ConvertAll([Palette.Amber, Palette.Blue, Palette.Purple, Palette.Teal], Skins.Card),
            rewardSprites = [Art.Item(1), Art.Item(2), Art.Item(3), Art.Kit("coin_pile")],
            btnSprites = [Skins.Pill(Palette.Green), Skins.Pill(Palette.Grey)],
        });
    }

    /// <summary>
    /// The centre is 250 in from the card's right edge, so the pill spans 340 to 800 of the card's
    /// 820 and clears the tray, which ends at 322.
    /// </summary>
    private static RectNode AddClaimButton(RectNode card, string name) =>
        card.AddPill(name, Palette.Green, 460, 126).Right(250, -22);
}
