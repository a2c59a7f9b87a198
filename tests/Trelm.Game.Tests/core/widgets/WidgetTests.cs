/*
 * Drives small UI components on a live engine and checks what they leave on their nodes. The usual
 * path is to build nodes under the canvas with Box, attach the component, and advance time with
 * Engine.Step or StepFor. Input comes through the run's InputQueue, a button's Click or a changed
 * property, and the assertions read the resulting scale, tint, text or size. Steps matter: several
 * tests step once before acting so that the new components have begun, and animated results need
 * enough game time to finish.
 */
namespace Trelm.Game.Tests;

public sealed class WidgetTests : CoreTest
{
    private static readonly Vector2 Middle = new(270, 480);

    private static InputQueue Pointer => Run.Local<InputQueue>();

    /// <summary>
    /// "Late" is inactive during the first step, when ButtonScale begins, and is activated
    /// afterwards. It must therefore stay white while "Label", present from the beginning, takes
    /// the pressed colour. Each 0.2 s step gives the scale time to reach its end value, 0.95 when
    /// held and 1 when released.
    /// </summary>
    [Fact]
    public void AHeldButtonShrinksAndTintsTheGraphicsThatItBeganWith()
    {
        var node = Box("Button", Canvas);
        var (label, late) = (Box("Label", node).Require<Image>(), Box("Late", node).Require<Image>());
        late.Node.SetActive(false);
        var button = node.Add<UxButton>();
        node.Add<ButtonScale>();
        Engine.Step();
        late.Node.SetActive(true);

        Pointer.PointerDown(Middle);
        Engine.StepFor(0.2);
        Assert.Equal((0.95f, button.pressedColor, Color.White), (node.LocalScale.X, label.Tint, late.Tint));

        Pointer.PointerUp(Middle);
        Engine.StepFor(0.2);
        Assert.Equal((1, Color.White), (node.LocalScale.X, label.Tint));
    }

    /// <summary>
    /// The viewport is 600 units wide and the content 1800, so 1200 units can scroll and the three
    /// pages rest at positions 0, 0.5 and 1. currentIndex counts from 1: the shorter drag falls
    /// back to page 1 at 0, and the longer one passes the halfway mark and settles on page 2 at
    /// 0.5.
    /// </summary>
    [Theory]
    [InlineData(-100, 1, 0)]
    [InlineData(-200, 2, 0.5f)]
    public void APagedListSnapsToTheNearestPage(float pixels, int page, float position)
    {
        var viewport = Box("List", Canvas);
        var content = Box("Content", viewport).Place(Alignment.Left, default, new Vector2(1800, 600));
        var list = viewport.Add(new ScrollView { Content = content, Horizontal = true, Vertical = false });
        var paging = viewport.Add<ScrollRectPaging>();
        list.HorizontalPosition = 0;

        // The drag is spread over ten steps so that the list sees a moving pointer, not a jump.
        // The three seconds after the release let the snap come to rest before the position is
        // compared to three decimals.
        Pointer.PointerDown(Middle);
        for (var step = 1; step <= 10; step++)
        {
            Pointer.PointerMove(Middle + new Vector2(pixels * step / 10, 0));
            Engine.Step();
        }
        Pointer.PointerUp(Middle + new Vector2(pixels, 0));
        Engine.StepFor(3);

        Assert.Equal(page, paging.currentIndex);
        Assert.Equal(position, list.HorizontalPosition, 3);
    }

    /// <summary>
    /// The text changes after the line exists, so the line has to be resized and not just measured
    /// once. The copy is taken from a node that already has its line as a child; Assert.Single
    /// fails if the copied component adds a second one.
    /// </summary>
    [Fact]
    public void ALineThroughATextFollowsItsWidthAndACopyHasOneLineToo()
    {
        var text = new RectNode("Price", Canvas) { SizeDelta = new Vector2(0, 60) }.Add(new Text { Value = "9" });
        text.Node.Add<StrikethroughText>();
        Engine.Step();
        text.Value = "$9.99";
        var copy = text.Node.Copy(Canvas);
        Engine.StepFor(0.1);

        Assert.All([text.Node, copy], node => Assert.Equal(text.PreferredWidth, ((RectNode)Assert.Single(node.Children)).Size.X));
    }

    [Fact]
    public void AFittedTextTakesMoreLinesBeforeItOverflows()
    {
        var text = new RectNode("Text", Canvas) { SizeDelta = new Vector2(300, 70) }
            .Add(new UIText { Style = new TextStyle { Size = 40, MinSize = 20, Wrap = true }, Value = "Bus" });
        Assert.Equal((1, 40), (text.VisibleLines, text.UseFitSettings().FontSize));

        text.Value = "Every passenger finds a seat in the end";
        Assert.Equal((2, false), (text.VisibleLines, text.UseFitSettings().Overflows));
    }

