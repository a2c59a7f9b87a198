namespace Trelm.Engine;

/// <summary>The nine places of a rectangle, row by row from the top left.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Turns an <see cref="Alignment"/> into numbers.</summary>
public static class AlignmentExtensions
{
    /// <summary>As an anchor: (0, 0) is the bottom left, (1, 1) the top right.</summary>
    public static Vector2 Fraction(this Alignment alignment) => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);
}
