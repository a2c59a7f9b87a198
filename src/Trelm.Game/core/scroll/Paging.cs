namespace Zeltar;

/// <summary>The arithmetic shared by views that scroll sideways from page to page.</summary>
internal static class Paging
{
    /// <summary>From 0 at the first page to 1 at the last; 0 when there is only one.</summary>
    public static float PositionOf(int page, int pages) => pages > 1 ? page / (pages - 1f) : 0;

    /// <summary>One frame of the glide to a page.</summary>
    public static float Glide(float from, float to, float speed) => float.Lerp(from, to, Math.Clamp(speed * Time.Delta, 0, 1));
}
