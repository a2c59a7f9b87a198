namespace Trelm.Desktop;

/// <summary>What the automation agent needs of a window.</summary>
public interface IDisplay
{
    /// <summary>Of the last frame drawn.</summary>
    int Triangles { get; }

    /// <summary>Draws the current run without waiting for the monitor.</summary>
    void DrawUnthrottled();

    /// <summary>Draws the current run and gives its pixels.</summary>
    Texture Capture();
}
