namespace Zeltar;

/// <summary>What a vehicle's template and its level tell about it, and who sits in it.</summary>
public sealed class CarInfo
{
    public readonly List<People> Peoples = [];

    /// <summary>The palette in use.</summary>
    public SO_ColorData colorData = null!;

    public E_CarType carType;
    public bool isHideCar;

    /// <summary>The look of a hidden vehicle.</summary>
    public required Material blackMat;

    public required CarIce carIce;

    /// <summary>The moves that a frozen vehicle takes to thaw.</summary>
    public int iceCount;

    /// <summary>World units a second.</summary>
    public float moveSpeed;
}
