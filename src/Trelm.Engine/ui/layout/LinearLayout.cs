/*
 * Measures the children as one block, aligns it inside the padding, then steps along the axis from
 * child to child.
 */
namespace Trelm.Engine;

/// <summary>Puts the children in a row from the left, or in a column from the top. They keep their own sizes.</summary>
public sealed class LinearLayout : LayoutGroup
{
    public Axis Axis { get; set; }
    public float Spacing { get; set; }

    private int Along => (int)Axis;
    private int Across => 1 - Along;

    public override void Apply()
    {
        var next = Origin(Measure())[Along];
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            var size = child.Size;
            // Across the axis each child is aligned by its own size; only the element along it is
            // replaced.
            Place(child, Origin(size).WithElement(Along, next), size);
            next += size[Along] + Spacing;
        }
    }

    protected override Vector2 Measure()
    {
        var block = Vector2.Zero;
        for (int i = 0, count = 0; i < Node.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            // The child's fitter, being deeper, runs later in the pass, so its size would still be
            // outdated here.
            if (child.Get<ContentFitter>() is { Enabled: true } fitter)
                fitter.Apply();
            // Sizes 50 and 30 with spacing 10 give 90.
            block[Along] += child.Size[Along] + (count++ > 0 ? Spacing : 0);
            block[Across] = Math.Max(block[Across], child.Size[Across]);
        }
        return block;
    }
}
