namespace Zeltar;

/// <summary>The visible parts of a vehicle.</summary>
public sealed class VehicleModel : Component
{
    /// <summary>Indexed by <see cref="E_VehicleState"/>.</summary>
    public Mesh[] meshes = [];

    /// <summary>The meshes that take the vehicle's colour.</summary>
    public MeshRenderer[] renderers = [];

    public MeshRenderer MainMesh => field ??= Node.At<MeshRenderer>("Vehicle");

    /// <summary>Has one child for each seat, in the order they fill.</summary>
    public Node SeatParent => field ??= Node.At("Seat");

    public Node Roof => field ??= Node.At("Roof");

    public Node Shadow => field ??= Node.At("Shadow");

    public Node Arrow => field ??= Node.At("Roof/Arrow");

    public Node Question => field ??= Node.At("Roof/Question");

    public void RefreshRenderMat(Material material)
    {
        foreach (var renderer in renderers)
            renderer.Material = material;
    }

    public void RefreshMesh(E_VehicleState state) => MainMesh.Mesh = meshes[(int)state];
}
