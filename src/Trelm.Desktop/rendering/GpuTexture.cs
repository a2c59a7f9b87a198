/*
 * Uploads a texture's pixels on first use and again whenever its source's version differs from the
 * one last sent, so binding an unchanged texture costs no upload.
 */
using Silk.NET.OpenGL;
using Texture = Trelm.Engine.Texture;

namespace Trelm.Desktop;

/// <summary>The driver's copy of a texture.</summary>
internal sealed class GpuTexture(GL gl, Texture source) : IDisposable
{
    private readonly uint id = gl.GenTexture();
    private int? version;

    /// <summary>Binds the texture, first bringing it up to date.</summary>
    public void Bind()
    {
        gl.BindTexture(TextureTarget.Texture2D, id);
        // The version starts as null, which equals no number, so the first call goes on to upload.
        if (version == source.Version)
            return;
        version = source.Version;
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)source.Width, (uint)source.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, source.Pixels);
        var wrap = (int)(source.Repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
        // The default filter expects mipmaps, and with only level 0 uploaded the texture would be
        // incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
    }

    public void Dispose() => gl.DeleteTexture(id);
}
