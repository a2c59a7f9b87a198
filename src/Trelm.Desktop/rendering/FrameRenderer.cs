using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Trelm.Engine.Texture;

namespace Trelm.Desktop;

/// <summary>Draws the current run, which it only reads: the world, the UI, then the cameras above the UI.</summary>
internal sealed class FrameRenderer
{
    // Where neither the world nor the UI draws, as before the first frame.
    private static readonly Color Undrawn = Color.Hex(0x1D2438);

    private readonly GL gl;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly MeshPass meshes;
    private readonly QuadPass quads;
    private readonly WorldTarget world;
    private readonly UiCover cover = new();
    private readonly FrameTarget frame;
    private readonly Damage damage = new();
    private readonly Damage changes = new();
    private readonly QuadList ui = new();
    private readonly List<Rect> redrawn = [];
    private readonly List<Rect> hidBefore = [];
    private readonly Action drawWhileWaiting;
    private Shown? worldShown;
    private int worldTriangles;
    private int aboveUiTriangles;

    public FrameRenderer(GL gl)
    {
        this.gl = gl;
        textures = new(texture => new GpuTexture(gl, texture));
        meshes = new MeshPass(gl, textures);
        quads = new QuadPass(gl, textures);
        world = new WorldTarget(gl);
        frame = new FrameTarget(gl);
        drawWhileWaiting = DrawWhileWaiting;
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>In sight in the last frame, whether or not they had to be drawn afresh.</summary>
    public int Triangles { get; private set; }

    /// <summary>Patches the kept frame with all that changed since it was last drawn.</summary>
    /// <returns>Whether it changed, and so is to be shown again.</returns>
    public bool Draw(int rasterPatienceMs)
    {
        var (screen, stage) = (Run.Local<Screen>(), Stage.Current);
        redrawn.Clear();
        // The world is drawn while the UI's new pictures are made, and then again where they turn out to uncover it.
        UiSystem.Current.Paint(ui, rasterPatienceMs, drawWhileWaiting);
        DrawBelowUi();
        var firstQuad = cover.Wallpaper ?? 0;

        var blank = frame.Begin(screen, Undrawn);
        changes.Begin(screen.Viewport, HashCode.Combine(worldShown, screen.Width));
        QuadPass.SurveyUi(ui, firstQuad, changes);
        Survey(stage, screen, changes, aboveUi: true);
        if (worldShown is not null)
            changes.Renew(CollectionsMarshal.AsSpan(redrawn));
        if (blank)
            changes.Renew([screen.Viewport]);
        changes.End();
        if (!changes.Regions.IsEmpty)
        {
            if (worldShown is { } shown)
                world.Present(changes.Regions, shown.Filter);
            else
            {
                gl.ClearColor(Undrawn.R, Undrawn.G, Undrawn.B, 1);
                Clear(ClearBufferMask.ColorBufferBit, changes.Regions);
            }
            quads.DrawUi(ui, firstQuad, screen, changes.Regions);
            aboveUiTriangles = DrawCameras(stage, screen, changes.Regions, aboveUi: true);
        }
        Triangles = (worldShown is null ? 0 : worldTriangles) + (ui.Count - firstQuad) * 2 + aboveUiTriangles;
        textures.EndFrame();
        meshes.EndFrame();
        return !changes.Regions.IsEmpty;
    }

    /// <summary>Copies the kept frame to the window's buffer, which is then the target of drawing.</summary>
    public void Show() => frame.Show();

    /// <summary>The frame just drawn.</summary>
    public Texture Capture()
    {
        var screen = Run.Local<Screen>();
        frame.Read();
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

    /// <summary>Finds what the UI hides, and draws the world's picture afresh where that is needed.</summary>
    private void DrawBelowUi()
    {
        var screen = Run.Local<Screen>();
        cover.Find(ui, screen.Viewport);
        worldShown = cover.Wallpaper is null && Camera.Main is not null ? DrawWorld(Stage.Current, screen, []) : null;
        hidBefore.Clear();
        hidBefore.AddRange(cover.Areas);
    }

    /// <summary>Draws what the UI surely leaves in sight while its new pictures are made.</summary>
    /// <remarks>What it hid in the last frame is left until they are: a new page's wallpaper may well be among them.</remarks>
    private void DrawWhileWaiting()
    {
        var screen = Run.Local<Screen>();
        cover.Find(ui, screen.Viewport);
        // Still the last frame's: if it showed no world, the UI hid all of it.
        if (worldShown is not null && cover.Wallpaper is null && Camera.Main is not null)
            DrawWorld(Stage.Current, screen, CollectionsMarshal.AsSpan(hidBefore));
    }

    /// <summary>Draws afresh only what has changed since the world was last drawn, in its picture.</summary>
    /// <param name="alsoHidden">Areas to leave for later, besides what the UI hides.</param>
    /// <returns>How the picture is to be shown.</returns>
    private Shown DrawWorld(Stage stage, Screen screen, ReadOnlySpan<Rect> alsoHidden)
    {
        damage.Begin(screen.Viewport, HashCode.Combine(stage.Lighting, screen.Width));
        var filter = Survey(stage, screen, damage, aboveUi: false);
        foreach (var area in cover.Areas)
            damage.Hide(area);
        foreach (var area in alsoHidden)
            damage.Hide(area);
        damage.End();
        if (!damage.Regions.IsEmpty)
        {
            world.Begin(screen);
            worldTriangles = DrawCameras(stage, screen, damage.Regions, aboveUi: false);
            world.Keep(damage.Regions);
            redrawn.AddRange(damage.Regions);
        }
        return new Shown(filter);
    }

    /// <summary>Tells <paramref name="damage"/> of all that the cameras below or above the UI would draw.</summary>
    /// <returns>The filter of the first of them that has one.</returns>
    private ScreenFilter? Survey(Stage stage, Screen screen, Damage damage, bool aboveUi)
    {
        ScreenFilter? filter = null;
        foreach (var camera in stage.Cameras)
        {
            if (camera.AboveUi != aboveUi)
                continue;
            var sight = new Sight(camera, stage.Lighting, screen.Viewport);
            damage.Add(screen.Viewport, HashCode.Combine(sight.ViewProjection, camera.Background));
            meshes.Survey(stage, sight, damage);
            quads.Survey(stage, sight, damage);
            filter ??= camera.Filter;
        }
        return filter;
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
            var buffers = ClearBufferMask.DepthBufferBit;
            if (camera.Background is { } background && !aboveUi)
            {
                gl.ClearColor(background.R, background.G, background.B, 1);
                buffers |= ClearBufferMask.ColorBufferBit;
            }
            // A clear of the whole sheet would cost more than all that is drawn in a frame at rest.
            Clear(buffers, regions);
            var sight = new Sight(camera, stage.Lighting, screen.Viewport);
            triangles += meshes.Draw(stage, sight, regions) + quads.DrawWorld(stage, sight, regions);
            gl.Unclip();
        }
        return triangles;
    }

    private void Clear(ClearBufferMask buffers, ReadOnlySpan<Rect> regions)
    {
        foreach (var region in regions)
        {
            gl.ClipTo(region);
            gl.Clear(buffers);
        }
        gl.Unclip();
    }

    /// <summary>The world's picture as the window shows it; a value, so that a change of it damages the frame.</summary>
    private readonly record struct Shown(ScreenFilter? Filter);
}
