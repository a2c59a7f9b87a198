using Silk.NET.OpenGL;

namespace Trelm.Desktop;

/// <summary>
/// The whole frame, world and UI, kept from one frame to the next and patched only where it changed. The window's own
/// buffers hold nothing once swapped, so a frame that changed is copied to the window whole, which costs far less than a
/// redraw.
/// </summary>
internal sealed unsafe class FrameTarget(GL gl)
{
    private readonly uint frame = gl.GenFramebuffer();
    private readonly uint color = gl.GenTexture();
    private readonly uint depth = gl.GenRenderbuffer();
    private (int Width, int Height) size;

    /// <summary>Makes the frame the target of drawing.</summary>
    /// <returns>Whether it was made anew, blank but for <paramref name="bars"/>, and so must be drawn whole.</returns>
    public bool Begin(Screen screen, Color bars)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        if ((screen.Width, screen.Height) == size)
            return false;
        size = (screen.Width, screen.Height);
        var (width, height) = ((uint)size.Width, (uint)size.Height);
        gl.BindTexture(TextureTarget.Texture2D, color);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgb8, width, height, 0,
            PixelFormat.Bgra, PixelType.UnsignedByte, null);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, color, 0);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, width, height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment,
            RenderbufferTarget.Renderbuffer, depth);
        gl.ClearColor(bars.R, bars.G, bars.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        return true;
    }

    /// <summary>Copies the frame to the window, which is then the target of drawing.</summary>
    public void Show()
    {
        var (width, height) = size;
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, frame);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>Makes the frame the source of reading.</summary>
    public void Read() => gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, frame);
}