    [Fact]
    public void FacesAndPicturesFollowTheLanguage()
    {
        var (english, others) = (new Node("English"), new Node("Others"));
        var text = new RectNode("Text", Canvas).Add<Text>();
        text.Node.Add<FontLocaliztion>();
        text.Node.Add(new LocalizationFontAndImageChange { English = [english], Others = [others] });

        // The order makes the font change on the second pass and the active pictures change on the
        // second and third. No engine step follows the assignment, so the components must react to
        // the locale change at once.
        foreach (var (id, font) in new[] { ("th", FontRole.Body), ("en", FontRole.Title), ("zh", FontRole.Title) })
        {
            Localization.SelectedLocale = Locale.Find(id)!;
            Assert.Equal((font, id == "en", id != "en"), (text.Style.Font, english.ActiveSelf, others.ActiveSelf));
        }
    }

    [Fact]
    public void TheColourFilterIsOnItsCameraOnlyWhileItIsAskedFor()
    {
        var camera = new Node("Camera").Add<Camera>();
        var effect = camera.Node.Add<ColorBlindnessEffect>();
        Engine.Step();
        Assert.Null(camera.Filter);

        effect.protanopia = true;
        Engine.Step();
        Assert.Equal(120, camera.Filter?.Hue);
        // Disabling removes the filter without another step, whereas switching the flag on is
        // checked after one.
        effect.Enabled = false;
        Assert.Null(camera.Filter);
    }

    /// <summary>
    /// The view is shown again 0.3 s into its closing. If the closing animation still ran to its
    /// end, it would leave the view inactive, transparent or shrunk, so all three are checked a
    /// second later.
    /// </summary>
    [Fact]
    public void ASubWindowReopenedWhileItClosesStaysOpen()
    {
        var view = Box("Offer", Canvas);
        var window = Box("Windows", view);
        UIManager.HideUIView(view);
        Engine.StepFor(0.3);
        UIManager.ShowUIView(view);
        Engine.StepFor(1);
        Assert.Equal((true, 1, 1), (view.ActiveSelf, view.Require<CanvasGroup>().Alpha, window.LocalScale.X));
    }

    [Fact]
    public void TheBoardsCameraPutsAWorldPointWhereTheCanvasShowsIt()
    {
        Run.Local<Screen>().Resize(800, 600);
        var camera = new Node("Camera") { Position = new Vector3(0, 0, -10) }.Add(new Camera { OrthographicSize = 5 });
        Engine.Step();

        // An orthographic size of 5 is half the visible height, so y = 2.5 lies halfway from the
        // centre to the top edge. That is 480 canvas units, half of 960. Rounding absorbs
        // floating-point error.
        var point = PosChangeUtility.WorldPos2UIAnchoredPosition3D(camera, new Vector3(0, 2.5f, 0), Canvas);

        Assert.Equal(new Vector3(0, 480, 0), Vector3.Round(point));
    }

    /// <summary>
    /// With the width fixed at 1000, the height alone sets the ratio: 1.3, 1.35 and 1.8 give a
    /// match of 1, while 2.0 and 2.3 give 0, which scales by the width.
    /// </summary>
    [Theory]
    [InlineData(1300, DeviceInfo.DeviceType.Other, 1)]
    [InlineData(1350, DeviceInfo.DeviceType.iPad, 1)]
    [InlineData(1800, DeviceInfo.DeviceType.Normal, 1)]
    [InlineData(2000, DeviceInfo.DeviceType.AndroidNarrow, 0)]
    [InlineData(2300, DeviceInfo.DeviceType.SuperNarrow, 0)]
    public void ANarrowScreenScalesByItsWidth(int height, DeviceInfo.DeviceType device, float match)
    {
        Run.Local<Screen>().Resize(1000, height);
        Assert.Equal((device, match), (DeviceInfo.CurrentDevice, new Node("Scaler").Add<DeviceAdapter>().MatchWidthOrHeight));
    }

    [Fact]
    public void TheRedDotDemonstrationCountsALeafUpToItsBranchAndNeverBelowZero()
    {
        new Node("Tree").Add<BadgeDemoPathTree>();
        var (add, subtract, total) = (Box("Add", Canvas).Add<Button>(), Box("Sub", Canvas).Add<Button>(), new Text());
        var branch = Box("Event", Canvas).Add(new BadgeDemoButton { nodeName = "Event", label = Box("Sum", Canvas).Add(total) });
        Box("Leaf", Canvas).Add(
            new BadgeDemoNodeView { nodeName = "SportCardEvent", add = add, subtract = subtract, parentView = branch.Node });
        Engine.Step();

        // The subtraction comes first, while the count is zero. If it went to -1, the two
        // additions would give 1 instead of the expected 2. The total is read from the branch,
        // although the clicks change the leaf.
        foreach (var button in (Button[])[subtract, add, add])
            button.Click();

        Assert.Equal("2", total.Value);
    }

    /// <summary>
    /// Returns a 600 by 600 rectangle with an Image on it, which gives the pointer something to
    /// hit.
    /// </summary>
    private static RectNode Box(string name, Node parent) =>
        new RectNode(name, parent) { SizeDelta = new Vector2(600) }.Add<Image>().Rect;
}
