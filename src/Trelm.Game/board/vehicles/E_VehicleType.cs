namespace Zeltar;

/// <summary>The five vehicle sizes, by their seats.</summary>
public enum E_VehicleType
{
    Car_4Seat,
    Car_6Seat,
    Car_10Seat,
    Car_12Seat,
    Car_14Seat,
}
