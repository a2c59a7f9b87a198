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
    private readonly UiCover cover = new();
    private readonly Damage damage = new();
    private readonly QuadList ui = new();
    private int worldTriangles;

    public FrameRenderer(GL gl)
    {
        this.gl = gl;
        textures = new(texture => new GpuTexture(gl, texture));
        meshes = new MeshPass(gl, textures);
        quads = new QuadPass(gl, textures);
        world = new WorldTarget(gl);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>In sight in the last frame, whether or not they had to be drawn afresh.</summary>
    public int Triangles { get; private set; }

    public void Draw(int rasterPatienceMs)
    {
        var (screen, stage) = (Run.Local<Screen>(), Stage.Current);
        Triangles = 0;
        UiSystem.Current.Paint(ui, rasterPatienceMs);
        cover.Find(ui, screen.Viewport);
        Clear(Bars);
        if (cover.Wallpaper is null && Camera.Main is not null)
            DrawWorld(stage, screen);
        Triangles += quads.DrawUi(ui, cover.Wallpaper ?? 0, screen);
        Triangles += DrawCameras(stage, screen, [screen.Viewport], aboveUi: true);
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

    /// <summary>Draws afresh only what has changed since the world was last drawn.</summary>
    private void DrawWorld(Stage stage, Screen screen)
    {
        ScreenFilter? filter = null;
        damage.Begin(screen.Viewport, HashCode.Combine(stage.Lighting, screen.Width));
        foreach (var camera in stage.Cameras)
        {
            if (camera.AboveUi)
                continue;
            var sight = new Sight(camera, stage.Lighting, screen.Viewport);
            damage.Add(screen.Viewport, HashCode.Combine(sight.ViewProjection, camera.Background));
            meshes.Survey(stage, sight, damage);
            quads.Survey(stage, sight, damage);
            filter ??= camera.Filter;
        }
        foreach (var area in cover.Areas)
            damage.Hide(area);
        damage.End();
        if (!damage.Regions.IsEmpty)
        {
            world.Begin(screen);
            worldTriangles = DrawCameras(stage, screen, damage.Regions, aboveUi: false);
            world.Keep(damage.Regions);
        }
        world.Present(screen.Viewport, filter);
        Triangles += worldTriangles;
    }

    /// <returns>The number of triangles in sight.</returns>
    private int DrawCameras(Stage stage, Screen screen, ReadOnlySpan<Rect> regions, bool aboveUi)
    {
        var triangles = 0;
        gl.Viewport((int)screen.Viewport.X, 0, (uint)screen.Viewport.Width, (uint)screen.Height);
        foreach (var camera in stage.Cameras)
        {
            if (camera.AboveUi != aboveUi)
                continue;
            if (camera.Background is { } background && !aboveUi)
                Clear(background);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            var sight = new Sight(camera, stage.Lighting, screen.Viewport);
            triangles += meshes.Draw(stage, sight, regions) + quads.DrawWorld(stage, sight, regions);
            gl.Unclip();
        }
        return triangles;
    }

    private void Clear(Color color)
    {
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
