namespace Trelm.Content;

/// <summary>The sign on a VIP vehicle's roof. It takes the arrow's place, so it shows the way itself.</summary>
internal static class VipMark
{
    private static readonly AnimationClip Pulse =
        new AnimationClip("Pulse", 1.2f, loop: true).Wave("Crest", Channel.Scale, 0.06f);

    private static readonly Mesh Pointer = ModelShapes.ForBoard(mesh => mesh
        .Polygon(new(0, 0.02f, 0), Outlines.Arrow(1.15f, 1.5f), Paint.Glow(Color.Hex(0xB86E00)), grow: 0.09f)
        .Polygon(new(0, 0.035f, 0), Outlines.Arrow(1.15f, 1.5f), Paints.Bright));

    public static void Add(Node mark)
    {
        new Node("Pointer", mark) { LocalPosition = new(0, 0, 0.12f) }.AddMesh(Pointer);
        new Node("Crest", mark) { LocalPosition = new(0, 0, -0.85f) }
            .Add(new WorldPicture { Picture = Art.At("board/art/vip"), Size = new Vector2(1.35f), Nearer = 1.4f });
        mark.Add(new Animator { Clips = [Pulse] });
    }
}
