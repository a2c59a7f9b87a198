/*
 * Hangs a printed ad on a panel of the game's scene and reports when it is first seen. The
 * constructor builds the layers under a hidden print node. Show reveals them and, the first time
 * only, starts AwaitImpression, which calls seen once the poster is in view of an active camera.
 * Destroy removes the print but leaves the panel, and ends a wait still running.
 */
namespace Trelm.Services;

/// <summary>One house ad on its panel: a picture, a slogan and the "Ad" badge.</summary>
internal sealed class Poster : IDisplayAd
{
    private static readonly (string Picture, Color Paint, Color Ground, string Slogan)[] Designs =
    [
        ("bus", Color.Hex(0xFFCB2B), Color.Hex(0x3FA9F5), "adFinale"),
        ("car", Color.Hex(0xFF7EC2), Color.Hex(0x8E5BE8), "adSkins"),
        ("balloon", Color.White, Color.Hex(0x22B8A8), "adTravel"),
    ];

    private static readonly TextStyle Lettering =
        new() { Font = FontRole.Title, Size = 40, OutlineColor = PlainLook.Ink, OutlineWidth = 4 };

    private readonly Node panel;
    private readonly Node print;
    private readonly Func<bool> isWatched;
    private readonly Action seen;
    private Node? parent;
    /// <summary>
    /// Keeps a second Show from starting another wait and so reporting the impression twice.
    /// </summary>
    private bool shown;

    public Poster(DisplayAdOrder order, int number, Func<bool> isWatched, Action seen)
    {
        (panel, this.isWatched, this.seen) = (order.Panel, isWatched, seen);
        // Designs take turns by number: 0, 1, 2, then 3 starts again with the bus.
        var (picture, paint, ground, slogan) = Designs[number % Designs.Length];
        // The cast keeps the fraction: a panel of 4 by 3 gives 1.33, not 1.
        var width = (float)order.Aspect.Width / order.Aspect.Height;

        // Undoes the panel's stretch: one unit is the panel's height, both ways.
        print = new Node("Print", panel) { LocalScale = new(1 / width, 1, 1) };
        print.SetActive(false);
        var art = Bundle.Picture(picture, paint);
        Add(0, 0, new WorldPicture { Picture = Bundle.Picture("poster", ground), Size = new(width, 1) });
        // Scales the picture to 0.6 of the panel's height and keeps its proportions.
        Add(0, 0.12f, new WorldPicture { Picture = art, Size = art.Size * (0.6f / art.Size.Y) });
        AddText(0, -0.33f, slogan, 0.2f, width * 0.92f);
        AddText(0.2f - width / 2, 0.39f, "ad", 0.13f, 0.34f);
    }

    /// <summary>
    /// Used only to judge visibility; the print stays under the panel. It is read at each check, so
    /// it may be set after Show, and without one only the print and the camera count.
    /// </summary>
    public void SetParent(Node parent) => this.parent = parent;

    public void Show()
    {
        // The client's DisableRenderer may have turned the panel's renderer off.
        panel.Require<MeshRenderer>().Enabled = true;
        print.SetActive(true);
        if (!shown)
            AwaitImpression().Forget();
        shown = true;
    }

    public void Destroy() => print.Destroy();

    private async Task AwaitImpression()
    {
        await Wait.NextFrame();
        // A destroyed print also ends the wait, and is tested first so that nothing more is asked
        // of it. The check after the wait then tells being seen from being destroyed.
        await Wait.Until(() =>
            !print.IsAlive() || (print.ActiveInHierarchy && parent is not { ActiveInHierarchy: false } && isWatched()));
        if (print.IsAlive())
            seen();
    }

    /// <summary>
    /// Sort order is the number of layers already there, so the order of calls decides what lies on
    /// top: ground 0, picture 1, slogan 2, badge 3.
    /// </summary>
    private Node Add(float x, float y, WorldGraphic layer)
    {
        (layer.Billboard, layer.SortOrder) = (false, print.Children.Count);
        return new Node("Layer", print) { LocalPosition = new(x, y, 0) }.Add(layer).Node;
    }

    /// <summary>In the game's language, which can change while the poster is up.</summary>
    private void AddText(float x, float y, string key, float height, float maxWidth)
    {
        var text = new WorldText { Style = Lettering, Height = height, MaxWidth = maxWidth };
        Add(x, y, text).Add(new LocalText(value => text.Value = value, key));
    }
}
