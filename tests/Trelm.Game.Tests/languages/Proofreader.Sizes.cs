using Trelm.Content;
using Trelm.Desktop;

namespace Trelm.Game.Tests;

internal static partial class Proofreader
{
    // How near a window's title may come to the buttons on the window's corners, in canvas units.
    private const float TitleClearance = 8;

    // How far a feature button's streamer may lie over the foot of its picture's box, in canvas units, as the picture
    // sways and swells.
    private const float StreamerOverlap = 10;

    /// <summary>Where the letters of a title, a label or a button's caption are not where or as large as they should be.</summary>
    private static IEnumerable<string> SizesAndPlaces(RectNode panel) =>
        [.. LabelsOverPictures(panel), .. TitlesAgainstButtons(panel), .. ShrunkOnButtons(panel)];

    /// <summary>A feature button's name, and the streamer it is written on, stay under the button's picture.</summary>
    private static IEnumerable<string> LabelsOverPictures(RectNode panel)
    {
        var units = Run.Local<Screen>().PixelsPerUnit;
        foreach (var button in panel.Subtree().OfType<RectNode>().Where(UiTree.IsVisible))
        {
            if (Child(button, "Icon") is not { } icon || Child(button, "streamer") is not { } streamer)
                continue;
            var (picture, band) = (icon.ScreenRect, streamer.ScreenRect);
            if (picture.Max.Y - band.Min.Y > StreamerOverlap * units + 0.5f)
                yield return $"{UiTree.PathOf(streamer)} covers {(picture.Max.Y - band.Min.Y) / units:0} units of {UiTree.PathOf(icon)}";
            if (band.Max.Y - button.ScreenRect.Max.Y > 2 * units)
                yield return $"{UiTree.PathOf(streamer)} hangs {(band.Max.Y - button.ScreenRect.Max.Y) / units:0} units below its button";
            // A countdown stands on a chip of its own, over the picture.
            foreach (var text in button.Children.Select(node => node.Get<Text>()).OfType<Text>())
            {
                if (text is { Enabled: true, Value: not "" } && UiTree.IsVisible(text.Rect) && InkOf(text).Overlaps(picture))
                    yield return $"{Describe(text)} is written over {UiTree.PathOf(icon)}";
            }
        }
    }

    /// <summary>
    /// The title on a window's ribbon keeps clear of the buttons that stand on the window's corners: those of the
    /// window, and of whatever holds it, not those of a window that it is laid over.
    /// </summary>
    private static IEnumerable<string> TitlesAgainstButtons(RectNode panel)
    {
        var units = Run.Local<Screen>().PixelsPerUnit;
        foreach (var title in Texts(panel).Where(IsRibbonTitle))
        {
            var (letters, stand) = (LettersOf(title), title.Node.Parent!.Parent ?? title.Node.Parent!);
            // A window that closes at a tap anywhere is no button beside its title.
            // A list's rows slide under the title.
            var buttons = stand.Subtree().OfType<RectNode>().Where(node => node.Get<Button>() is { Enabled: true }
                && UiTree.IsVisible(node) && SameList(node, title.Node) && !UiTree.Ancestors(title.Node).Contains(node) && !Holds(node.ScreenRect, letters));
            foreach (var button in buttons)
            {
                if (Gap(letters, button.ScreenRect) / units is var gap && gap < TitleClearance - 0.5f)
                    yield return $"{Describe(title)} stands {gap:0} units from {UiTree.PathOf(button)}";
            }
        }
    }

    /// <summary>What is written on a button, a badge or a sign shrinks no further than what a ribbon carries.</summary>
    private static IEnumerable<string> ShrunkOnButtons(RectNode panel) =>
        from text in Texts(panel)
        where text.Node.Get<CarriedText>() is null && IsOnButton(text)
        where text.Node.ActiveInHierarchy || text.Node.Get<LayoutComponent>() is null
        where ShareOfSize(text) is > 0 and var share && share < Carried - 0.005f
        select $"{Describe(text)} is drawn at {ShareOfSize(text):P0} of its size on a button, under {Carried:P0}";

    private static bool IsRibbonTitle(Text text) =>
        text.Node.ActiveInHierarchy && UiTree.IsVisible(text.Rect) && text.Node.Get<CarriedText>() is not null
        && text.Node.Parent is { } parent && Child(parent, "Ribbon") is { } ribbon && ribbon.ScreenRect.Overlaps(InkOf(text));

    // The button that a text is written on: the nearest picture above it, if that is a button.
    private static bool IsOnButton(Text text) =>
        UiTree.Ancestors(text.Node).OfType<RectNode>().FirstOrDefault(node => node.Get<Image>() is { Enabled: true, Color.A: > 0.3f })
            ?.Get<Button>() is not null;

    /// <summary>The block of lines with the outline round it, in the window.</summary>
    private static Rect LettersOf(Text text)
    {
        var (box, onScreen) = (text.Rect.LocalRect, text.Rect.ScreenRect);
        var outline = text.Style.OutlineWidth * text.Layout.FontSize / text.Style.Size;
        var (block, scale) = (text.Block.Grow(outline), onScreen.Size / box.Size);
        return new Rect(onScreen.Min + new Vector2(block.Min.X - box.Min.X, box.Max.Y - block.Max.Y) * scale, block.Size * scale);
    }

    private static RectNode? Child(Node parent, string name) =>
        parent.Children.OfType<RectNode>().FirstOrDefault(child => child.Name == name && UiTree.IsVisible(child));

    /// <summary>How far apart two boxes are, or a negative depth where they overlap.</summary>
    private static float Gap(Rect one, Rect other)
    {
        var apart = Vector2.Max(other.Min - one.Max, one.Min - other.Max);
        return apart.X > 0 && apart.Y > 0 ? apart.Length() : Math.Max(apart.X, apart.Y);
    }
}
