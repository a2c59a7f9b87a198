/*
 * Checks which quads and batches the UI writes, when pictures are built and what a frame
 * allocates. Paint steps the engine first, so that layout is settled, then paints into the shared
 * quads and returns a copy of the batches. Painting replaces what quads held before, so a count
 * that is needed later must be read before the next paint.
 */
namespace Trelm.Engine.Tests;

/// <summary>What reaches the quad list, and what it costs.</summary>
public sealed class PaintingTests : UiTest
{
    private const string Frame = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
        <path d="M5 5H95V95H5Z" fill="none" stroke="#FF0000" stroke-width="10"/></svg>
        """;

    private readonly QuadList quads = new();

    [Fact]
    public void APictureIsBuiltOnlyWhenSeenAndOnceHoweverItsWindowScales()
    {
        var builds = 0;
        var window = Box("Window", Root);
        // Each build counts itself and returns a source of another length, so a second build could
        // not pass for the first.
        window.Require<Image>().Picture = Picture.FromSvg(() => Frame + new string(' ', ++builds));
        Engine.StepFor(0.1);
        window.LocalScale = Vector3.Zero;
        Paint();
        Assert.Equal(0, builds);

        var textures = new HashSet<Texture>();
        foreach (var scale in new[] { 0.2f, 0.6f, 1.1f, 1, 1.2f, 1 })
        {
            window.LocalScale = new Vector3(scale);
            textures.Add(Paint()[0].Texture);
        }

        Assert.Equal((1, new Vector2(100)), (builds, Assert.Single(textures).Size));
        Assert.Equal([255, 0, 0, 255], textures.Single().Pixels[..4]);
    }

    [Theory]
    [InlineData("viewBox='-20 -10 40 20'")]
    [InlineData("width='100%' height='100%' viewBox='-20,-10,40,20'")]
    [InlineData("viewBox='-40 -20 80 40' height='20' width='40'")]
    public void APictureShowsItsViewBoxWhateverLiesOutside(string attributes)
    {
        var picture = Picture.FromSvg($"<svg xmlns='http://www.w3.org/2000/svg' {attributes}><path d='M0 0H900V900H0Z'/></svg>");

        var alphas = picture.Rasterise(2, 2).Pixels.Chunk(4).Select(pixel => (int)pixel[3]);

        // In the third row width and height win over a view box twice as large. The percentages of
        // the second give no size, so its view box does.
        Assert.Equal(new Vector2(40, 20), picture.Size);
        // The shape fills the quarter right of and below the origin, and the origin is the middle
        // of each view box, so of four pixels the last is covered.
        Assert.Equal([0, 0, 0, 255], alphas);
    }

    [Fact]
    public void NothingIsPaintedThatCannotBeSeen()
    {
        var mask = Box("Mask", Root, 400, 400).Add<Mask>().Rect;
        mask.Require<Image>().Color = Color.Clear;
        Box("Outside", mask, y: 400);
        Box("Faded", mask).Add(new CanvasGroup { Alpha = 0 });
        Box("Frame", mask, 600, 300).Require<Image>().Picture = Picture.FromSvg(Frame, new Insets(20));

        var batch = Assert.Single(Paint());

        // The insets cut the picture into nine parts and the middle one is empty, which leaves
        // eight. The mask's own clear image adds none, yet it still clips.
        Assert.Equal((8, mask.ScreenRect), (batch.QuadCount, batch.Clip));
    }

    [Theory]
    [InlineData(ImageFill.FromLeft, 220, 430, 245, 530)]
    [InlineData(ImageFill.FromTop, 220, 430, 320, 455)]
    [InlineData(ImageFill.Clockwise, 270, 430, 320, 480)]
    public void AQuarterFillCoversTheQuarterThatItStartsFrom(ImageFill fill, int left, int top, int right, int bottom)
    {
        var image = Box("Fill", Root).Require<Image>();
        (image.Fill, image.FillAmount) = (fill, 0.25f);

        Paint();

        // The box covers 220 to 320 by 430 to 530 pixels, so a quarter is a strip of 25 or,
        // clockwise from the top, the upper right square.
        var corners = quads.Vertices.ToArray().Select(vertex => Vector2.Round(vertex.Position)).ToList();
        Assert.Equal((new(left, top), new(right, bottom)), (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)));
    }

    [Fact]
    public void WorkMeanwhileRunsOnlyWhilePicturesAreMadeAndSeesThePaintWithoutThem()
    {
        // Its pixels are held back until the frame has worked meanwhile, so that however busy the machine, they cannot
        // be ready first.
        using var held = new ManualResetEventSlim();
        Box("Window", Root).Require<Image>().Picture = Picture.FromModel(new Vector2(100), model =>
        {
            held.Wait(TimeSpan.FromSeconds(10));
            model.Sphere(Vector3.Zero, 1, Color.White);
        });
        var seen = new List<int>();

        Engine.Step();
        // The picture waits for held, and Meanwhile releases it, so the call must come while the
        // picture is still being made. It sees 0 quads; Paint returns once the picture's quad is
        // in.
        UiSystem.Current.Paint(quads, meanwhile: Meanwhile);
        var shown = quads.Count;
        Engine.Step();
        UiSystem.Current.Paint(quads, meanwhile: Meanwhile);

        // One entry after two paints: the second had no picture left to make, so it did not call
        // Meanwhile.
        Assert.Equal([0], seen);
        Assert.Equal(1, shown);

        void Meanwhile()
        {
            seen.Add(quads.Count);
            held.Set();
        }
    }

    [Fact]
    public void ABrokenPictureIsReportedOnceAndSpoilsNothingElse()
    {
        Box("Broken", Root).Require<Image>().Picture = Picture.FromSvg("<svg viewBox='0 0 9 9'><g></svg>");
        Box("Sound", Root);

        Paint();

        // The second paint still shows the sound box, and the single error proves that the failure
        // is not reported again.
        Assert.Single(Paint());
        Assert.Single(Engine.Errors.Take());
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        var list = Box("List", Root).Add<LinearLayout>().Rect;
        list.Require<Image>().Picture = Picture.FromSvg(Frame, new Insets(20));
        Root.Add(new ScrollView { Content = list });
        var label = new RectNode("Label", list).Add(new Text { Value = "Level 12" });
        label.Node.Add(new ContentFitter { Width = true, Height = true });
        // The first round lets the picture, the text and the buffers take their memory, so that
        // the second measures a settled state.
        Idle();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Idle();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Idle()
        {
            for (var frame = 0; frame < 20; frame++)
            {
                Engine.Step();
                UiSystem.Current.Paint(quads);
            }
        }
    }

    private QuadBatch[] Paint()
    {
        Engine.Step();
        UiSystem.Current.Paint(quads);
        return quads.Batches.ToArray();
    }
}
