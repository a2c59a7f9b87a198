/*
 * Checks three unrelated helpers: time conversion with a stored day offset, the pixel rectangle
 * worked out from a UI body, and a panel's pop animation.
 */
using Zeltar.GlobalRank;

namespace Trelm.Game.Tests;

public sealed class SmallHelperTests : CoreTest
{
    [Fact]
    public void TheStoredDayOffsetMovesTimestampsButNotTheBeijingClock()
    {
        ServerDateTime.AddOffsetTicksNextDay(false);
        // This is 1000 milliseconds after the start of 1970, moved back one day by the offset; the
        // Beijing clock below adds only its 8 hours.
        Assert.Equal(new DateTime(1969, 12, 31, 0, 0, 1).Ticks, ServerDateTime.Inst.ConvertToDateticks(1000));
        Assert.Equal(new DateTime(1970, 1, 2, 8, 0, 0), ServerDateTime.ConvertSecondsToDateTime(86400));
    }

    [Fact]
    public void TheOpenDataRectangleIsInPixelsFromTheTopLeft()
    {
        var canvas = new RectNode("Canvas");
        canvas.Add<Canvas>();
        var body = new RectNode("Body", canvas) { SizeDelta = new(600, 800), AnchoredPosition = new(100, 200) };
        var info = new RankingInfo { rankBody = body.Add<Image>() };
        info.Instantiation();
        // The 600 by 800 units come out as 300 by 400 pixels, two units to a pixel.
        Assert.Equal((320, 380, 300, 400), (info.X, info.Y, info.Width, info.Height));
    }

    [Fact]
    public void APanelThatPoppedOutCanPopInAgain()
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
        // Popping in has to end at full scale, or the panel would come back at the wrong size.
        Assert.Equal(Vector3.One, content.WorldScale);
    }
}
