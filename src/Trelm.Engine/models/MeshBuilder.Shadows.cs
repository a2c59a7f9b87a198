namespace Trelm.Engine;

// A shadow is a footprint that fades out at its rim. The renderer stretches it away from the key light by the height of
// whatever casts it, so it falls the right way however the model is turned.
public sealed partial class MeshBuilder
{
    private const float ShadowStrength = 0.3f;

    /// <summary>The shadow of something boxy that stands on <paramref name="ground"/>.</summary>
    public MeshBuilder Shadow(Vector3 ground, Vector2 size, float height, float strength = ShadowStrength) =>
        Footprint(ground, size, Math.Min(size.X, size.Y) * 0.3f, height, strength);

    /// <summary>The shadow of something round that stands on <paramref name="ground"/>.</summary>
    public MeshBuilder BlobShadow(Vector3 ground, float radius, float height, float strength = ShadowStrength) =>
        Footprint(ground, new Vector2(radius * 2), radius, height, strength);

    private MeshBuilder Footprint(Vector3 ground, Vector2 size, float radius, float height, float strength)
    {
        var blur = Math.Min(radius * 0.5f, 0.22f);
        var outline = Contour.RoundedRect(size, radius, 2);
        var first = vertices.Count;
        return Sheet(2, outline.Length, wrap: true, (row, column) =>
        {
            var (position, normal, _) = outline[column];
            return new MeshVertex(
                ground + OnGround(position + normal * (row == 0 ? -blur : blur)), OnGround(normal, 1),
                Paint.Glow(Color.Hex(0x1B2350, row == 0 ? strength : 0)), CasterHeight: Math.Max(height, 0.001f));
        }).Fill(first, outline.Length);
    }
}
