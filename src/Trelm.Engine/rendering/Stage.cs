namespace Trelm.Engine;

/// <summary>What there is to draw in a run: its enabled cameras and renderers, and its light.</summary>
public sealed class Stage
{
    public static Stage Current => Run.Local<Stage>();

    /// <summary>From the lowest depth to the highest.</summary>
    public List<Camera> Cameras { get; } = [];

    public HashSet<Renderer> Renderers { get; } = [];

    public Lighting Lighting { get; set; } = new();
}
