/*
 * Holds the plane's two meshes, each built once and shared by all planes. Add puts the body on the
 * caller's node and the rotor on a child of it, which it returns so that the caller can spin it
 * apart from the body. The nose points to +z.
 */
namespace Trelm.Content;

/// <summary>What the plane looks like: plump, white and red like its button, with a rotor to hover and a magnet.</summary>
internal static class PlaneModels
{
    private const float RotorRadius = 2.2f;

    /// <summary>
    /// Pairs of radius and distance along the boom, closing at the tip. Body is built while the
    /// statics are set, so Boom and Wing must stay above it.
    /// </summary>
    private static readonly Vector2[] Boom = [new(0.72f, 0), new(0.34f, 1.1f), new(0.17f, 2.2f), new(0, 2.3f)];
    /// <summary>
    /// The right wing seen from above. Its root at x = 0.6 lies inside the body, which hides the
    /// joint.
    /// </summary>
    private static readonly Vector2[] Wing = [new(0.6f, 0.8f), new(2.6f, 0.05f), new(2.6f, -0.7f), new(0.6f, -0.6f)];

    /// <summary>
    /// Only the white hull and boom are outlined. The magnet hangs below the node's origin, on a
    /// rod that reaches up into the belly.
    /// </summary>
    private static readonly Mesh Body = ModelShapes.ForBoard(mesh => mesh
        .Lined(0.07f, body => body
            .Ellipsoid(new(0, 1.2f, 0.1f), new(2, 1.9f, 3.6f), Paints.White, 14)
            .Backward(new(0, 1.35f, -1), boom => boom.Lathe(Vector3.Zero, Boom, Paints.White, 8)))
        .Ellipsoid(new(0, 1.55f, 0.95f), new(1.4f, 1.15f, 1.5f), Color.Hex(0x3F8FE0), 12)
        .Ellipsoid(new(0, 1.15f, 1.6f), new(0.95f, 0.9f, 0.9f), Paints.Red)
        .ExtrudeSide(new(0, 1.3f, -3), [new(0.35f, 0), new(-0.2f, 1), new(-0.55f, 1), new(-0.3f, 0)], 0.14f, Paints.Red)
        .RoundedBox(new(0, 1.4f, -2.85f), new(2.1f, 0.14f, 0.65f), 0.05f, Paints.Red, corner: 0.2f)
        .Cylinder(new(0, 2.2f, 0), 0.3f, 0.4f, Paints.Steel)
        .Cylinder(new(0, -0.5f, 0), 0.06f, 1.6f, Paints.Slate, 4)
        .Cylinder(new(0, -1.08f, 0), 0.55f, 0.3f, Paints.Gold, 10, bevel: 0.08f)
        .MirrorX(side => side
            .Extrude(new(0, 1.1f, 0), Wing, 0.2f, Paints.Red, bevel: 0.07f)
            .Forward(new(2.6f, 1.1f, -0.3f), pod => pod.Capsule(Vector3.Zero, 0.24f, 1.3f, Paints.Gold))));

    private static readonly Mesh Rotor = ModelShapes.ForBoard(mesh =>
    {
        // A faint disc just under the blades stands for their blur.
        mesh.Disc(new(0, -0.06f, 0), RotorRadius, Paint.Glow(Color.White.WithAlpha(0.12f)), 24)
            .Dome(Vector3.Zero, 0.28f, Paints.Gold);
        for (var blade = 0; blade < 3; blade++)
        {
            // A blade is centred at half the radius and as long as the radius, so it runs from the
            // hub to the disc's edge. Three turns of 120 degrees complete the rotor.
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
