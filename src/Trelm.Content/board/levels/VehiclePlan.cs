namespace Trelm.Content;

/// <summary>A vehicle in a level file.</summary>
/// <param name="Ice">For a frozen vehicle, the moves until it thaws.</param>
/// <param name="In">
/// The name of the piece that holds it; the pose is then relative to that piece. In a garage it is all zero, on a belt only
/// the yaw counts (90 or 270), and on a turntable it is the vehicle's place.
/// </param>
public sealed record VehiclePlan(
    int Seats, float X = 0, float Z = 0, float Yaw = 0, E_CarType Kind = E_CarType.Normal, int Ice = 0, string? In = null);
