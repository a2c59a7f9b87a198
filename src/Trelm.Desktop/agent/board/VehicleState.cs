namespace Trelm.Desktop;

/// <summary>Where a vehicle is on its way through a level.</summary>
public enum VehicleState
{
    /// <summary>Waiting to be tapped: also before a garage, on a turntable, or in sight on a belt.</summary>
    Lot,

    /// <summary>Out of reach inside a garage or under a belt's hood.</summary>
    Held,

    Driving,
    Parked,
    Leaving,
}
