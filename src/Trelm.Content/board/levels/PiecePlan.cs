namespace Trelm.Content;

/// <summary>The special pieces that a level can place.</summary>
public enum PieceKind
{
    Garage,
    Belt,
    Turntable,
    Barrier,
}

/// <summary>A special piece in a level file. All measures are world units: the level's scale does not apply to them.</summary>
/// <param name="Name">What its vehicles call it. The stable hashes of a level's names must be distinct and not 0.</param>
/// <param name="Length">
/// Garage: the length of its longest vehicle. Belt: its run, hoods included. Turntable: its diameter. Barrier: its rail.
/// </param>
/// <param name="Width">Belt: the length of its longest vehicle. Barrier: the length of the sliding bar.</param>
public sealed record PiecePlan(PieceKind Kind, string Name, float X, float Z, float Yaw, float Length, float Width = 0)
{
    internal Footprint Frame => new(new Vector2(X, Z), Yaw, Width, Length);
}
