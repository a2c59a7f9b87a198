namespace Trelm.Engine;

/// <summary>An axis-aligned rectangle; X and Y are its smallest coordinates, whichever way the axes point.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Unit = new(0, 0, 1, 1);

    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public bool IsEmpty => !(Width > 0 && Height > 0);

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grow(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The point at the given fractions of the width and the height.</summary>
    public Vector2 At(Vector2 fraction) => Min + fraction * Size;

    /// <summary>The smallest rectangle that holds this one after the transform.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(Center, matrix);
        var half = (Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height)) / 2;
        return Between(centre - half, centre + half);
    }
}
