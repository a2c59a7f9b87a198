namespace Trelm.Engine;

/// <summary>A level cut through a lofted shape: a rounded rectangle at a height, its centre moved along z.</summary>
public readonly record struct Tier(float Y, Vector2 Size, float Corner, Paint Paint, float Z = 0)
{
    /// <summary>The next tier: higher by <paramref name="rise"/> and smaller by <paramref name="inset"/> all round.</summary>
    public Tier Step(float rise, float inset = 0, Paint? paint = null) =>
        new(Y + rise, Size - new Vector2(inset * 2), Math.Max(Corner - inset, 0.02f), paint ?? Paint, Z);
}

// Shapes that are a skin over a stack of cuts.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// Open below and flat on top. Shading rounds the short bands between long ones; a tier given twice makes a crease
    /// or a hard change of paint.
    /// </summary>
    public MeshBuilder Loft(Vector3 origin, Tier[] tiers, int segments = 2)
    {
        var outlines = tiers.Select(tier => Contour.RoundedRect(tier.Size, tier.Corner, segments * Detail)).ToArray();
        var columns = outlines[0].Length;
        return Sheet(tiers.Length, columns, wrap: true, (row, column) =>
            new MeshVertex(origin + Point(row, column), Normal(row, column), tiers[row].Paint))
            .Fill(vertices.Count - columns, columns);

        Vector3 Point(int row, int column) =>
            OnGround(outlines[row][column].Position + new Vector2(0, tiers[row].Z), tiers[row].Y);

        Vector3 Normal(int row, int column)
        {
            if (row == tiers.Length - 1)
                return Vector3.UnitY;
            var outward = OnGround(outlines[row][column].Normal);
            var along = Point(row + 1, column) - Point(Math.Max(row - 1, 0), column);
            return Vector3.Normalize(outward * along.Y - Vector3.UnitY * Vector3.Dot(along, outward));
        }
    }
}
