/*
 * Builds the daily video panel, where three rewards sit along a progress bar above the button that
 * plays a video. Each reward is built three times in the same spot, as ticked, open and locked,
 * and the open one shows at first. Changing a reward's state therefore means switching which of
 * its three nodes is active, with no rebuilding.
 */
namespace Trelm.Content;

/// <summary>The template of <see cref="UI_DailyADPanel"/>: a television over three rewards on a track.</summary>
internal sealed class DailyVideoPanel : IContentModule
{
    private const float Stride = 275;

    public void Register(AssetCatalog catalog) => catalog.AddTemplate("Panel/UI_DailyADPanel", Build);

    private static RectNode Build()
    {
        var panel = Frames.NewPanel();
        panel.AddBackdrop();
        var window = panel.AddWindow("Windows", 940, 1440, Palette.Teal).Center(0, -20);
        var scene = window.AddImage("Scene", Art.At("events/videos/art/stage"), 840, 580).Top(350);
        scene.AddRays(560, Color.White).Center(0, -10);
        scene.AddImage("Television", Art.At("events/videos/art/television"), 700, 460).Center(0, -45).Pulsing(0.012f);
        scene.AddSparkles(720, 400, count: 7);
        window.AddTitle("Title", "每日好礼");
        window.AddCloseButton("btn_quit");
        window.AddLabel("Note", "观看视频，依次领取今日奖励", Lettering.OnCream(), 800, 110).Top(712);

        // Two strides long, so the three slots fall on its start, middle and end.
        var track = window.AddProgressBar("Full", Stride * 2, 48).Top(1100);
        foreach (var (index, prize) in UI_DailyADPanel.Rewards.Index())
        {
            // The path leads from the slot to the prize inside its card, so the fading leaves the
            // card and the stud at full strength.
            AddSlot(track, $"T{index + 1}", index, prize, Palette.Sand, Palette.Paper, "tick").Hidden()
                .At<RectNode>("Card/Prize").With(new CanvasGroup { Alpha = 0.45f });
            // Bobbing goes on the card alone, which keeps the stud still on the track.
            AddSlot(track, $"R{index + 1}", index, prize, Palette.Gold, Palette.Blue, "film").At<RectNode>("Card").Bobbing(6);
            AddSlot(track, $"F{index + 1}", index, prize, Palette.Paper, Palette.Grey, "lock").Hidden();
        }

        var get = window.AddVideoButton("btn_Get", "领取", 540, 150).Bottom(170);
        // The label ends well short of its count, so that the two read apart.
        get.At<RectNode>("Text").OffsetMax -= new Vector2(150, 0);
        get.AddText("txt_Count", "", Lettering.On(Palette.Blue, 50) with { Color = Palette.Gold }, 120, 90).Right(90, 10);
        // Shares the place and size of btn_Get, so it starts hidden.
        window.AddButton("btn_Done", Palette.Grey, "明天再来", 540, 150).Bottom(170).Hidden();
        return panel;
    }

    /// <summary>A reward in one of its three states: a card, and a stud on the track below it.</summary>
    private static RectNode AddSlot(RectNode track, string name, int index, ItemPrize prize, Color card, Color stud, string icon)
    {
        // Index 1 is the middle, giving -275, 0 and 275. A fourth reward would land at 550, past
        // the bar's end at 275.
        var slot = track.AddGroup(name, 100, 100).Center((index - 1) * Stride, 0);
        slot.AddCard("Card", 240, 240, card).Center(0, 190).AddPrize("Prize", prize, 190).Center(0, 8);
        slot.AddCard("Stud", 104, 104, stud).AddImage("Icon", Art.Kit(icon), 68).Center(0, 5);
        return slot;
    }
}
