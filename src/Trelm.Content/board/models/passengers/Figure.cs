namespace Trelm.Content;

/// <summary>A passenger's shapes: a big head on a small body, all in one colour. It stands on the origin and faces +z.</summary>
internal static class Figure
{
    public const float HeadRadius = 0.44f;

    public static readonly Vector3 HeadCentre = new(0, 1.3f, 0);

    /// <summary>The joints on the right side.</summary>
    public static readonly Vector3 Shoulder = new(0.25f, 0.82f, 0);
    public static readonly Vector3 Hip = new(0.14f, 0.42f, 0);

    /// <summary>The face looks up by this many degrees, and hats sit back as far, so that both show from above.</summary>
    private const float ChinUp = 16;

    private const float HeadScale = 0.92f;
    private const float LineWidth = 0.045f;

    private static readonly Paint LimbPaint = Paint.Shade(0.84f);
    private static readonly Vector2[] Torso = [new(0.2f, 0.3f), new(0.32f, 0.46f), new(0.29f, 0.76f), new(0.16f, 0.98f)];

    /// <summary>Head and body with a costume; the limbs swing, so they are meshes of their own.</summary>
    public static MeshBuilder Trunk(this MeshBuilder mesh, Costume costume)
    {
        mesh.Lined(LineWidth, body => body.Lathe(Vector3.Zero, Torso, Paint.Shade(0.95f), 8));
        mesh.At(HeadCentre, new(-ChinUp, 0, 0), new(HeadScale), head =>
        {
            head.Lined(LineWidth, ball => ball.Sphere(Vector3.Zero, HeadRadius, Paint.Body)).Face();
            costume.OnHead?.Invoke(head);
        });
        costume.OnBody?.Invoke(mesh);
        return mesh;
    }

    /// <summary>Hangs from the origin. On the board it is a few pixels wide, and a stub will do.</summary>
    public static MeshBuilder Limb(this MeshBuilder mesh) => mesh.IsPortrait()
        ? mesh.Capsule(new(0, -0.17f, 0), 0.115f, 0.52f, LimbPaint)
        : mesh.Lathe(Vector3.Zero, [new(0, -0.42f), new(0.13f, -0.38f), new(0.08f, 0.05f)], LimbPaint, 5);

    /// <summary>The whole figure, waving.</summary>
    public static MeshBuilder Waving(this MeshBuilder mesh, Costume costume) => mesh.Trunk(costume)
        .MirrorX(side => side.At(Hip, new(0, 0, 5), leg => leg.Limb()))
        .At(Shoulder, new(0, 0, 112), arm => arm.Limb())
        .At(Shoulder with { X = -Shoulder.X }, new(0, 0, -32), arm => arm.Limb());

    /// <summary>
    /// Lays flat shapes on the head, so many degrees up from the middle of the face and to its right; their +z is down.
    /// </summary>
    public static MeshBuilder OnFace(this MeshBuilder head, float up, float right, Action<MeshBuilder> shapes) =>
        head.At(Vector3.Zero, new(90 - up, right, 0), turned => turned.At(new(0, HeadRadius + 0.004f, 0), shapes));

    private static void Face(this MeshBuilder head) => head
        .MirrorX(side => side.OnFace(2, 22, eye => eye.At(Vector3.Zero, Vector3.Zero, new(1, 1, 1.25f), oval => oval
            .Disc(Vector3.Zero, 0.108f, Paints.Bright, 7)
            .Disc(new(-0.012f, 0.008f, 0.005f), 0.078f, Paints.Ink, 6)
            .Disc(new(-0.03f, 0.016f, -0.025f), 0.024f, Paints.Bright, 4))))
        .OnFace(-22, 0, mouth => mouth.Polygon(Vector3.Zero,
            [new(-0.1f, -0.03f), new(0.1f, -0.03f), new(0.075f, 0.03f), new(0.03f, 0.06f), new(-0.03f, 0.06f),
                new(-0.075f, 0.03f)],
            Paints.Ink));
}
