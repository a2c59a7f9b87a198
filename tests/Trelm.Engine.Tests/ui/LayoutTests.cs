/*
 * Checks where rects end up, in canvas units and in window pixels. Layout groups and fitters place
 * their children when the engine steps, so those tests step before they read. Position and
 * AnchoredPosition answer at once.
 */
namespace Trelm.Engine.Tests;

/// <summary>Anchors, the viewport and layout groups.</summary>
public sealed class LayoutTests : UiTest
{
    [Theory]
    [InlineData(540, 960, 490, 0, 50)]
    [InlineData(720, 960, 670, 0, 50)]
    [InlineData(1000, 960, 810, 0, 50)]
    [InlineData(270, 960, 245, 0, 25)]
    public void ACornerBadgeStaysInTheCornerOfTheCanvas(int width, int height, float x, float y, float side)
    {
        var badge = new RectNode("Badge", new RectNode("Panel", Root).Stretch())
            .Place(Alignment.TopRight, new Vector2(-50), new Vector2(100));
        Assert.Equal(new Vector3(490, 910, 0), badge.Position);

        Run.Local<Screen>().Resize(width, height);
        Engine.Step();

        // The canvas is 1080 units wide, half a pixel each at 540 × 960. At this height it widens
        // to 720 pixels and no further, so in a window of 1000 it ends at 500 + 360 and the badge
        // starts at 810. The narrow window halves the scale.
        Assert.Equal(new Rect(x, y, side, side), badge.ScreenRect);
    }

    [Fact]
    public void PositionAndAnchoredPositionDescribeTheSamePlace()
    {
        var window = Box("Window", Root, 400, 400, x: 100);
        window.LocalScale = new Vector3(2);
        var coin = new RectNode("Coin", window) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero };

        coin.Position = new Vector3(100, 40, 0);
        // The window's lower left corner is at (100 - 400, -400), so the coin is (400, 440) away
        // from it, halved by the scale.
        Assert.Equal(new Vector2(200, 220), coin.AnchoredPosition);

        // The window's anchored position stays, so its corner moves to (100, 0) and takes the coin
        // along.
        window.Pivot = Vector2.Zero;
        Assert.Equal(new Vector3(500, 440, 0), coin.Position);
    }

    [Fact]
    public void AColumnFitsItsActiveRowsAndAGridAmongThemInOneFrame()
    {
        var column = Box("Column", Root, width: 360);
        column.Add(new LinearLayout { Axis = Axis.Vertical, Spacing = 10, Padding = new Insets(20) });
        column.Add(new ContentFitter { Height = true });
        Box("Hidden", column).SetActive(false);
        var grid = new RectNode("Grid", column) { Size = new(320, 0) };
        grid.Add(new GridLayout { CellSize = new Vector2(100, 50), Spacing = new Vector2(10) });
        grid.Add(new ContentFitter { Height = true });
        var cells = Enumerable.Range(0, 4).Select(_ => Box("Cell", grid)).ToList();
        var footer = Box("Footer", column, height: 40);

        Engine.Step();

        // Three cells fill the grid's width of 320, so four make two rows, 110 high: 20 + 110 + 10
        // + 40 + 20 = 200. The hidden box takes neither room nor spacing.
        Assert.Equal(new Vector2(360, 200), column.Size);
        Assert.Equal([new(-110, 55, 0), new(0, 55, 0), new(110, 55, 0), new(-110, -5, 0)], cells.Select(cell => cell.Position));
        Assert.Equal(new Vector3(0, -60, 0), footer.Position);
    }

    [Fact]
    public void ARowLetsAChildWanderUntilItsSlotChanges()
    {
        var row = Box("Row", Root, width: 600).Add<LinearLayout>().Rect;
        var (first, second) = (Box("First", row), Box("Second", row));
        Engine.Step();

        second.Position += new Vector3(0, 30, 0);
        Engine.Step();
        Assert.Equal(new Vector3(100, 30, 0), second.Position);

        first.SetActive(false);
        Engine.Step();
        // The slot moves from 100 to 0, and with that the drift of 30 is dropped.
        Assert.Equal(Vector3.Zero, second.Position);
    }
}
