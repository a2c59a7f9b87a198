namespace Trelm.Engine;

/// <summary>
/// How a model sits for its picture. The default shows a model that faces +z from its front, turned to the right.
/// </summary>
public sealed record Portrait
{
    /// <summary>The model's turn in degrees; at 0 it faces away.</summary>
    public float Yaw { get; init; } = 130;

    /// <summary>How far the view looks down, in degrees.</summary>
    public float Pitch { get; init; } = 26;

    /// <summary>Colours the model's tinted shapes.</summary>
    public Color Tint { get; init; } = Color.White;

    public Color Outline { get; init; } = Color.Hex(0x4A2A18);

    /// <summary>As a share of the picture's shorter side.</summary>
    public float OutlineWidth { get; init; } = 0.022f;
}
