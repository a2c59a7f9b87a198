namespace Trelm.Content;

/// <summary>What a destination is known by, at most 5 wide and 7 high, and the country it stands in.</summary>
internal sealed record Monument(string Name, Setting Setting, Action<Mason> Build)
{
    /// <summary>The size of a <see cref="Postcard"/>.</summary>
    public static readonly Vector2 Card = new(400, 320);

    private const float GroundRadius = 3;
    private const float Turf = 0.17f;
    private const float Lean = 0.55f;

    private static readonly Portrait View = new() { Yaw = 18, Pitch = 13, OutlineWidth = 0.011f };

    /// <summary>The landmark on its round of ground, cut out.</summary>
    public Picture Model() => Picture.FromModel(new Vector2(400), Raise, View);

    /// <summary>The landmark under its own sky.</summary>
    public Picture Postcard() => Picture.Collage(
        Card, (Setting.Backdrop(), new Rect(0, 0, Card.X, Card.Y)), (Model(), new Rect(20, 20, Card.X - 40, Card.Y - 34)));

    /// <summary>Leans back: the board is seen from high above and lit from behind, so upright it looks squat and grey.</summary>
    public Mesh ForBoard() => ModelShapes.ForBoard(mesh => mesh
        .BlobShadow(new(0, Turf, 0), 1.9f, 2)
        .Warp(Raise, vertex => vertex with
        {
            Position = vertex.Position + new Vector3(0, 0, vertex.Position.Y * Lean),
            Normal = Vector3.Normalize(vertex.Normal - new Vector3(0, vertex.Normal.Z * Lean, 0)),
        }));

    private void Raise(MeshBuilder mesh)
    {
        mesh.Cylinder(new(0, Turf - 0.15f, 0), GroundRadius, 0.3f, Setting.Ground, 20, bevel: 0.08f);
        mesh.At(new(0, Turf, 0), top =>
        {
            Build(new Mason(top, Stone.Marble));
            if (Setting.Plant is { } plant)
                top.Add(plant(), new(-2.1f, 0, -1.7f), scale: 0.36f).Add(plant(), new(2.25f, 0, -1.45f), scale: 0.44f);
        });
    }
}
