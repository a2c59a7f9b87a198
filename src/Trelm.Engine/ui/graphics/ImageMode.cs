namespace Trelm.Engine;

/// <summary>How an <see cref="Image"/> covers its rectangle.</summary>
public enum ImageMode
{
    /// <summary>Stretched, or sliced when the picture has a border.</summary>
    Normal,

    /// <summary>Stretched whole, border or not.</summary>
    Stretched,

    /// <summary>Repeated at its own size.</summary>
    Tiled,
}

/// <summary>Where an image that is only partly filled starts. The round ones start at twelve o'clock.</summary>
public enum ImageFill
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}
