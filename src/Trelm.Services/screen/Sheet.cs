namespace Trelm.Services;

/// <summary>Lays a dialog out as a white sheet at the foot of the screen, row by row from the bottom up.</summary>
internal sealed class Sheet
{
    public const float Width = 920;

    private const float Margin = 56;
    private const float Inset = 24;

    private readonly RectNode dialog;
    private readonly RectNode card;
    private float top = Inset + Margin;

    public Sheet(RectNode dialog)
    {
        this.dialog = dialog;
        card = dialog.Child("Sheet", Alignment.Bottom, new(0, Inset), default).Rounded(Color.White);
    }

    /// <summary>A full-width row above all so far.</summary>
    public RectNode Row(string name, float height, float gapBelow = 40)
    {
        var gap = dialog.Children.Count == 1 ? 0 : gapBelow;
        var row = dialog.Child(name, Alignment.Bottom, new(0, top + gap), new(Width, height));
        top += gap + height;
        card.Size = new Vector2(Width + 2 * Margin, top - Inset + Margin);
        return row;
    }

    /// <summary>A row just as tall as its text needs.</summary>
    public void Paragraph(string name, string text)
    {
        var row = Row(name, 0, gapBelow: 56);
        var label = row.Saying(text, 38, PlainLook.Muted, Alignment.TopLeft);
        label.Style = label.Style with { MinSize = 0, LineSpacing = 1.15f };
        row.Size = row.Size with { Y = label.PreferredHeight };
        top += row.Size.Y;
    }

    public void Heading(string icon, string title)
    {
        var row = Row("Heading", 72);
        row.Child("Icon", Alignment.Left, default, new(64)).Showing(Bundle.Picture(icon), PlainLook.Accent);
        new RectNode("Title", row).Stretch(new Insets(88, 0, 0, 0)).Saying(title, 48, PlainLook.Ink, Alignment.Left);
    }
}
