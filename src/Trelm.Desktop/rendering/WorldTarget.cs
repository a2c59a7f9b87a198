using Silk.NET.OpenGL;

namespace Trelm.Desktop;

/// <summary>
/// The multisampled sheet that cameras draw on, and the picture of the world that is kept from frame to frame and patched
/// from that sheet. The UI, whose edges are smooth already, bypasses both and is drawn over the picture in the frame.
/// </summary>
internal sealed unsafe class WorldTarget(GL gl)
{
    /// <summary>As many as resolve.frag reads.</summary>
    private const uint Samples = 4;

    private readonly uint sheet = gl.GenFramebuffer();
    private readonly uint sheetColor = gl.GenTexture();
    private readonly uint sheetDepth = gl.GenTexture();
    private readonly uint picture = gl.GenFramebuffer();
    private readonly uint pictureColor = gl.GenTexture();
    private readonly uint layout = gl.GenVertexArray();
    private readonly uint areaBuffer = gl.GenBuffer();
    private readonly ShaderProgram resolve = new(gl, "area.vert", "resolve.frag");
    private readonly ShaderProgram copy = new(gl, "area.vert", "copy.frag");
    private ShaderProgram? recolour;
    private uint width;
    private uint height;

    public void Begin(Screen screen)
    {
        if ((screen.Width, screen.Height) != (width, height))
            Resize((uint)screen.Width, (uint)screen.Height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, sheet);
    }

    /// <summary>Copies these parts of the sheet into the picture. A blit for each would wait for the driver each time.</summary>
    public void Keep(ReadOnlySpan<Rect> areas)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, picture);
        gl.BindTexture(TextureTarget.Texture2DMultisample, sheetColor);
        Fill(areas, resolve);
    }

    /// <summary>Copies these parts of the picture, recoloured by the filter if there is one, to the bound framebuffer.</summary>
    public void Present(ReadOnlySpan<Rect> areas, ScreenFilter? filter)
    {
        gl.BindTexture(TextureTarget.Texture2D, pictureColor);
        if (filter is not var (hue, saturation, lightness))
        {
            Fill(areas, copy);
            return;
        }
        recolour ??= new ShaderProgram(gl, "area.vert", "filter.frag");
        recolour.Use();
        recolour.Set("change", new Vector3(float.DegreesToRadians(hue), saturation, lightness));
        Fill(areas, recolour);
    }

    private void Fill(ReadOnlySpan<Rect> areas, ShaderProgram program)
    {
        program.Use();
        program.Set("window", new Vector2(width, height));
        gl.Viewport(0, 0, width, height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, areaBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, areas, BufferUsageARB.StreamDraw);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Rect), null);
        gl.VertexAttribDivisor(0, 1);
        gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, (uint)areas.Length);
    }

    private void Resize(uint width, uint height)
    {
        (this.width, this.height) = (width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, sheet);
        Attach(sheetColor, InternalFormat.Rgb8, FramebufferAttachment.ColorAttachment0);
        Attach(sheetDepth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        gl.BindTexture(TextureTarget.Texture2D, pictureColor);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgb8, width, height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, picture);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, pictureColor, 0);
    }

    private void Attach(uint texture, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindTexture(TextureTarget.Texture2DMultisample, texture);
        gl.TexImage2DMultisample(TextureTarget.Texture2DMultisample, Samples, format, width, height, true);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, attachment, texture, 0);
    }
}
