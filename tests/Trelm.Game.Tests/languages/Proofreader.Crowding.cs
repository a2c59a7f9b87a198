using System.Runtime.CompilerServices;
using Trelm.Content;
using Trelm.Desktop;

namespace Trelm.Game.Tests;

internal static partial class Proofreader
{
    // How much clear face or ground letters keep round them, from their holder's edge and from any other control's
    // picture, as a share of their drawn size.
    private const float Room = 0.25f;

    // Texts of one group that stand side by side on a line keep this share of the larger one's size between their
    // letters, so that a word and its count read as two.
    private const float Apart = 0.66f;

    // What shines behind or around a prize, or lights the wheel's sector, is no control's picture.
    private static readonly Picture[] Ornaments = [Skins.Rays, Skins.Glow, Art.Kit("sparkle"), WheelFace.Highlight];

    private static readonly ConditionalWeakTable<Picture, Silhouette> Silhouettes = [];

    /// <summary>
    /// Texts whose letters come against another control's picture or text, or near the edge of the picture they stand
    /// on. A picture counts by what it draws, not by its box, and letters by their ink. What a text stands on is the
    /// last picture drawn before it that holds it whole, or one above it that it partly covers.
    /// </summary>
    private static IEnumerable<string> Crowded(RectNode panel)
    {
        var order = panel.Subtree().OfType<RectNode>().Where(UiTree.IsVisible).ToList();
        var pictures = order.Select(Drawn.Of).OfType<Drawn>().ToList();
        var texts = order.Index().Select(pair => (Text: pair.Item.Get<Text>(), At: pair.Index))
            .Where(pair => pair.Text is { Enabled: true, Value: not "", Color.A: > 0.3f } && !InkOf(pair.Text).IsEmpty)
            .Select(pair => (Text: pair.Text!, pair.At, Letters: Letters.Of(pair.Text!, Room))).ToList();
        foreach (var (text, at, letters) in texts)
        {
            var above = UiTree.Ancestors(text.Node).ToHashSet();
            var near = pictures.Where(picture => picture.At != at && SameList(text.Node, picture.Node)).ToList();
            // A dialog or a "sold out" plate is laid over what it replaces.
            if (letters.Body.Length == 0 || near.Any(picture => picture.At > at && !above.Contains(picture.Node) && picture.Holds(letters.Body)))
                continue;
            var holder = near.LastOrDefault(picture => picture.At < at
                && (picture.Holds(letters.Body) || above.Contains(picture.Node) && picture.Reaches(letters.Body)));
            if (holder is not null && !holder.Holds(letters.Room))
                yield return $"{Describe(text)} keeps {Kept(text, share => holder.Holds(Letters.Of(text, share).Room)):P0} of its size clear of the edge of {UiTree.PathOf(holder.Node)}";
            if (holder is not null && Covered(holder, near) is { } button)
                yield return $"{UiTree.PathOf(holder.Node)}, under {Describe(text)}, lies over {UiTree.PathOf(button.Node)}";
            var others = near.Where(picture => picture.At > (holder?.At ?? -1) && !above.Contains(picture.Node));
            foreach (var picture in others.Where(picture => !IsCaptionOn(text, at, picture, letters) && picture.Reaches(letters.Room)))
                yield return $"{Describe(text)} keeps {Kept(text, share => !picture.Reaches(Letters.Of(text, share).Room)):P0} of its size clear of {UiTree.PathOf(picture.Node)} {(picture.At < at ? "under" : "over")}";
            // Texts that overlap are told of already.
            foreach (var (other, _, theirs) in texts.Where(other => other.At > at && SameList(text.Node, other.Text.Node)))
            {
                var (gap, wanted) = (letters.GapTo(theirs), Wanted(text, other, letters, theirs));
                if (gap < wanted && !InkOf(text).Overlaps(InkOf(other)))
                    yield return $"{Describe(text)} stands {gap:0} px from {Describe(other)}, under {wanted:0}";
            }
        }
    }

    // A button drawn before what a text stands on, and partly under it: one beside it, not one that a dialog or its
    // shade is laid over. A badge on a button is the button's own.
    private static Drawn? Covered(Drawn holder, List<Drawn> near)
    {
        var its = UiTree.Ancestors(holder.Node).ToHashSet();
        return near.FirstOrDefault(button => button.At < holder.At && button.Node.Get<Button>() is { Enabled: true }
            && !its.Contains(button.Node) && button.Node.ScreenRect.Overlaps(holder.Node.ScreenRect)
            && Sample(button.Node.ScreenRect).Where(point => button.Reaches([point])).ToArray() is var drawn
            && holder.Reaches(drawn) && !near.Any(over => over.At > button.At && over.At <= holder.At && over.Holds(drawn)));

        static IEnumerable<Vector2> Sample(Rect rect) =>
            from y in Enumerable.Range(1, 7) from x in Enumerable.Range(1, 7) select rect.At(new Vector2(x, y) / 8);
    }

