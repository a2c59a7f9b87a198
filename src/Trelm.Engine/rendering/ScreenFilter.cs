namespace Trelm.Engine;

/// <summary>Recolours a camera's picture. Hue is in degrees; saturation and lightness are added, so 0 keeps them.</summary>
public readonly record struct ScreenFilter(float Hue, float Saturation, float Lightness);
