namespace Zeltar;

/// <summary>One vehicle of a level. The pose is relative to the holding piece's item parent, or to the board.</summary>
/// <param name="collectToolGUID">The stable hash of the holding piece's name; 0 for a vehicle that stands free.</param>
public readonly record struct CarBase(
    E_VehicleType vehicleType,
    E_CarType carType,
    Vector3 localPos,
    Vector3 localRot,
    Vector3 localScale,
    bool isHideCar,
    int iceCarCount,
    int collectToolGUID);
