namespace Trelm.Content;

/// <summary>What passengers look like on the board.</summary>
internal static class PassengerModels
{
    private static readonly Mesh Limb = ModelShapes.ForBoard(mesh => mesh.Limb());
    private static readonly Mesh Shadow = new MeshBuilder().BlobShadow(default, 0.38f, height: 0.7f).Build();

    public static IReadOnlyList<SO_ManSkinMeshData.ManSkinMesh> Skins { get; } =
        [.. PassengerSkins.All.Select(skin => new SO_ManSkinMeshData.ManSkinMesh($"{skin.Id}", ModelShapes.ForBoard(mesh => mesh.Trunk(skin))))];

    /// <summary>Returns the meshes that take both the colour and the skin's mesh, and those that take the colour alone.</summary>
    public static (MeshRenderer[] Skinned, MeshRenderer[] Limbs) Add(Node model)
    {
        new Node("Shadow", model).AddMesh(Shadow);
        var body = new Node("Body", model);
        var trunk = body.AddMesh(Skins[0].mesh);
        MeshRenderer[] limbs = [Joint("ArmR", Figure.Shoulder, 1), Joint("ArmL", Figure.Shoulder, -1), Joint("LegR", Figure.Hip, 1), Joint("LegL", Figure.Hip, -1)];
        new Node("Mark", body) { LocalPosition = new(0, 0.3f, 0) }.Add(new ColourMark { Body = trunk, Size = new Vector2(0.66f), Nearer = 1.6f });
        model.Add(new Animator { Clips = PassengerMoves.All });
        model.Add(new MainPeopleBh { states = [nameof(E_PeopleState.Idle)] });
        model.Add<TurnsToThePlayer>();
        return ([trunk], limbs);

        MeshRenderer Joint(string name, Vector3 right, int side) => new Node(name, body)
        {
            LocalPosition = right with { X = right.X * side },
            LocalEulerAngles = new(0, 0, right == Figure.Shoulder ? 26 * side : 0),
        }.AddMesh(Limb);
    }
}
