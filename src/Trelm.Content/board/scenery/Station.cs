using static Trelm.Content.PropParts;

namespace Trelm.Content;

/// <summary>The station building, the queue's railings and the two signs.</summary>
internal static class Station
{
    private const float Eaves = 3.3f;

    private static readonly Color Navy = Color.Hex(0x27386E);

    /// <summary>No passenger has this colour.</summary>
    private static readonly Color Steel = Color.Hex(0x7F8BAE);

    private static readonly Mesh CountBoard = new MeshBuilder()
        .MirrorX(side => side.Cylinder(new(1.1f, 0.7f, 0.3f), 0.13f, 1.6f, Iron, 6))
        .Shadow(new(0, 0, 0.6f), new(3.2f, 0.8f), 0.8f, 0.16f)
        .At(new(0, 2, 0.2f), new(-35, 0, 0), board => board
            .RoundedBox(default, new(3.7f, 0.4f, 1.9f), 0.12f, Color.White, corner: 0.55f)
            .RoundedRect(new(0, 0.22f, 0), new(3.36f, 1.56f), 0.42f, Paint.Glow(Navy))
            .Disc(new(-1.08f, 0.24f, 0.27f), 0.24f, Paint.Glow(Gold))
            .RoundedRect(new(-1.08f, 0.24f, -0.28f), new(0.7f, 0.52f), 0.24f, Paint.Glow(Gold)))
        .Build();

    private static readonly Mesh Bulb =
        new MeshBuilder().Cylinder(default, 0.28f, 0.2f, Color.White).Dome(new(0, 0.1f, 0), 0.21f, Paint.Body, 8).Build();

    // The name board leans back this far. A long name gets a wider one, and a name on two lines a taller one too,
    // whose face reaches higher.
    private const float BoardTilt = 35;
    private const float NameFace = 0.74f;
    private const float TwoLineFace = 1.2f;
    private const float WideBoard = 0.8f;

    private static readonly NameBoardFit.Board[] NameBoards =
    [
        new(NameBoard(0, NameFace), 3.2f, 1, default),
        new(NameBoard(WideBoard, NameFace), 3.2f + WideBoard, 1, default),
        new(NameBoard(WideBoard, TwoLineFace), 3.2f + WideBoard, 2, Vector3.Transform(
            new Vector3(0, 0, (TwoLineFace - NameFace) / 2), Rotations.Euler(-BoardTilt, 0, 0))),
    ];

    /// <summary>The node is at the sign's foot. Returns the label of the count.</summary>
    public static WorldText AddCountSign(Node foot)
    {
        foot.AddMesh(CountBoard, MapModels.Finish());
        return AddLettering(foot, new(0.45f, 2.3f, 0), height: 1.25f, width: 2.3f);
    }

    /// <summary>A row of lamps along the top of the count sign, whose foot the node is.</summary>
    public static MeshRenderer[] AddLamps(Node foot)
    {
        var edge = new Node("Lamps", foot) { LocalPosition = new(0, 2, 0.2f), LocalEulerAngles = new(-35, 0, 0) };
        return [.. Enumerable.Range(-2, 5)
            .Select(i => new Node("Lamp", edge) { LocalPosition = new(i * 0.62f, 0.1f, 1.12f) }.AddMesh(Bulb))];
    }

    /// <summary>
    /// The node is at the station's centre. Returns the label of the place that the passengers are bound for, which
    /// gets a wider board, or two lines on a taller one, where the first board would shrink it.
    /// </summary>
    public static WorldText AddNameBoard(Node stand)
    {
        var front = -BoardLayout.Station.Length / 2 - 0.3f;
        var board = new Node("Board", stand) { LocalPosition = new(0, 0, front) }.AddMesh(NameBoards[0].Mesh, MapModels.Finish());
        var label = AddLettering(stand, new(0, 3.23f, front - 0.12f), height: 0.56f, width: NameBoards[0].Width);
        label.MaxHeight = TwoLineFace - 0.16f;
        label.Node.Add(new NameBoardFit { Renderer = board, Boards = NameBoards });
        return label;
    }

