using System.Text.RegularExpressions;
using Trelm.Content;
using Trelm.Desktop;

namespace Trelm.Game.Tests;

/// <summary>Looks over what is on the screen for the faults that a translation can bring.</summary>
internal static partial class Proofreader
{
    // The smallest letters that a player is asked to read, in canvas units, once shrunk to fit.
    private const float Floor = 32;

    // How far the text on a ribbon or a pill may shrink to fit, as a share of its own size.
    private const float Carried = 0.75f;

    public static IEnumerable<string> FaultsIn(RectNode panel) =>
        [.. MissingPictures(panel), .. Misplaced(panel), .. Crowded(panel), .. Texts(panel).SelectMany(FaultsOf), .. SizesAndPlaces(panel)];

    // A picture's box without its picture is drawn as a white square.
    private static IEnumerable<string> MissingPictures(RectNode panel) =>
        from node in panel.Subtree().OfType<RectNode>()
        where node.Get<Image>() is { Enabled: true, Picture: null, PreserveAspect: true } image && image.Color == Color.White
        where UiTree.IsVisible(node)
        select $"{UiTree.PathOf(node)} has no picture";

    private static IEnumerable<string> Misplaced(RectNode panel)
    {
        var screen = Run.Local<Screen>().Viewport.Grow(1);
        var shown = Texts(panel).Where(text => text.Enabled && UiTree.IsVisible(text.Rect)).ToList();
        foreach (var (index, text) in shown.Index())
        {
            var ink = InkOf(text);
            if (!ink.IsEmpty && !Holds(screen, ink))
                yield return $"{Describe(text)} leaves the screen";
            foreach (var other in shown.Skip(index + 1).Where(other => !ink.IsEmpty && ink.Overlaps(InkOf(other))))
            {
                if (!InkOf(other).IsEmpty && !IsHiddenBy(text, other, panel))
                    yield return $"{Describe(text)} overlaps {Describe(other)}";
            }
        }
    }

    private static IEnumerable<string> FaultsOf(Text text)
    {
        // A layout gives its hidden children no size.
        if (text.Layout.Overflows && (text.Node.ActiveInHierarchy || !text.Rect.LocalRect.IsEmpty))
            yield return $"{Describe(text)} needs {text.Layout.Size:0} but has {text.Rect.Size:0}";
        if (DrawnSize(text) is > 0 and var size && size < Floor - 0.5f)
            yield return $"{Describe(text)} is drawn at {size:0}, under the floor of {Floor}";
        // A layout sizes a box only while it is shown: a hidden box that one sizes is as it was built.
        var sized = text.Node.ActiveInHierarchy || text.Node.Get<LayoutComponent>() is null;
        if (text.Node.Get<CarriedText>() is not null && sized && ShareOfSize(text) is > 0 and var share && share < Carried - 0.005f)
            yield return $"{Describe(text)} is drawn at {share:P0} of its size, under {Carried:P0}";
        if (Placeholder().IsMatch(text.Value) && text.Node.ActiveInHierarchy)
            yield return $"{Describe(text)} is not filled in";
        if (Fonts.Language is not ("zh" or "zh-Hant" or "ja") && Chinese().IsMatch(text.Value) && !IsLanguageName(text))
            yield return $"{Describe(text)} is not translated";
    }

    /// <summary>The letters' size in canvas units, as the scales and the shrinking to fit leave it; 0 if it has no size.</summary>
    private static float DrawnSize(Text text)
    {
        var (box, onScreen) = (text.Rect.LocalRect, text.Rect.ScreenRect);
        return box.IsEmpty ? 0 : text.Layout.FontSize * onScreen.Height / box.Height / Run.Local<Screen>().PixelsPerUnit;
    }

    /// <summary>How far the shrinking to fit leaves the letters, as a share of their style's size; 0 if it has no size.</summary>
    private static float ShareOfSize(Text text) => text.Rect.LocalRect.IsEmpty ? 0 : text.Layout.FontSize / text.Style.Size;

    /// <summary>Those of hidden states too: a label that has never been shown is made to fetch its text.</summary>
    private static IEnumerable<Text> Texts(RectNode panel)
    {
        foreach (var text in panel.Subtree(includeInactive: true).Select(node => node.Get<Text>()).OfType<Text>())
        {
            if (text is { Value: "", Node.ActiveInHierarchy: false } && text.Node.Get<LocalizedText>() is { } label)
                label.Key = label.Key;
            if (text.Value != "")
                yield return text;
        }
    }

    /// <summary>The part of the window that the letters take, less what masks cut off.</summary>
    private static Rect InkOf(Text text)
    {
        var (box, onScreen) = (text.Rect.LocalRect, text.Rect.ScreenRect);
        var (block, scale) = (text.Block.Grow(-0.12f * text.Layout.FontSize), onScreen.Size / box.Size);
        var fromTopLeft = new Vector2(block.Min.X - box.Min.X, box.Max.Y - block.Max.Y);
        var ink = new Rect(onScreen.Min + fromTopLeft * scale, block.Size * scale);
        return UiTree.Ancestors(text.Node).OfType<RectNode>().Where(above => above.Get<Mask>() is { Enabled: true })
            .Aggregate(ink, (seen, mask) => seen.Intersect(mask.ScreenRect));
    }

    // A dialog or a "sold out" plate is laid over the text that it replaces, and a list slides under its pinned row.
    private static bool IsHiddenBy(Text below, Text above, RectNode panel) =>
        below.Node.GetInParents<ScrollView>() != above.Node.GetInParents<ScrollView>()
        || panel.Subtree().OfType<RectNode>().SkipWhile(node => node != below.Node).TakeWhile(node => node != above.Node)
            .Any(node => node.Get<Image>() is { Color.A: > 0.5f } && Holds(node.ScreenRect, InkOf(below)));

    private static bool Holds(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    private static bool IsLanguageName(Text text) => text.Value is "简体中文" or "繁體中文" or "日本語";

    private static string Describe(Text text) => $"{UiTree.PathOf(text.Node)} \"{text.Value.ReplaceLineEndings(" ")}\"";

    [GeneratedRegex(@"[\p{IsCJKUnifiedIdeographs}\p{IsCJKSymbolsandPunctuation}\p{IsHalfwidthandFullwidthForms}]")]
    private static partial Regex Chinese();

    [GeneratedRegex(@"\{\d")]
    private static partial Regex Placeholder();
}
