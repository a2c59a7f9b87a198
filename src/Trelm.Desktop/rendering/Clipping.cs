/*
 * Limits drawing to a rectangle until Unclip lifts the limit.
 */
using Silk.NET.OpenGL;

namespace Trelm.Desktop;

/// <summary>The scissor test, in window pixels.</summary>
internal static class Clipping
{
    public static void ClipTo(this GL gl, Rect area)
    {
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        gl.Enable(EnableCap.ScissorTest);
        // OpenGL counts rows from the bottom: with a height of 600, a bottom edge at 200 becomes
        // 400.
        gl.Scissor((int)min.X, Run.Local<Screen>().Height - (int)max.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }

    public static void Unclip(this GL gl) => gl.Disable(EnableCap.ScissorTest);
}
