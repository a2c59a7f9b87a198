namespace Trelm.Content;

/// <summary>What the plane looks like: a plump rescue helicopter with a magnet, from which the vehicle hangs.</summary>
internal static class PlaneModels
{
    private const float RotorRadius = 2.7f;

    private static readonly Mesh Body = ModelShapes.ForBoard(mesh => mesh
        .Ellipsoid(new(0, 1.2f, 0), new(2.1f, 1.9f, 3), Paints.White, 14)
        .Ellipsoid(new(0, 0.95f, -0.02f), new(2.2f, 1.5f, 3.1f), Paints.Red, 14)
        .Ellipsoid(new(0, 1.45f, 0.68f), new(1.66f, 1.3f, 1.66f), Color.Hex(0x3F8FE0), 12)
        .Backward(new(0, 1.35f, -1),
            boom => boom.Lathe(Vector3.Zero, [new(0.55f, 0), new(0.24f, 1), new(0.15f, 2.2f)], Paints.Red, 8))
        .ExtrudeSide(new(0, 1.3f, -3), [new(0.35f, 0), new(-0.2f, 1), new(-0.55f, 1), new(-0.3f, 0)], 0.14f, Paints.White)
        .RoundedBox(new(0, 1.4f, -2.85f), new(1.5f, 0.12f, 0.5f), 0.05f, Paints.White, corner: 0.2f)
        .Cylinder(new(0, 2.2f, 0), 0.3f, 0.4f, Paints.Steel)
        .Cylinder(new(0, -0.5f, 0), 0.06f, 1.6f, Paints.Slate, 4)
        .Cylinder(new(0, -1.08f, 0), 0.55f, 0.3f, Paints.Gold, 10, bevel: 0.08f)
        .MirrorX(side => side
            .Forward(new(1.15f, 0.1f, 0.1f), skid => skid.Capsule(Vector3.Zero, 0.13f, 2.6f, Paints.Gold, 6))
            .MirrorZ(leg => leg.Rod(new(0.7f, 0.6f, 0.6f), new(1.15f, 0.1f, 0.7f), 0.07f, Paints.Slate, 4))));

    private static readonly Mesh Rotor = ModelShapes.ForBoard(mesh =>
    {
        mesh.Disc(new(0, -0.06f, 0), RotorRadius, Paint.Glow(Color.White.WithAlpha(0.12f)), 24)
            .Dome(Vector3.Zero, 0.28f, Paints.Gold);
        for (var blade = 0; blade < 3; blade++)
        {
            mesh.At(Vector3.Zero, new(0, blade * 120, 0), turned => turned
                .RoundedRect(new(0, 0, RotorRadius / 2), new(0.34f, RotorRadius), 0.16f, Paints.Slate, 2)
                .Quad(new(0, 0.01f, RotorRadius - 0.4f), new(0.34f, 0.26f), Paints.White));
        }
    });

    /// <summary>Returns the rotor, which spins about its y axis.</summary>
    public static Node Add(Node plane)
    {
        plane.AddMesh(Body);
        return new Node("Blade", plane) { LocalPosition = new(0, 2.45f, 0) }.AddMesh(Rotor).Node;
    }
}
