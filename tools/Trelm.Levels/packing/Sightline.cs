namespace Trelm.Levels;

/// <summary>What a neighbour is to a vehicle that would drive straight out.</summary>
public enum Sight
{
    Clear,
    Blocks,

    /// <summary>The ray misses it but the body would not, so it must be gone by the time the vehicle is free.</summary>
    Grazed,

    /// <summary>The ray passes so near its corner that neither the eye nor rounding can be trusted.</summary>
    Doubtful,
}

/// <summary>Compares the game's one ray with what the player sees.</summary>
public static class Sightline
{
    /// <summary>The share of a vehicle's width, on each side, that may brush a neighbour unnoticed: corners are round.</summary>
    private const float Brush = 0.12f;

    private const float Doubt = 0.04f;

    public static Sight Of(Footprint vehicle, Footprint other)
    {
        var offset = other.Centre - vehicle.Centre;
        var (ahead, aside) = (Vector2.Dot(offset, vehicle.Forward), Vector2.Dot(offset, vehicle.Right));
        if (ahead < -other.Length || MathF.Abs(aside) > other.Length * 2)
            return Sight.Clear;
        return vehicle.IsBlockedBy(other.Grown(-Doubt)) ? Sight.Blocks
            : vehicle.IsBlockedBy(other.Grown(Doubt)) ? Sight.Doubtful
            : DrivesThrough(vehicle, other) ? Sight.Grazed
            : Sight.Clear;
    }

    public static bool DrivesThrough(Footprint vehicle, Footprint other) =>
        (vehicle with { Width = vehicle.Width * (1 - 2 * Brush) }).Lane().Overlaps(other);

    /// <summary>The ground of a piece that has no collider to stop a vehicle, so that no lane may cross it.</summary>
    public static Footprint? KeepOff(PiecePlan piece, float scale) => piece.Kind switch
    {
        PieceKind.Barrier => null,
        PieceKind.Garage =>
            new(new(piece.X, piece.Z), piece.Yaw, PieceLayout.GarageWidth * scale, PieceLayout.GarageDepth * scale),
        _ => PieceLayout.Ground(piece, scale),
    };
}
