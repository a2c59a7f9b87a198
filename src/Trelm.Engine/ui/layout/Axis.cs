namespace Trelm.Engine;

/// <summary>A direction on the canvas; its number indexes a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
