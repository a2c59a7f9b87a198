using System.Collections.Concurrent;

namespace Trelm.Content;

/// <summary>The meshes of one skin in one size. The arrow's origin is at the height of the roof.</summary>
internal sealed record VehicleMeshes(Mesh Closed, Mesh Open, Mesh Arrow);

/// <summary>What vehicles look like on the board, with the signs and the ice that some of them carry.</summary>
internal static class VehicleModels
{
    /// <summary>The share of its height that a vehicle keeps on the board; a taller one hides the row behind.</summary>
    public const float Squat = 0.84f;

    private const float IceHeight = 1.65f;

    /// <summary>Lazy, so that a frame that needs meshes that another thread is making waits for them.</summary>
    private static readonly ConcurrentDictionary<(int Skin, int Seats), Lazy<VehicleMeshes>> Made = new();

    private static readonly Mesh[] Shadows = [.. VehicleSize.All.Select(size =>
        new MeshBuilder().Shadow(default, new(VehicleSize.Width + 0.12f, size.Length + 0.08f), height: 1,
            strength: 0.36f).Build())];

    private static readonly Mesh[] IceBlocks = [.. VehicleSize.All.Select(IceBlock)];

    /// <summary>Made on first use: a run needs five of the hundred.</summary>
    public static VehicleMeshes Of(Hull hull) => Lazily(hull).Value;

    /// <summary>Starts making the meshes on another thread, unless they are made or being made.</summary>
    public static void Prepare(Hull hull)
    {
        var meshes = Lazily(hull);
        if (!meshes.IsValueCreated)
            Task.Run(() => meshes.Value);
    }

    public static void AddShadow(Node shadow, VehicleSize size) => shadow.AddMesh(Shadows[(int)size.Type]);

    public static void AddQuestion(Node question, Hull hull)
    {
        question.LocalPosition = hull.ArrowCentre with { Y = 0 };
        question.Add(Sign("question", new Vector2(1.45f)));
    }

    /// <summary>
    /// One on the arrow's tail, one above the padlock or crest that takes the arrow's place, and one on the vehicle's own tail
    /// for when the roof is open.
    /// </summary>
    public static void AddColourMarks(MeshRenderer body, Node arrow, Hull hull)
    {
        var tail = new Vector3(0, 0, hull.ArrowCentre.Z - (hull.ArrowLength / 2) + 0.12f);
        new Node("Mark", arrow) { LocalPosition = tail }
            .Add(new ColourMark { Body = body, Size = new Vector2(1), Nearer = 0.9f });
        new Node("Mark", arrow.Parent) { LocalPosition = new(0, 2.2f, 0) }
            .Add(new ColourMark { Body = body, Unless = arrow, Size = new Vector2(1), Nearer = 1.4f, SortOrder = 1 });
        new Node("Mark", body.Node) { LocalPosition = new(0, 0.5f, -hull.Front - 0.1f) }
            .Add(new ColourMark { Body = body, Unless = arrow.Parent, Size = new Vector2(0.9f), Nearer = 0.9f });
    }

    public static void AddIceBlock(Node block, VehicleSize size) =>
        block.AddMesh(IceBlocks[(int)size.Type], new Material(Color.White) { Gloss = 1 });

    /// <summary>The node is at the vehicle's origin and shakes as a whole. Returns the label of the count.</summary>
    public static WorldText AddIceLock(Node padlock)
    {
        new Node("Picture", padlock) { LocalPosition = new(0, IceHeight + 0.42f, 0) }.Add(Sign("ice_lock", new Vector2(1.85f)));
        return Labels.Add(padlock, IceHeight, size: 1.05f);
    }

    private static Lazy<VehicleMeshes> Lazily(Hull hull) => Made.GetOrAdd((hull.Style.Id, hull.Size.Seats), _ => new(() =>
        new VehicleMeshes(
            Squatting(mesh => mesh.Closed(hull)),
            Squatting(mesh => mesh.Open(hull)),
            ModelShapes.ForBoard(mesh => mesh.At(hull.ArrowCentre with { Y = 0 }, roof => roof.Arrow(hull))))));

    private static Mesh Squatting(Action<MeshBuilder> shapes) =>
        ModelShapes.ForBoard(mesh => mesh.At(Vector3.Zero, Vector3.Zero, new Vector3(1, Squat, 1), shapes));

    private static WorldPicture Sign(string name, Vector2 size) =>
        new() { Picture = Art.At("board/art/" + name), Size = size, Nearer = 0.9f };

    /// <summary>
    /// Clear in the middle of each face and frosted along the edges, so that the colour inside can still be told.
    /// </summary>
    private static Mesh IceBlock(VehicleSize size) => ModelShapes.ForBoard(mesh =>
    {
        var (clear, frost) = (Color.Hex(0x7FD6FF, 0.4f), Color.Hex(0xDDF7FF, 0.95f));
        var foot = new Tier(0.02f, new Vector2(VehicleSize.Width + 0.22f, size.Length + 0.14f), 0.2f, Color.Hex(0x5FBDF7, 0.85f));
        var shoulder = foot.Step(IceHeight - 0.18f, 0.03f, Color.Hex(0x9FE2FF, 0.55f));
        var edge = shoulder.Step(0.16f, 0.12f, frost);
        mesh.Loft(Vector3.Zero, [foot, shoulder, shoulder with { Paint = frost }, edge, edge.Step(0, 0.26f, clear)], segments: 1);
        foreach (var (z, width) in ((float, float)[])[(0.3f, 0.22f), (0.21f, 0.07f), (-0.32f, 0.13f)])
        {
            mesh.Polygon(new(0, IceHeight + 0.02f, z * size.Length),
                [new(-0.7f, -0.3f), new(0.7f, 0.3f - width), new(0.7f, 0.3f), new(-0.7f, width - 0.3f)],
                    Paint.Glow(Color.White.WithAlpha(0.6f)));
        }
    });
}
