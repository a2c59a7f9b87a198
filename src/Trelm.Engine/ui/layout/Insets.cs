namespace Trelm.Engine;

/// <summary>Distances inwards from the four sides of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all)
    {
    }

    public Insets(float sides, float ends) : this(sides, ends, sides, ends)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);
}
