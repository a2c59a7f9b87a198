/*
 * Checks the pager of the menu, a list nested in one of its pages, and scrolling to an item.
 * MenuWithAList sets up five pages with the pager on the middle one and a vertical list inside it;
 * Drag then plays a finger stroke frame by frame and waits for the movement to settle. List builds
 * the scroll view on its own for the item theory.
 */
namespace Trelm.Game.Tests;

public sealed class ScrollTests : CoreTest
{
    /// <summary>
    /// The pager starts on page 2 of 0 to 4. A pull of 60 pixels falls back to 2, 130 turns one
    /// page, and even 1100 turns no more than one. The event is sent for the fallback too.
    /// </summary>
    [Theory]
    [InlineData(-60, 2)]
    [InlineData(-130, 3)]
    [InlineData(-1100, 3)]
    [InlineData(130, 1)]
    public void ASwipeTurnsOnePageAtMostAlsoWhenItStartsOnAList(float pixels, int page)
    {
        var list = MenuWithAList();
        var turnedTo = Listen(EventRef.SliderAnim);
        Drag(new Vector2(pixels, 0));
        Assert.Equal([page], turnedTo);
        Assert.Equal(page / 4f, UIManager.mainScrollRect!.HorizontalPosition, 3);
        // A position of 1 is the top of the list, so the sideways swipe has not moved it.
        Assert.Equal(1, list.VerticalPosition, 3);
    }

    [Fact]
    public void AVerticalDragMovesTheListAndNotThePager()
    {
        var list = MenuWithAList();
        Drag(new Vector2(-20, -200));
        Assert.True(list.VerticalPosition < 0.9f);
        Assert.Equal(0.5f, UIManager.mainScrollRect!.HorizontalPosition, 3);
    }

    [Fact]
    public void ThePagesFollowTheShapeOfTheWindow()
    {
        var page = MenuWithAList().Rect;
        Run.Local<Screen>().Resize(540, 1200);
        Engine.StepFor(0.1);
        Assert.Equal(0, page.ScreenRect.X, 0);
        Assert.Equal(1200, page.ScreenRect.Height, 0);
    }

    /// <summary>
    /// Rows are 500 long in a viewport of 2000. For 14 rows the content exceeds the viewport by
    /// 5000, so item 5 lies 2500 down, at 0.5; item 13 would need 6500 and stops at the end, 0.
    /// Four rows leave nothing to scroll, but the callback must still come. The sideways result
    /// fits index over last index: 2 / 8 = 0.25.
    /// </summary>
    [Theory]
    [InlineData(false, 14, 0, 1)]
    [InlineData(false, 14, 5, 0.5f)]
    [InlineData(false, 14, 13, 0)]
    [InlineData(false, 4, 2, 0)]
    [InlineData(true, 1, 0, 0)]
    [InlineData(true, 9, 2, 0.25f)]
    public void ScrollingToAnItemAlwaysCompletes(bool horizontal, int rows, int index, float position)
    {
        Engine.MakeCurrent();
        var list = List(new RectNode("List", Canvas) { SizeDelta = new Vector2(2000) }, rows, horizontal);
        var completed = 0;
        list.ScrollToItem(index, 0.3f, () => completed++);
        Engine.StepFor(0.5);
        Assert.Equal(1, completed);
        Assert.Equal(position, horizontal ? list.HorizontalPosition : list.VerticalPosition, 3);
    }

    private static MyScrollRect List(RectNode viewport, int rows, bool horizontal)
    {
        var content = new RectNode("Content", viewport).Place(Alignment.TopLeft, default, new Vector2(500));
        // Pivoting on the top left corner keeps the first row in place while the fitter resizes
        // the content.
        content.Pivot = Vector2.UnitY;
        content.Add(new LinearLayout { Axis = horizontal ? Axis.Horizontal : Axis.Vertical });
        content.Add(new ContentFitter { Width = horizontal, Height = !horizontal });
        for (var i = 0; i < rows; i++)
            _ = new RectNode("Row", content) { SizeDelta = new Vector2(500) };
        return viewport.Add(new MyScrollRect { Content = content, Horizontal = horizontal, Vertical = !horizontal });
    }

    private MyScrollRect MenuWithAList()
    {
        Engine.MakeCurrent();
        UIManager.ShowView(A, E_UITrans.Bot);
        UIManager.pageView!.GoToPage(2, immediately: true);
        Engine.Step();

        // As in the menu, the other pages arrive after the pager was turned.
        var page = ViewOf(A).transform;
        // The four pages are added behind the existing one, which then moves to index 2 to have
        // two neighbours on either side.
        for (var i = 0; i < 4; i++)
            _ = new RectNode("Page", page.Parent);
        page.SiblingIndex = 2;
        var list = List(page, 10, horizontal: false);
        // Links the list to the pager, which has to receive the sideways drags that begin on the
        // list.
        list.m_Parent = UIManager.mainScrollRect;
        Engine.Step();
        Engine.Step();
        return list;
    }

    private void Drag(Vector2 by)
    {
        var (input, start) = (Run.Local<InputQueue>(), new Vector2(270, 480));
        input.PointerDown(start);
        // Ten moves with a frame after each make a gradual drag. The release is at the last point
        // moved to, and the wait afterwards lets the page turn finish.
        for (var step = 1; step <= 10; step++)
        {
            input.PointerMove(start + by * step / 10);
            Engine.Step();
        }
        input.PointerUp(start + by);
        Engine.StepFor(1.5);
    }
}
