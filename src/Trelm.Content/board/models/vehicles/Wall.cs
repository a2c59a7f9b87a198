namespace Trelm.Content;

/// <summary>
/// A flat face between two tiers, on which windows and emblems are laid. Its corners are named as seen from outside.
/// </summary>
internal readonly record struct Wall(Vector3 LowLeft, Vector3 LowRight, Vector3 HighLeft, Vector3 HighRight)
{
    private const float Clearance = 0.012f;

    public float Width => Vector3.Distance(LowLeft, LowRight);

    public float Height => Vector3.Distance(LowLeft + LowRight, HighLeft + HighRight) / 2;

    /// <summary>The face towards +x.</summary>
    public static Wall Right(Tier low, Tier high) => Between(low, high, (tier, end) =>
        new Vector3(tier.Size.X / 2, tier.Y, tier.Z + (end * ((tier.Size.Y / 2) - (tier.Corner * 0.85f)))));

    /// <param name="way">1 for the face towards +z, -1 for the one towards -z.</param>
    public static Wall End(Tier low, Tier high, int way) => Between(low, high, (tier, end) =>
        new Vector3(-way * end * ((tier.Size.X / 2) - (tier.Corner * 0.45f)), tier.Y, tier.Z + (way * tier.Size.Y / 2)));

    /// <summary>Lays flat shapes on the wall: their origin at its middle, their +z up.</summary>
    /// <param name="paintAt">Repaints them by their height on the wall, from 0 to 1.</param>
    public void Cover(MeshBuilder mesh, Action<MeshBuilder> shapes, Func<float, Paint>? paintAt = null)
    {
        var wall = this;
        var normal = Vector3.Normalize(Vector3.Cross(HighLeft - LowLeft, LowRight - LowLeft));
        mesh.Warp(shapes, vertex =>
        {
            var (across, up) = ((vertex.Position.X / wall.Width) + 0.5f, (vertex.Position.Z / wall.Height) + 0.5f);
            var low = Vector3.Lerp(wall.LowLeft, wall.LowRight, across);
            var high = Vector3.Lerp(wall.HighLeft, wall.HighRight, across);
            var point = Vector3.Lerp(low, high, up) + (normal * (Clearance + vertex.Position.Y));
            return new MeshVertex(point, normal, paintAt?.Invoke(up) ?? vertex.Paint);
        });
    }

    private static Wall Between(Tier low, Tier high, Func<Tier, int, Vector3> corner) =>
        new(corner(low, -1), corner(low, 1), corner(high, -1), corner(high, 1));
}
