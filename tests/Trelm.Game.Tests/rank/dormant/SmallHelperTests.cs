using Zeltar.GlobalRank;

namespace Trelm.Game.Tests;

public sealed class SmallHelperTests : CoreTest
{
    [Fact]
    public void The_stored_day_offset_moves_timestamps_but_not_the_Beijing_clock()
    {
        ServerDateTime.AddOffsetTicksNextDay(false);
        Assert.Equal(new DateTime(1969, 12, 31, 0, 0, 1).Ticks, ServerDateTime.Inst.ConvertToDateticks(1000));
        Assert.Equal(new DateTime(1970, 1, 2, 8, 0, 0), ServerDateTime.ConvertSecondsToDateTime(86400));
    }

    [Fact]
    public void The_open_data_rectangle_is_in_pixels_from_the_top_left()
    {
        var canvas = new RectNode("Canvas");
        canvas.Add<Canvas>();
        var body = new RectNode("Body", canvas) { SizeDelta = new(600, 800), AnchoredPosition = new(100, 200) };
        var info = new RankingInfo { rankBody = body.Add<Image>() };
        info.Instantiation();
        Assert.Equal((320, 380, 300, 400), (info.X, info.Y, info.Width, info.Height));
    }

    [Fact]
    public void A_panel_that_popped_out_can_pop_in_again()
    {
        var panel = new RectNode("Panel").Add<BaseUIMono>();
        var content = new RectNode("Content", panel.Node);
        panel.CreatePanel();
        panel.Hide(BaseUIMono.HideType.OutBounce);
        Run.Current.StepFor(0.3);
        Assert.False(content.ActiveInHierarchy);

        panel.Show(BaseUIMono.ShowType.OutBounce);
        Run.Current.StepFor(0.4);
        Assert.True(content.ActiveInHierarchy);
        Assert.Equal(Vector3.One, content.WorldScale);
    }
}
