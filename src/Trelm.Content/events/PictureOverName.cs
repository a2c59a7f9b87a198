namespace Trelm.Content;

/// <summary>
/// Keeps the picture of a card clear of the name under it, which may take one line or two: the picture hangs from
/// its place at the top, and shrinks where it would reach the name.
/// </summary>
internal sealed class PictureOverName : LayoutComponent
{
    private const float Gap = 6;

    public RectNode Picture { get; init; } = null!;
    public Text Name { get; init; } = null!;

    /// <summary>The picture's size and the height of its top edge above the card's middle, with room to spare.</summary>
    public float Largest { get; init; }

    public float Top { get; init; }

    public override void Apply()
    {
        // The name stands on the bottom of its box.
        var nameTop = Name.Rect.LocalPosition.Y - Name.Rect.Size.Y / 2 + Name.Layout.Size.Y;
        var size = Math.Clamp(Top - nameTop - Gap, 0, Largest);
        if (Picture.Size.Y == size)
            return;
        Picture.Size = new(size);
        Picture.Center(0, Top - size / 2);
    }
}