    // Room round each text; two of a group on one line keep further apart.
    private static float Wanted(Text one, Text other, Letters mine, Letters theirs) =>
        (one.Node.Parent == other.Node.Parent && mine.SharesALineWith(theirs) ? Apart : Room)
        * Math.Max(DrawnSize(one), DrawnSize(other)) * Run.Local<Screen>().PixelsPerUnit;

    // The largest share of its size that a text keeps clear, to the nearest hundredth.
    private static float Kept(Text text, Func<float, bool> clear)
    {
        var (low, high) = (0f, Room);
        if (!clear(0))
            return 0;
        while (high - low > 0.01f)
        {
            var middle = (low + high) / 2;
            (low, high) = clear(middle) ? (middle, high) : (low, middle);
        }
        return low;
    }

    // A list slides under the rows and buttons pinned over it.
    private static bool SameList(Node one, Node other) => one.GetInParents<ScrollView>() == other.GetInParents<ScrollView>();

    // A count, a name or a sticker is laid across a picture of its own control, down to or past its foot; a line may
    // strike a price through. A mark that the text carries beside it, as a tick, counts as any picture.
    private static bool IsCaptionOn(Text text, int at, Drawn picture, Letters letters) =>
        UiTree.Ancestors(picture.Node).Contains(text.Node) && picture.Reaches(letters.Body)
        || picture.At < at && UiTree.Ancestors(picture.Node).Contains(ControlOf(text)) && picture.HasUnderItsTop(text.Rect.ScreenRect.Center);

    // The button that a text is on, or else the group that it is in.
    private static Node ControlOf(Text text) =>
        UiTree.Ancestors(text.Node).FirstOrDefault(node => node.Get<Button>() is not null) ?? text.Node.Parent!;

    /// <summary>
    /// Points of a text's letters in window pixels, as drawn, turned with the text where it is turned: the middle of each
    /// glyph, and the room round each glyph's ink. Glyphs are their ink's boxes in the window.
    /// </summary>
    private sealed record Letters(Vector2[] Body, Vector2[] Room, Rect[] Glyphs, bool Upright)
    {
        public static Letters Of(Text text, float share)
        {
            var node = text.Rect;
            var (origin, right, up) = (node.ScreenToLocal(Vector2.Zero), node.ScreenToLocal(Vector2.UnitX), node.ScreenToLocal(Vector2.UnitY));
            var toLocal = new Matrix3x2(right.X - origin.X, right.Y - origin.Y, up.X - origin.X, up.Y - origin.Y, origin.X, origin.Y);
            Matrix3x2.Invert(toLocal, out var toWindow);
            // What a mask cuts off is not drawn: a list's rows run under its edge.
            var seen = UiTree.Ancestors(node).OfType<RectNode>().Where(above => above.Get<Mask>() is { Enabled: true })
                .Aggregate(Run.Local<Screen>().Viewport, (window, mask) => window.Intersect(mask.ScreenRect));
            var (ink, margin) = (TextInk.Of(text), share * text.Layout.FontSize);
            return new Letters(
                [.. ink.Select(box => Vector2.Transform(box.Center, toWindow)).Where(seen.Contains)],
                [.. ink.SelectMany(box => Grid(box.Grow(margin), toWindow, 4, seen))],
                [.. ink.Select(box => box.Transformed(toWindow).Intersect(seen)).Where(box => !box.IsEmpty)],
                toWindow.M11 > 0 && Math.Abs(toWindow.M12) < 1e-3f * toWindow.M11);
        }

        /// <summary>The shortest way between the ink of the two, in window pixels; 0 where they touch.</summary>
        public float GapTo(Letters other) =>
            Math.Max(0, Glyphs.SelectMany(mine => other.Glyphs.Select(theirs => Gap(mine, theirs))).DefaultIfEmpty(float.PositiveInfinity).Min());

        /// <summary>Whether the two stand upright side by side: some of their letters share a row.</summary>
        public bool SharesALineWith(Letters other) =>
            Upright && other.Upright && Glyphs.Any(mine => other.Glyphs.Any(theirs =>
                Math.Min(mine.Max.Y, theirs.Max.Y) - Math.Max(mine.Min.Y, theirs.Min.Y) > 0.5f * Math.Min(mine.Height, theirs.Height)));

