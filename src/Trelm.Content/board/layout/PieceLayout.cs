namespace Trelm.Content;

/// <summary>
/// The measures of the special pieces at scale 1. Each has its origin on the ground at its centre and faces +z.
/// </summary>
public static class PieceLayout
{
    public const float GarageWidth = 2.5f;
    public const float GarageDepth = 2.4f;
    public const float GarageHeight = 2;

    /// <summary>The length of the hood over each end of a belt, in which vehicles appear and vanish.</summary>
    public const float BeltHood = 2.2f;

    /// <summary>From one vehicle on a belt to the next; they ride sideways.</summary>
    public const float BeltPitch = 2.3f;

    /// <summary>World units a second, whatever the level's scale.</summary>
    public const float BeltSpeed = 1.8f;

    public const float BarrierThickness = 0.5f;
    public const float BarrierHeight = 1.2f;

    private const float GarageGap = 0.15f;

    /// <summary>How far ahead of a garage's centre its front vehicle stands.</summary>
    public static float GarageExit(PiecePlan garage, float scale) =>
        (((GarageDepth / 2) + GarageGap) * scale) + (garage.Length / 2);

    /// <summary>The ground that a piece takes; a garage's includes the place of its front vehicle.</summary>
    public static Footprint Ground(PiecePlan piece, float scale)
    {
        var frame = piece.Frame;
        var apron = (GarageGap * scale) + piece.Length;
        return piece.Kind switch
        {
            PieceKind.Garage => new(frame.Point(0, apron / 2), piece.Yaw, GarageWidth * scale, (GarageDepth * scale) + apron),
            PieceKind.Turntable => new(frame.Centre, piece.Yaw, piece.Length, piece.Length),
            PieceKind.Barrier => new(frame.Centre, piece.Yaw, BarrierThickness, piece.Length),
            _ => frame,
        };
    }
}
