using Silk.NET.OpenGL;

namespace Trelm.Desktop;

/// <summary>The multisampled picture that cameras draw into. The UI, whose edges are smooth already, bypasses it.</summary>
internal sealed unsafe class WorldTarget(GL gl)
{
    private const uint Samples = 4;

    private readonly uint multisampled = gl.GenFramebuffer();
    private readonly uint color = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();
    private readonly uint resolved = gl.GenFramebuffer();
    private readonly uint resolvedColor = gl.GenTexture();
    private readonly uint noVertices = gl.GenVertexArray();
    private ShaderProgram? filterProgram;
    private int width;
    private int height;

    public void Begin(int width, int height)
    {
        if ((width, height) != (this.width, this.height))
            Resize(width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, multisampled);
    }

    /// <summary>Puts the picture in the window, which is then the target of further drawing.</summary>
    public void Present(Rect viewport, ScreenFilter? filter)
    {
        var (left, right) = ((int)viewport.X, (int)viewport.Max.X);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, filter is null ? 0 : resolved);
        gl.BlitFramebuffer(left, 0, right, height, left, 0, right, height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (filter is not var (hue, saturation, lightness))
            return;
        filterProgram ??= new ShaderProgram(gl, "filter.vert", "filter.frag");
        filterProgram.Use();
        filterProgram.Set("change", new Vector3(float.DegreesToRadians(hue), saturation, lightness));
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.BindTexture(TextureTarget.Texture2D, resolvedColor);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void Resize(int width, int height)
    {
        (this.width, this.height) = (width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, multisampled);
        Attach(color, InternalFormat.Rgb8, FramebufferAttachment.ColorAttachment0);
        Attach(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        gl.BindTexture(TextureTarget.Texture2D, resolvedColor);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgb8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, resolvedColor, 0);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
