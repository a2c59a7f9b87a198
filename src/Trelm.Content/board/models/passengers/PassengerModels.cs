namespace Trelm.Content;

/// <summary>What passengers look like on the board.</summary>
internal static class PassengerModels
{
    private const float ArmSpread = 30;

    private static readonly Mesh Limb = Sunlit(mesh => mesh.Limb()).Build();
    private static readonly Mesh Shadow = new MeshBuilder().BlobShadow(default, 0.36f, height: 0.3f).Build();

    public static IReadOnlyList<SO_ManSkinMeshData.ManSkinMesh> Skins { get; } =
    [
        .. PassengerSkins.All.Select(skin => new SO_ManSkinMeshData.ManSkinMesh($"{skin.Id}",
            Sunlit(mesh => mesh.Trunk(skin)).WithoutUnderside(BoardLayout.CameraPitch - TurnsToThePlayer.Lean).Build())),
    ];

    /// <summary>Returns the meshes that take both the colour and the skin's mesh, and those that take the colour alone.</summary>
    public static (MeshRenderer[] Skinned, MeshRenderer[] Limbs) Add(Node model)
    {
        new Node("Shadow", model).AddMesh(Shadow);
        var stance = new Node("Stance", model);
        var body = new Node("Body", stance);
        var trunk = body.AddMesh(Skins[0].mesh);
        MeshRenderer[] limbs = [.. Pair(body, "Arm", Figure.Shoulder, ArmSpread), .. Pair(body, "Leg", Figure.Hip, 0)];
        new Node("Mark", body) { LocalPosition = new(0, 0.5f, 0) }
            .Add(new ColourMark { Body = trunk, Size = new Vector2(0.62f), Nearer = 0.7f });
        model.Add(new Animator { Clips = PassengerMoves.All });
        model.Add(new MainPeopleBh { states = [nameof(E_PeopleState.Idle)] });
        stance.Add<TurnsToThePlayer>();
        return ([trunk], limbs);
    }

    private static MeshRenderer[] Pair(Node body, string name, Vector3 right, float spread) =>
    [
        new Node(name + "R", body) { LocalPosition = right, LocalEulerAngles = new(0, 0, spread) }.AddMesh(Limb),
        new Node(name + "L", body) { LocalPosition = right with { X = -right.X }, LocalEulerAngles = new(0, 0, -spread) }
            .AddMesh(Limb),
    ];

    /// <summary>
    /// An upright figure would be duller than the roof of a vehicle of its colour, so it is lit as if it faced up.
    /// </summary>
    private static MeshBuilder Sunlit(Action<MeshBuilder> shapes) => new MeshBuilder().Warp(shapes, vertex =>
        vertex.Paint.Lit ? vertex with { Normal = Vector3.Normalize(vertex.Normal + (Vector3.UnitY * 0.6f)) } : vertex);
}