        private static Vector2[] Grid(Rect rect, Matrix3x2 toWindow, int across, Rect seen) =>
        [
            .. from y in Enumerable.Range(0, across)
               from x in Enumerable.Range(0, across)
               select Vector2.Transform(rect.At(new Vector2(x, y) / (across - 1)), toWindow) into point
               where seen.Contains(point)
               select point,
        ];
    }

    /// <summary>A picture as it stands in the window, with its place in the order of drawing.</summary>
    private sealed record Drawn(RectNode Node, int At, Image Image, Rect Area, Rect Clip)
    {
        public static Drawn? Of(RectNode node, int at)
        {
            if (node.Get<Image>() is not { Enabled: true, FillAmount: >= 1 } image || Opacity(image) < 0.3f || Ornaments.Contains(image.Picture))
                return null;
            var area = node.LocalRect;
            if (image is { PreserveAspect: true, Picture: { Border: var border } picture } && border == default)
            {
                var size = picture.Size * Math.Min(area.Width / picture.Size.X, area.Height / picture.Size.Y);
                area = new Rect(area.Center - size / 2, size);
            }
            var clip = UiTree.Ancestors(node).OfType<RectNode>().Where(above => above.Get<Mask>() is { Enabled: true })
                .Aggregate(Run.Local<Screen>().Viewport, (seen, mask) => seen.Intersect(mask.ScreenRect));
            return area.IsEmpty ? null : new Drawn(node, at, image, area, clip);
        }

        /// <summary>Whether it draws under every one of the points.</summary>
        public bool Holds(Vector2[] points) => points.All(IsInked);

        /// <summary>Whether it draws under any of the points.</summary>
        public bool Reaches(Vector2[] points) => points.Any(IsInked);

        /// <summary>Whether the point lies between the picture's sides, and not above it.</summary>
        public bool HasUnderItsTop(Vector2 pixel) =>
            Node.ScreenToLocal(pixel) is var local && local.X >= Area.Min.X && local.X <= Area.Max.X && local.Y < Area.Max.Y;

        private bool IsInked(Vector2 pixel)
        {
            if (!Clip.Contains(pixel) || Node.ScreenToLocal(pixel) - Area.Min is var local && !new Rect(Vector2.Zero, Area.Size).Contains(local))
                return false;
            if (Image.Picture is not { } picture)
                return true;
            // From the top left, as the picture is drawn.
            local = new Vector2(local.X, Area.Height - local.Y);
            var border = picture.Border;
            // The borders of a sliced picture shrink alike on both axes when they do not fit, as they are painted.
            var inPicture = border == default
                ? local / Area.Size * picture.Size
                : Sliced(local, picture.Size, border, Math.Min(Image.PictureScale, Math.Min(Area.Width / border.Total.X, Area.Height / border.Total.Y)));
            return Silhouettes.GetValue(picture, Silhouette.Of).IsInked(inPicture / picture.Size);
        }

        // Where a point of a sliced picture's area falls in the picture: the borders keep their size, the middle stretches.
        private Vector2 Sliced(Vector2 point, Vector2 own, Insets border, float scale)
        {
            static float Axis(float at, float length, float own, float start, float end, float scale) =>
                at < start * scale ? at / scale
                : at > length - end * scale ? own - (length - at) / scale
                : start + (at - start * scale) / Math.Max(length - (start + end) * scale, 1e-3f) * (own - start - end);
            return new Vector2(
                Axis(point.X, Area.Width, own.X, border.Left, border.Right, scale),
                Axis(point.Y, Area.Height, own.Y, border.Top, border.Bottom, scale));
        }

        private static float Opacity(Image image) =>
            image.Color.A * image.Tint.A * UiTree.Ancestors(image.Node).Prepend(image.Node)
                .Select(node => node.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1).Aggregate(1f, (a, b) => a * b);
    }

    /// <summary>Which parts of a picture are drawn, from a small copy of it.</summary>
    private sealed class Silhouette(Texture pixels)
    {
        private const int Across = 96;

        public static Silhouette Of(Picture picture)
        {
            var scale = Across / Math.Max(picture.Size.X, picture.Size.Y);
            return new Silhouette(picture.Rasterise(
                Math.Max(1, (int)MathF.Round(picture.Size.X * scale)), Math.Max(1, (int)MathF.Round(picture.Size.Y * scale))));
        }

        /// <summary>At a point given as a share of the picture's width and height, from its top left.</summary>
        public bool IsInked(Vector2 share)
        {
            var x = Math.Clamp((int)(share.X * pixels.Width), 0, pixels.Width - 1);
            var y = Math.Clamp((int)(share.Y * pixels.Height), 0, pixels.Height - 1);
            return pixels.Pixels[(y * pixels.Width + x) * 4 + 3] > 127;
        }
    }
}
