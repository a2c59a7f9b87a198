namespace Trelm.Content;

/// <summary>The measures of a vehicle at scale 1. Its origin is on the ground under its centre and it faces +z.</summary>
public sealed record VehicleSize(E_VehicleType Type, int Seats, float Length)
{
    public const float Width = 1.8f;
    public const float Height = 1.55f;

    /// <summary>Any smaller, and the box would pass under the ray at y = 1 that measures blocking depth.</summary>
    public const float MinScale = 0.66f;

    /// <summary>A passenger shrinks to this scale on sitting down.</summary>
    public const float SeatScale = 0.8f;

    private const float SeatHeight = 0.7f;
    private const float SeatSide = 0.39f;
    private const float Bonnet = 0.65f;
    private const float Boot = 0.2f;

    /// <summary>The five sizes, indexed by <see cref="E_VehicleType"/>.</summary>
    public static IReadOnlyList<VehicleSize> All { get; } =
    [
        new(E_VehicleType.Car_4Seat, 4, 2.6f),
        new(E_VehicleType.Car_6Seat, 6, 3.3f),
        new(E_VehicleType.Car_10Seat, 10, 4.2f),
        new(E_VehicleType.Car_12Seat, 12, 4.85f),
        new(E_VehicleType.Car_14Seat, 14, 5.5f),
    ];

    public static VehicleSize WithSeats(int seats) =>
        All.FirstOrDefault(size => size.Seats == seats) ?? throw new ArgumentException($"No vehicle has {seats} seats.");

    /// <summary>Where a passenger sits: two abreast, filled from the front.</summary>
    public Vector3 Seat(int index)
    {
        var rowPitch = (Length - Bonnet - Boot) / (Seats / 2);
        var z = (Length / 2) - Bonnet - (rowPitch * ((index / 2) + 0.5f));
        return new Vector3(index % 2 == 0 ? -SeatSide : SeatSide, SeatHeight, z);
    }
}
