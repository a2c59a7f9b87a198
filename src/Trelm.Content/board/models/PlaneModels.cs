namespace Trelm.Content;

/// <summary>What the plane looks like.</summary>
internal static class PlaneModels
{
    private static readonly Mesh Body = new MeshBuilder().Ellipsoid(new(0, 0.8f, 0), new(1.8f, 1.6f, 3), Color.Hex(0xFFCB2B)).Build();
    private static readonly Mesh Rotor = new MeshBuilder().Box(new(0, 1.8f, 0), new(5, 0.06f, 0.4f), Color.Hex(0x33303A)).Build();

    /// <summary>Returns the rotor, which spins about its y axis.</summary>
    public static Node Add(Node plane)
    {
        plane.AddMesh(Body);
        return new Node("Blade", plane).AddMesh(Rotor).Node;
    }
}
