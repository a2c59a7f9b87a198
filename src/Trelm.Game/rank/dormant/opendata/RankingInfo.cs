namespace Zeltar;

/// <summary>Where on the screen, in pixels, a host platform's ranking goes, and what it shares by default.</summary>
public sealed class RankingInfo
{
    public Image rankBody = null!;
    public string shareTitle = "分享标题";
    public string shareImageUrl = "https://trelm.invalid/share.png";

    public bool IsInstantiation { get; set; }

    /// <summary>Of the body's pivot, from the left edge.</summary>
    public int X { get; set; }

    /// <summary>Of the body's pivot, from the top edge.</summary>
    public int Y { get; set; }

    public int Width { get; set; }

    public int Height { get; set; }

    public void Instantiation()
    {
        var screen = Run.Local<Screen>();
        var pivot = Canvas.CanvasToScreen(rankBody.Node.Position);
        var size = rankBody.Rect.Size * screen.PixelsPerUnit;
        (X, Y) = ((int)pivot.X, screen.Height - (int)(screen.Height - pivot.Y));
        (Width, Height) = ((int)size.X, (int)size.Y);
        IsInstantiation = true;
    }
}
