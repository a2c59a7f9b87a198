/*
 * Drives two nested views with drags and the wheel. Each has 1,000 units to travel and a position
 * from 0 to 1, so a unit is 0.001; in the list 1 is the top and 0 the bottom. The constructor sets
 * the pager halfway, which brings the list, in the middle of its content, to the centre of the
 * canvas where drags begin.
 */
namespace Trelm.Engine.Tests;

/// <summary>A list 1,000 units taller than its viewport, inside a pager 1,000 units wider than its own.</summary>
public sealed class ScrollViewTests : UiTest
{
    private readonly ScrollView pager;
    private readonly ScrollView list;

    public ScrollViewTests()
    {
        pager = View(Root, new Vector2(1600, 600));
        (pager.Horizontal, pager.Vertical) = (true, false);
        pager.HorizontalPosition = 0.5f;
        list = View(pager.Content, new Vector2(600, 1600));
    }

    [Fact]
    public void ADragGoesToTheViewOfItsAxisAndClicksNothing()
    {
        list.Content.Add<Button>().Clicked += () => Assert.Fail("A drag is no click.");

        // Up by 200 gives 1 - 0.2, and the 30 sideways must not reach the pager. The rest before
        // letting go takes the speed away, so nothing coasts.
        Drag(30, 200, restSeconds: 0.5);
        AssertPositions(0.5f, 0.8f);
        Drag(-240, 30, restSeconds: 0.5);
        AssertPositions(0.74f, 0.8f);
    }

    [Fact]
    public void AFlickCoastsAndTheEndsSpringBack()
    {
        Drag(0, -300, restSeconds: 0.5);
        // Past its end the list follows with resistance: the full 300 units would give 1.3.
        Assert.InRange(list.VerticalPosition, 1.05f, 1.2f);
        Engine.StepFor(1);
        AssertPositions(0.5f, 1);

        Drag(0, 120);
        Engine.StepFor(3);
        // The drag alone reaches 0.88; the remainder is coasting, as the pointer was let go while
        // moving.
        Assert.InRange(list.VerticalPosition, 0.2f, 0.7f);

        Drag(0, 290);
        Engine.StepFor(3);
        AssertPositions(0.5f, 0);
    }

    [Fact]
    public void TheWheelGlidesWithAnEventEachFrameAndThenFallsSilent()
    {
        Engine.Step();
        var moves = 0;
        list.Moved += _ => moves++;

        Queue.Wheel(Pixel(0, 0), new Vector2(0, -2));
        Engine.StepFor(0.2);
        Assert.Equal(12, moves);
        Engine.StepFor(1);
        moves = 0;
        Engine.StepFor(1);

        Assert.Equal(0, moves);
        // The wheel's -2 moves the list by 360 units: 1 - 0.36.
        AssertPositions(0.5f, 0.64f);
    }

    [Theory]
    [InlineData(1600, -3, 0, 1300)]
    [InlineData(1600, 7, 1, 300)]
    [InlineData(1600, float.NaN, 1, 300)]
    [InlineData(200, 0.5f, 0, 300)]
    public void ATargetBeyondTheEndsIsClamped(float height, float target, float position, float contentTop)
    {
        list.Content.Size = new Vector2(600, height);

        list.VerticalPosition = target;

        // The pivot puts Position.Y on the content's top edge: 300 at the top, 300 + 1000 at the
        // bottom. Content shorter than the view has nowhere to go, so it reads 0 and stays at 300.
        Assert.Equal((position, contentTop), (list.VerticalPosition, list.Content.Position.Y));
    }

    [Fact]
    public void ScrollingIntoViewUncoversARow()
    {
        var row = Box("Row", list.Content, y: -500);
        Assert.NotEqual("Row", HitAt(0, -1000));

        list.ScrollIntoView(row);

        // The row started at -1000; scrolling by 800 brings its lower edge to -300, level with the
        // view's.
        Assert.Equal(-200, row.Position.Y, 0.01f);
        Assert.Equal("Row", HitAt(0, -200));
    }

    private static ScrollView View(Node parent, Vector2 contentSize)
    {
        var viewport = Box("View", parent, 600, 600).Add<Mask>().Rect;
        var content = Box("Content", viewport).Place(Alignment.Top, default, contentSize);
        content.Pivot = new Vector2(0.5f, 1);
        return viewport.Add(new ScrollView { Content = content });
    }

    private void AssertPositions(float across, float down)
    {
        Assert.Equal(across, pager.HorizontalPosition, 0.002f);
        Assert.Equal(down, list.VerticalPosition, 0.002f);
    }
}
