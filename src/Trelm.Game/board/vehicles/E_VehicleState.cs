namespace Zeltar;

/// <summary>The two meshes of a vehicle: closed, and open on its seats.</summary>
public enum E_VehicleState
{
    ShowAll,
    HideRoof,
}