    /// <summary>The building, on the origin.</summary>
    public static Mesh Hall(MapTheme theme)
    {
        var size = new Vector3(BoardLayout.Station.Width, Eaves, BoardLayout.Station.Length);
        var front = -size.Z / 2;
        var glass = theme.IsNight ? Lamplight : Glass;
        return new MeshBuilder()
            .At(new(0, 0, 0.15f), new(0, 90, 0), hall => hall
                .Gabled(new(size.Z - 0.3f, Eaves, size.X), theme.StationWall, theme.Accent))
            .Upright(new(0, Eaves / 2, front + 0.29f), wall => wall.Quad(default, new(size.X, Eaves), Sunlit(theme.StationWall)))
            .Box(new(0, 0.2f, 0), new(size.X + 0.1f, 0.4f, size.Z - 0.5f), theme.StationWall.Darker(0.16f))
            .Door(new(0, 0, front + 0.2f), 1.4f, 1.9f, Paint.Glow(Snow))
            .Door(new(0, 0, front + 0.17f), 1.1f, 1.72f, theme.IsNight ? Lamplight : theme.Accent.Darker(0.3f))
            .Box(new(0, 0.06f, front), new(1.9f, 0.12f, 0.6f), Snow)
            .MirrorX(side => side
                .Window(new(1.45f, 1.3f, front + 0.28f), new(0.8f, 1), glass)
                .Add(Plants.Bush(theme.Hedge), new(1.55f, 0, front), scale: 0.62f))
            .At(new(0, Eaves + 0.3f, -0.55f), tower => tower
                .Box(new(0, 1.1f, 0), new(1.7f, 2.2f, 1.2f), Sunlit(theme.StationWall))
                .TaperedBox(new(0, 2.75f, 0), new(2.1f, 1.1f, 1.5f), new(0.05f), theme.Accent.Darker(0.16f))
                .Sphere(new(0, 3.35f, 0), 0.15f, Gold, 6)
                .At(new(0, 1.25f, -0.95f), new(-62, 0, 0), clock => clock
                    .Cylinder(default, 0.66f, 0.16f, Gold, 16)
                    .Disc(new(0, 0.1f, 0), 0.54f, Paint.Glow(Snow))
                    .Ribbon([new(0, 0.12f, 0.42f), new(0, 0.12f, 0), new(0.28f, 0.12f, -0.12f)], 0.1f, Navy)))
            .Build();
    }

    /// <summary>A carpet under the queue, and a rail between each two of its rows that leaves the turn open.</summary>
    public static MeshBuilder QueueLane(this MeshBuilder mesh, MapTheme theme)
    {
        var queue = BoardLayout.Queue;
        var rows = queue.GroupBy(point => point.Z).Where(row => row.Count() > 1).ToList();
        var carpet = Color.Lerp(theme.Paving, theme.Accent, 0.16f);
        mesh.Ribbon([.. queue.Select(point => point with { Y = 0.03f })], 1.25f, carpet)
            .Disc(queue[0] with { Y = 0.05f }, 0.58f, Gold.Lighter(0.25f))
            .Disc(queue[0] with { Y = 0.04f }, 0.74f, Color.White);
        foreach (var row in rows)
        {
            var behind = row.Key + (rows[1].Key - rows[0].Key) / 2;
            var outward = Math.Sign(row.First().X - row.Last().X);
            mesh.Rail(new(row.Last().X + outward * 0.3f, 0, behind), row.First().X + outward * 0.9f);
        }
        foreach (var turn in queue.Where(point => rows.All(row => row.Key != point.Z)))
        {
            var outside = turn + new Vector3(Math.Sign(turn.X - queue[queue.Count / 2].X) * 0.8f, 0, 0);
            mesh.At(outside, new(0, 90, 0), across => across.Rail(new(-1.4f, 0, 0), 1.4f));
        }
        return mesh;
    }

    private static void Rail(this MeshBuilder mesh, Vector3 start, float toX)
    {
        const float height = 0.6f;
        var length = Math.Abs(toX - start.X);
        var spans = (int)(length / 1.3f);
        mesh.At(start with { X = (start.X + toX) / 2 }, rail => rail
            .Box(new(0, height - 0.1f, 0), new(length, 0.1f, 0.1f), Steel)
            .Row(spans + 1, length / spans, (post, _) => post
                .Cylinder(new(0, height / 2, 0), 0.07f, height, Steel, 5)
                .Sphere(new(0, height, 0), 0.13f, Snow, 6))
            .Shadow(default, new(length, 0.16f), height, 0.14f));
    }

    /// <summary>A board on two posts, the first board widened and with a face this high, grown upwards.</summary>
    private static Mesh NameBoard(float wider, float face) => new MeshBuilder()
        .MirrorX(side => side.Cylinder(new(0.95f + wider / 2, 1.5f, 0.1f), 0.09f, 3, Snow, 6))
        .At(new(0, 3.05f, 0), new(-BoardTilt, 0, 0), board => board
            .At(new(0, 0, (face - NameFace) / 2), raised => raised
                .RoundedBox(default, new(3.9f + wider, 0.2f, face + 0.18f), 0.06f, Color.White, corner: 0.55f)
                .RoundedRect(new(0, 0.11f, 0), new(3.7f + wider, face), 0.22f, Paint.Glow(Navy))
                .MirrorX(stud => stud.Disc(new(1.7f + wider / 2, 0.13f, 0), 0.08f, Paint.Glow(Gold), 6))))
        .Build();

    private static WorldText AddLettering(Node parent, Vector3 at, float height, float width) =>
        new Node("Label", parent) { LocalPosition = at }
            .Add(new WorldText { Style = Lettering.OnCream() with { Color = Color.White }, Height = height, MaxWidth = width });
}
