using SkiaSharp;

namespace Trelm.Desktop;

/// <summary>
/// Plays a run as a player would, for the automation agent and for tests. Time moves only through it; each input takes
/// the one frame that delivers it.
/// </summary>
public partial class Driver(Run run, IDisplay? display = null)
{
    /// <summary>The run that is driven, made current: several may take turns on one thread.</summary>
    public Run Run
    {
        get
        {
            field.MakeCurrent();
            return field;
        }
        protected set;
    } = run;

    public IDisplay? Display { get; } = display;

    private InputQueue Input => Local<InputQueue>();

    private UiSystem Ui => Local<UiSystem>();

    public static int FramesIn(double seconds) => (int)Math.Round(seconds / FrameLoop.FrameSeconds);

    /// <summary>Every command moves time through this, so that a subclass can draw or time each frame.</summary>
    public virtual void StepFrame() => Run.Step();

    public void Step(double seconds)
    {
        for (var frames = FramesIn(seconds); frames > 0; frames--)
            StepFrame();
    }

    /// <summary>Presses and releases at a point in window pixels.</summary>
    public void Click(Vector2 point)
    {
        Input.PointerDown(point);
        Input.PointerUp(point);
        StepFrame();
    }

    public void Drag(Vector2 from, Vector2 to, double seconds)
    {
        Input.PointerDown(from);
        var frames = Math.Max(1, FramesIn(seconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.PointerMove(Vector2.Lerp(from, to, (float)frame / frames));
            StepFrame();
        }
        Input.PointerUp(to);
        StepFrame();
    }

    public void Type(string text)
    {
        Input.Type(text);
        StepFrame();
    }

    public void Press(Key key)
    {
        Input.Press(key);
        StepFrame();
    }

    /// <summary>Draws the frame into a PNG file.</summary>
    public void Shot(string path)
    {
        var picture = Display?.Capture() ?? throw new DriveException("there is no window to draw in");
        var layout = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(layout, picture.Pixels);
        using var png = image.Encode();
        try
        {
            File.WriteAllBytes(path, png.AsSpan());
        }
        catch (Exception error) when (DataFolder.IsFileError(error) || error is ArgumentException)
        {
            throw new DriveException(error.Message);
        }
    }

    private T Local<T>() where T : class, new()
    {
        Run.MakeCurrent();
        return Run.Local<T>();
    }
}
