namespace Zeltar;

/// <summary>Sends a gleam across the image on its node now and then, exactly over the picture's own shape.</summary>
public sealed class ShineMat : Component
{
    public const string MaterialPath = "Mat/Shine";

    public static ShineMaterial Shinematerial => Resources.Load<ShineMaterial>(MaterialPath)!;

    protected override void OnStart()
    {
        if (Node.Find(nameof(Gleam)) is not null)
            return;
        var gleam = new Gleam { Under = Node.Require<Image>(), Material = Shinematerial, RaycastTarget = false };
        new RectNode(nameof(Gleam), Node) { SiblingIndex = 0, IgnoresLayout = true }.Stretch().Add(gleam);
    }

    /// <summary>The same picture again, added as light within a moving band.</summary>
    private sealed class Gleam : Image
    {
        // Bands of falling width, laid over each other, soften the edges.
        private const int Bands = 6;

        public Image Under = null!;
        public ShineMaterial Material = null!;

        protected override void Paint(in PaintContext context)
        {
            var progress = Time.Unscaled % Material.PeriodSeconds / Material.SweepSeconds;
            if (progress >= 1)
                return;
            (Picture, PreserveAspect, PictureScale) = (Under.Picture, Under.PreserveAspect, Under.PictureScale);
            (Blend, Color) = (QuadBlend.Additive, Color.White.WithAlpha(Under.Color.A * Material.Strength / Bands));

            var (area, clip) = (Rect.ScreenRect, context.Quads.Clip);
            var middle = area.Min.X + area.Width * float.Lerp(-Material.Width / 2, 1 + Material.Width / 2, progress);
            for (var band = 1; band <= Bands; band++)
            {
                var width = area.Width * Material.Width * band / Bands;
                context.Quads.Clip = clip.Intersect(new Rect(middle - width / 2, area.Min.Y, width, area.Height));
                base.Paint(context);
            }
            context.Quads.Clip = clip;
        }
    }
}
