using Silk.NET.OpenGL;
using Texture = Trelm.Engine.Texture;

namespace Trelm.Desktop;

/// <summary>Draws the current run, which it only reads: the world, the UI, then the cameras above the UI.</summary>
internal sealed class FrameRenderer
{
    private static readonly Color Bars = Color.Hex(0x1D2438);

    private readonly GL gl;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly MeshPass meshes;
    private readonly QuadPass quads;
    private readonly WorldTarget world;
    private readonly QuadList ui = new();

    public FrameRenderer(GL gl)
    {
        this.gl = gl;
        textures = new(texture => new GpuTexture(gl, texture));
        meshes = new MeshPass(gl, textures);
        quads = new QuadPass(gl, textures);
        world = new WorldTarget(gl);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>Of the last frame drawn.</summary>
    public int Triangles { get; private set; }

    public void Draw(int rasterPatienceMs)
    {
        var (screen, stage) = (Run.Local<Screen>(), Stage.Current);
        Triangles = 0;
        UiSystem.Current.Paint(ui, rasterPatienceMs);
        var cover = quads.FindCover(ui, screen.Viewport);
        Clear(Bars);
        if (cover is null && Camera.Main is not null)
        {
            world.Begin(screen.Width, screen.Height);
            Clear(Bars);
            world.Present(screen.Viewport, DrawCameras(stage, screen, aboveUi: false));
        }
        Triangles += quads.DrawUi(ui, cover ?? 0, screen);
        DrawCameras(stage, screen, aboveUi: true);
        textures.EndFrame();
        meshes.EndFrame();
    }

    /// <summary>The frame just drawn; call it before the buffers are swapped.</summary>
    public Texture Capture()
    {
        var screen = Run.Local<Screen>();
        var picture = new Texture(screen.Width, screen.Height);
        var stride = screen.Width * 4;
        // GL counts rows from the bottom.
        for (var row = 0; row < screen.Height; row++)
        {
            gl.ReadPixels(0, screen.Height - 1 - row, (uint)screen.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte,
                picture.Pixels.AsSpan(row * stride, stride));
        }
        return picture;
    }

    /// <returns>The filter that one of the cameras asks for.</returns>
    private ScreenFilter? DrawCameras(Stage stage, Screen screen, bool aboveUi)
    {
        ScreenFilter? filter = null;
        gl.Viewport((int)screen.Viewport.X, 0, (uint)screen.Viewport.Width, (uint)screen.Height);
        foreach (var camera in stage.Cameras)
        {
            if (camera.AboveUi != aboveUi)
                continue;
            if (camera.Background is { } background && !aboveUi)
                Clear(background);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            Triangles += meshes.Draw(stage, camera) + quads.DrawWorld(stage, camera);
            filter ??= camera.Filter;
        }
        return filter;
    }

    private void Clear(Color color)
    {
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
