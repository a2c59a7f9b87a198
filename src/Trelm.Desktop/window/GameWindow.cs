using SDL;
using Silk.NET.OpenGL;
using Trelm.Content;
using static SDL.SDL3;
using Texture = Trelm.Engine.Texture;

namespace Trelm.Desktop;

/// <summary>The native window: it shows the current run and hands it the player's input.</summary>
internal sealed unsafe class GameWindow : IDisplay, IDisposable
{
    private const string IconFile = "kit/art/bus.svg";
    private const int RasterPatienceMs = 8;
    private const SDL_WindowFlags Style =
        SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* window;
    private readonly FrameRenderer renderer;
    private bool exposed = true;
    private Task<Texture>? comingIcon = Task.Run(() => Picture.FromSvg(ContentFiles.ReadText(IconFile)).Rasterise(128, 128));

    /// <param name="size">Without one, the window is 9:16 and fits the monitor.</param>
    /// <exception cref="StartupException">There is no display, or it lacks OpenGL 3.3.</exception>
    public GameWindow((int Width, int Height)? size)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Left to itself, SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("there is no display to open a window on; --drive --headless runs without one.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        var (width, height) = size ?? FitToMonitor();
        window = SDL_CreateWindow("Trelm"u8, width, height, Style);
        if (window is null || SDL_GL_CreateContext(window) is null)
            throw new StartupException($"cannot open a window with OpenGL 3.3: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(window, 90, 90);
        SDL_GL_SetSwapInterval(1);
        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));

        // The loading picture's sky, so that the window is not black while the shaders compile and the game starts.
        gl.ClearColor(0.42f, 0.77f, 1, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        SDL_GL_SwapWindow(window);
        renderer = new FrameRenderer(gl);
    }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    public int Triangles => renderer.Triangles;

    /// <summary>Hands all pending events to the current run, waiting at most <paramref name="patience"/> for the first.</summary>
    public void PumpEvents(TimeSpan patience)
    {
        if (comingIcon is { IsCompleted: true })
        {
            SetIcon(comingIcon.Result);
            comingIcon = null;
        }
        var wantsText = UiSystem.Current.Editing is not null;
        if (wantsText != SDL_TextInputActive(window))
            _ = wantsText ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        SDL_Event next;
        for (var wait = (int)patience.TotalMilliseconds; SDL_WaitEventTimeout(&next, wait); wait = 0)
        {
            // Without a compositor, what was uncovered of the window is blank until it is shown again.
            exposed |= next.Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED;
            WindowEvents.Deliver(next, this, SDL_GetWindowPixelDensity(window));
        }
    }

    /// <summary>Draws a frame of live play, in which a picture that is slow to rasterise shows a little later.</summary>
    /// <remarks>A frame like the last one is not shown again: the window keeps showing it, at no cost.</remarks>
    public void Draw() => Show(renderer.Draw(RasterPatienceMs));

    public void DrawUnthrottled()
    {
        SDL_GL_SetSwapInterval(0);
        Draw();
    }

    public Texture Capture()
    {
        var changed = renderer.Draw(Timeout.Infinite);
        var picture = renderer.Capture();
        Show(changed);
        return picture;
    }

    public void Dispose() => SDL_Quit();

    private void Show(bool changed)
    {
        if (!changed && !exposed)
            return;
        exposed = false;
        renderer.Show();
        SDL_GL_SwapWindow(window);
    }

    private void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    private static (int, int) FitToMonitor()
    {
        SDL_Rect desktop;
        // The rest is room for the title bar. Steps of 16 keep the ratio exact.
        var steps = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop) ? (int)(desktop.h * 0.94f / 16) : 60;
        return (steps * 9, steps * 16);
    }
}
