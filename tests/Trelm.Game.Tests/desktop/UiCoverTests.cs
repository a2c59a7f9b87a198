/*
 * Checks UiCover.Find, which changes a QuadList in place: a quad that can't be seen has its four
 * corners moved to one point, and the others keep their vertices. Quads are painted in the order
 * they are added, four vertices each.
 */
using Trelm.Desktop;
using Trelm.Engine;

namespace Trelm.Game.Tests;

public class UiCoverTests
{
    private static readonly Rect Viewport = new(0, 0, 540, 960);

    [Fact]
    public void OnlyWhatAnOpaqueQuadPaintedLaterHidesWholeIsCollapsed()
    {
        var ui = new QuadList();
        Add(ui, new Rect(0, 0, 540, 960), Color.Black.WithAlpha(0.9f));
        Add(ui, new Rect(150, 150, 50, 50), Color.White);
        Add(ui, new Rect(250, 250, 80, 20), Color.White);
        Add(ui, new Rect(120, 120, 160, 160), Color.White.WithAlpha(0.5f));
        // The cover spans 100 to 300 both ways. Quad 1 (150 to 200) and quad 3 (120 to 280) lie
        // inside it; quad 2 reaches 330 across and stays.
        Add(ui, new Rect(100, 100, 200, 200), Color.Hex(0xD03030));
        Add(ui, new Rect(160, 160, 30, 30), Color.Hex(0x3050D0));
        var before = ui.Vertices.ToArray();

        new UiCover().Find(ui, Viewport);

        // The backdrop, the quad that juts out, the cover itself and what comes after it stay.
        bool[] collapsed = [false, true, false, true, false, false];
        for (var quad = 0; quad < ui.Count; quad++)
        {
            var corners = ui.Vertices.Slice(quad * 4, 4).ToArray();
            if (collapsed[quad])
                Assert.All(corners, corner => Assert.Equal(corners[0].Position, corner.Position));
            else
                Assert.Equal(before[(quad * 4)..(quad * 4 + 4)], corners);
        }
    }

    [Fact]
    public void AClippedCoverHidesOnlyWithinItsClip()
    {
        var ui = new QuadList();
        Add(ui, new Rect(110, 110, 40, 40), Color.White);
        Add(ui, new Rect(210, 210, 40, 40), Color.White);
        ui.Clip = new Rect(100, 100, 100, 100);
        // The clip cuts this cover to 100 to 200, so it hides the quad at 110 to 150 but not the
        // one at 210 to 250.
        Add(ui, new Rect(100, 100, 200, 200), Color.Hex(0xD03030));

        new UiCover().Find(ui, Viewport);

        Assert.Equal(ui.Vertices[0].Position, ui.Vertices[2].Position);
        Assert.NotEqual(ui.Vertices[4].Position, ui.Vertices[6].Position);
    }

    private static void Add(QuadList ui, Rect area, Color tint) =>
        ui.Add(Texture.White, area, Matrix3x2.Identity, Rect.Unit, tint);
}
