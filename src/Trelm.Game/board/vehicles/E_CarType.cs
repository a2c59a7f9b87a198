namespace Zeltar;

/// <summary>The kind of a vehicle; <c>Black</c> hides its colour until nothing stands in front of it.</summary>
public enum E_CarType
{
    Normal,
    Black,
    Ice,
    AutoMove,
    VipCar,
}
