namespace Trelm.Engine;

/// <summary>Puts the children in a row from the left, or in a column from the top. They keep their own sizes.</summary>
public sealed class LinearLayout : LayoutGroup
{
    public Axis Axis { get; set; }
    public float Spacing { get; set; }

    /// <summary>Makes every child as wide as the column, or as tall as the row.</summary>
    public bool StretchAcross { get; set; }

    /// <summary>Shares the whole length equally among the children.</summary>
    public bool ShareLength { get; set; }

    private int Along => (int)Axis;
    private int Across => 1 - Along;

    public override void Apply()
    {
        var block = Measure(out var count);
        var room = Room;
        var next = Origin(ShareLength ? room : block)[Along];
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            var size = child.Size;
            if (StretchAcross)
                size[Across] = room[Across];
            if (ShareLength)
                size[Along] = (room[Along] + Spacing) / count - Spacing;
            var topLeft = Origin(size);
            topLeft[Along] = next;
            Place(child, topLeft, size);
            next += size[Along] + Spacing;
        }
    }

    protected override Vector2 Measure() => Measure(out _);

    private Vector2 Measure(out int count)
    {
        var block = Vector2.Zero;
        count = 0;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            if (StretchAcross && Axis == Axis.Vertical)
                child.Size = child.Size with { X = Room.X };
            if (child.Get<ContentFitter>() is { Enabled: true } fitter)
                fitter.Apply();
            block[Along] += child.Size[Along] + (count++ > 0 ? Spacing : 0);
            block[Across] = Math.Max(block[Across], child.Size[Across]);
        }
        return block;
    }
}
