/*
 * Builds the daily sign-in panel from the reward list: a grid of leaves for the days before the
 * last, a wide leaf for the last day, and the claim buttons below. One method makes both kinds of
 * leaf and takes a callback that fills in the rewards, so frame, heading and marks stay alike.
 * Days count from 1 in names and headings but from 0 in the list.
 */
namespace Trelm.Content;

/// <summary>The template of <see cref="UI_DailySignedPanel"/>: six calendar leaves and a wide one for the last day.</summary>
internal sealed class SignInPanel : IContentModule
{
    private static readonly Vector2 Leaf = new(266, 270);
    private static readonly Color Tone = Color.Hex(0xFF6B4A);

    public void Register(AssetCatalog catalog) => catalog.AddTemplate("Panel/UI_DailySignedPanel", Build);

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();
        panel.AddBackdrop();
        var window = panel.AddWindow("Windows", 980, 1620, Tone).Center(0, -60);
        window.AddImage("Scene", Art.At("events/signin/art/sunrise"), 880, 400).Top(260).AddSparkles(760, 240).Center(0, -20);
        window.AddTitle("Title", "每日签到", Palette.Blue);
        window.AddCloseButton("btn_Quit");

        // The group just fits three columns and two rows of leaves: 3 × 266 + 2 × 20 = 838 wide
        // and 2 × 270 + 20 = 560 high. More days need a third row and a lower last leaf.
        var content = window.AddGroup("Content", 840, 560).Top(765).AsGrid(columns: 3, Leaf, spacing: 20);
        // Stops one short of the count, as the last day gets its own leaf below the grid.
        for (var day = 1; day < SignInRewards.Days.Count; day++)
        {
            var prize = SignInRewards.Days[day - 1];
            AddDay(content, day, Leaf.X, Palette.Blue, leaf => leaf.AddPrize("Image", prize, 165));
        }
        // 838 is the width of the three columns with their gaps, so the edges line up with the
        // grid.
        AddDay(window, SignInRewards.Days.Count, 838, Palette.Purple, AddLastRewards).Top(1200);

        window.AddButton("btn_Comfirm", Palette.Green, "领取", 380).Bottom(165, -230);
        window.AddVideoButton("btn_Double", "双倍领取", 440).Bottom(165, 200);
        // Takes the exact place of btn_Double and so starts hidden.
        window.AddVideoButton("btn_DoubleExr", "再领一次", 440).Bottom(165, 200).Hidden();
        return panel;
    }

    /// <summary>
    /// The callback must return the node it adds, because that node is then centred here.
    /// </summary>
    private static RectNode AddDay(Node parent, int day, float width, Color tone, Func<RectNode, RectNode> addRewards)
    {
        var leaf = parent.AddGroup($"D{day}", width, Leaf.Y).With(new Grid_DailySigned());
        leaf.AddCard("Card", width, Leaf.Y);
        // Being 18 larger both ways, this card stands out 9 on each side of the leaf as a golden
        // border.
        var today = leaf.AddCard("Today", width + 18, Leaf.Y + 18, Palette.Gold);
        today.AddRays(250, Color.White).Center(0, -22);
        leaf.AddCard("Head", width, 78, tone).Top(39)
            .AddLabel("Text", $"签到第{day}天", Lettering.On(tone, 36), 230, 60).Center(0, 4);
        addRewards(leaf).Center(0, -26);

        // Mark and Missed cover the same area inside this one hidden group, so showing the group
        // alone does not choose between them.
        var tick = leaf.AddGroup("tick").Hidden();
        tick.AddPlate("Mark", Palette.Green.Lighter(0.6f).WithAlpha(0.6f), width, Leaf.Y, radius: 34)
            .AddImage("Tick", Art.Kit("tick"), 150).Center(0, -20);
        tick.AddPlate("Missed", Palette.Navy.WithAlpha(0.45f), width, Leaf.Y, radius: 34)
            .AddLabel("Text", "已错过", Lettering.Outlined(42), 240, 100).Center(0, -20).Tilted(12);
        return leaf;
    }

    private static RectNode AddLastRewards(RectNode leaf)
    {
        var rewards = leaf.AddGroup("Image", 800, 170).AsRow(4);
        foreach (var booster in SignInRewards.Bonus.Parts)
            rewards.AddPrize($"Booster{booster.Item}", booster, 140);
        rewards.AddPrize("Coins", SignInRewards.Days[^1], 165);
        // The group makes the rays and the skin a single entry in the row.
        var man = rewards.AddGroup("Man", 190, 170);
        man.AddRays(300, Palette.Amber).Center(0, 14);
        man.AddImage("Skin", SkinCatalogue.PictureOf(SignInRewards.Skin), 205).Center(0, 4).Bobbing(5);
        return rewards;
    }
}
