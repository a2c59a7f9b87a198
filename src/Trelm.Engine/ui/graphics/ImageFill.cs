namespace Trelm.Engine;

/// <summary>Where an image that is only partly filled starts. Clockwise starts at twelve o'clock.</summary>
public enum ImageFill
{
    FromLeft,
    FromBottom,
    FromTop,
    Clockwise,
}
