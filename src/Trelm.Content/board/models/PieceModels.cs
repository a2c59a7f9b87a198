namespace Trelm.Content;

/// <summary>What the special pieces look like. The nodes are unscaled; the level's scale is passed in.</summary>
internal static class PieceModels
{
    private static readonly Color Steel = Color.Hex(0x7C8798);

    /// <summary>Returns the label of the count.</summary>
    public static WorldText AddGarage(Node piece, PiecePlan plan, float scale)
    {
        var size = new Vector3(PieceLayout.GarageWidth, PieceLayout.GarageHeight, PieceLayout.GarageDepth) * scale;
        piece.AddMesh(new MeshBuilder().Box(new(0, size.Y / 2, 0), size, Steel).Build());
        return Labels.Add(piece, size.Y);
    }

    /// <summary>Returns the surface's material, whose texture offset falls by one for each unit run, and the label of the count.</summary>
    public static (Material Surface, WorldText Count) AddBelt(Node piece, PiecePlan plan, float scale)
    {
        var surface = new Material(Color.Hex(0x565D6B));
        var hood = new Vector3(plan.Width + 0.3f, 1.9f * scale, PieceLayout.BeltHood * scale);
        var atHood = new Vector3(0, hood.Y / 2, (plan.Length - hood.Z) / 2);
        piece.AddMesh(new MeshBuilder().Quad(new(0, 0.04f, 0), new(plan.Width, plan.Length), Paint.Body).Build(), surface);
        piece.AddMesh(new MeshBuilder().MirrorZ(half => half.Box(atHood, hood, Steel)).Build());
        return (surface, Labels.Add(new Node("Hood", piece) { LocalPosition = -atHood with { Y = 0 } }, hood.Y));
    }

    public static void AddTurntable(Node piece, PiecePlan plan) =>
        piece.AddMesh(new MeshBuilder().Disc(new(0, 0.04f, 0), plan.Length / 2, Steel, 24).Build());

    /// <summary>The rail's node is at the middle of the rail, the bar's on the ground under the middle of the bar.</summary>
    public static void AddBarrier(Node rail, Node bar, PiecePlan plan)
    {
        var size = new Vector3(PieceLayout.BarrierThickness, PieceLayout.BarrierHeight, plan.Width);
        rail.AddMesh(new MeshBuilder().Quad(new(0, 0.04f, 0), new(0.2f, plan.Length), Steel).Build());
        bar.AddMesh(new MeshBuilder().Box(new(0, size.Y / 2, 0), size, Color.Hex(0xFFCB2B)).Build());
    }
}
