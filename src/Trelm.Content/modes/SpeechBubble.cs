/*
 * Builds a bubble from two pictures drawn once and shared by all bubbles: a framed body, and a
 * tail added as its child so that it moves along.
 */
namespace Trelm.Content;

/// <summary>A white bubble with a tail that points at what it tells of.</summary>
internal static class SpeechBubble
{
    private static readonly Picture Body = Skins.Draw(100, 100, new Insets(44), $"""
        <rect x="3" y="3" width="94" height="94" rx="36" fill="{Palette.Paper}" stroke="{Palette.Ink}" stroke-width="5"/>
        """);

    /// <summary>
    /// Only the slopes are outlined. The open top overlaps the body, where the fill hides the frame
    /// and joins the two.
    /// </summary>
    private static readonly Picture Tail = Skins.Draw(60, 40, default, $"""
        <path d="M2 0H58V6L30 36L2 6Z" fill="{Palette.Paper}"/>
        <path d="M2 7L30 36L58 7" fill="none" stroke="{Palette.Ink}" stroke-width="5" stroke-linejoin="round"/>
        """);

    public static RectNode AddBubble(this Node parent, string name, float width, float height, bool pointsUp, float tailX = 0)
    {
        var bubble = parent.AddImage(name, Body, width, height);
        var tail = bubble.AddImage("Tail", Tail, 60, 40);
        // The tail is drawn pointing down, so the top edge needs a half turn.
        if (pointsUp)
            tail.Top(-10, tailX).Tilted(180);
        else
            tail.Bottom(-10, tailX);
        return bubble;
    }
}
