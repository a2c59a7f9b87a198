namespace Trelm.Engine;

/// <summary>Sizes its rectangle to the layout group or the text on the same node.</summary>
public sealed class ContentFitter : LayoutComponent
{
    public bool Width { get; set; }
    public bool Height { get; set; }

    public override void Apply()
    {
        if (Node.Get<IHasPreferredSize>() is not { } content)
            return;
        if (Width)
            Rect.Size = Rect.Size with { X = content.PreferredWidth };
        if (Height)
            Rect.Size = Rect.Size with { Y = content.PreferredHeight };
    }
}
