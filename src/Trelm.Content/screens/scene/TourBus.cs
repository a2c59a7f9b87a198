/*
 * Builds the menu's bus from meshes made once, when the class is first used, and sets it in the
 * street with two clips. Add makes the tree BusStand, Bus, Coach, Riders, and the clips find their
 * nodes by those names, so a renamed node needs its path changed too. The stand holds place and
 * heading, which leaves the Bus node's own Z free for the drive. Collecting takes that Z from 0
 * past the queue to 20, jumps to -13 and returns to 0, where Waiting takes over again.
 */
namespace Trelm.Content;

/// <summary>The menu's open-topped double-decker, which waits short of the stop and takes the queue away after a win.</summary>
internal static class TourBus
{
    private const float Width = 2.3f;
    private const float Length = 5.8f;
    private const float Deck = 2.55f;

    /// <summary>From where it waits to where it hides the queue.</summary>
    private const float ToTheQueue = 7.2f;

    private const string Coach = "Bus/Coach";

    /// <summary>
    /// Must stay above Body: static fields are set from top to bottom, and building Body reads this
    /// paint for the panes and the windscreen.
    /// </summary>
    private static readonly Paint Glass = Color.Hex(0x8FDBFF);

    private static readonly Mesh Body = new MeshBuilder().Hull().Glazing().Nose().UpperDeck().Build();
    private static readonly Mesh Shadow = new MeshBuilder().Shadow(default, new(Width + 0.2f, Length + 0.1f), 2, 0.36f).Build();

    /// <summary>
    /// One mesh is a whole axle with both its wheels: the rubber is 0.14 longer than the bus is
    /// wide, so 0.07 shows on each side, and the chrome stands 0.03 further out.
    /// </summary>
    private static readonly Mesh Wheel = new MeshBuilder().Sideways(default, wheel => wheel
        .Cylinder(default, 0.58f, Width + 0.14f, Paints.Rubber, 14, bevel: 0.1f)
        .Cylinder(default, 0.3f, Width + 0.2f, Paints.Chrome, 8)).Build();

    /// <summary>
    /// Five figures in one mesh, so one node shows or hides them all. They sit from z -1.9 to 1.9,
    /// on alternate sides, in colours 0, 3, 6, 1 and 4.
    /// </summary>
    private static readonly Mesh Riders = new MeshBuilder().Repeat(5, (mesh, i) => mesh.Add(
        new MeshBuilder().Waving(PassengerSkins.All[0]).Build(),
        new(i % 2 == 0 ? 0.45f : -0.45f, Deck + 0.1f, i * 0.95f - 1.9f), yaw: 70, scale: 0.95f,
        BoardPalettes.Colour(i * 3 % 8))).Build();

    /// <summary>
    /// Holds the riders inactive, so that the deck is empty again whenever this clip plays.
    /// </summary>
    private static readonly AnimationClip Waiting = new AnimationClip("main2", 0.9f, loop: true)
        .Wave(Coach, Channel.ScaleY, 0.008f, cycles: 2).Hold(Coach + "/Riders", Channel.Active, 0);

    // The queue vanishes at 1.5 s, behind the bus; the next bus is the same one, come round again out of sight.
    private static readonly AnimationClip Collecting = new AnimationClip("main3", 5.2f)
        .Keys("Bus", Channel.Z, (0.4f, 0), (1.4f, ToTheQueue, Ease.InOutQuad), (2.1f, ToTheQueue), (3.2f, 20, Ease.InQuad),
            (3.3f, 20), (3.301f, -13), (5, 0, Ease.OutQuad))
        .Keys(Coach, Channel.RotateX, (0.4f, 0), (0.7f, -2), (1.35f, 3), (1.6f, 0),
            (2.1f, 0), (2.4f, -3), (3.3f, 0), (4.9f, 2), (5.2f, 0))
        .Keys(Coach, Channel.ScaleY, (1.45f, 1), (1.6f, 0.9f), (1.95f, 1, Ease.OutBack))
        .Keys(Coach + "/Riders", Channel.Active, (0, 0), (1.5f, 1), (3.25f, 0))
        .Keys(Coach + "/Riders", Channel.Y, (1.5f, -1), (1.8f, 0, Ease.OutBack));

    public static (Animator Animator, MeshRenderer Body) Add(Node street)
    {
        // The turn of 90 points the stand's +Z along the street's +X. The bus therefore waits 3.5
        // short of the queue's head and, after ToTheQueue, stands 3.7 beyond it.
        var stand = new Node("BusStand", street)
        {
            LocalPosition = new(MenuStreet.QueueHead.X - 3.5f, 0, MenuStreet.BusLane),
            LocalEulerAngles = new(0, 90, 0),
        };
        var bus = new Node("Bus", stand).AddMesh(Shadow).Node;
        // The height equals the tyre's radius, so the wheels touch the ground. The axles hang on
        // Bus and not on Coach, which keeps them still while the coach tilts and squashes.
        foreach (var z in (float[])[-1.7f, 1.7f])
            new Node("Axle", bus) { LocalPosition = new(0, 0.58f, z) }.AddMesh(Wheel);
        var body = new Node("Coach", bus).AddMesh(Body, new Material(BoardPalettes.Colour(0)) { Gloss = 0.6f });
        // A child of the coach, so the riders lean and sink with it.
        new Node("Riders", body.Node).AddMesh(Riders);

        var animator = stand.Add(new Animator { Clips = [Waiting, Collecting] });
        // Goes back to the idle loop whichever clip has ended, so a caller only has to start
        // Collecting.
        animator.Completed += _ => animator.Play(Waiting.Name);
        return (animator, body);
    }

    private static MeshBuilder Hull(this MeshBuilder mesh) => mesh
        .RoundedBox(new(0, 1.5f, 0), new(Width, 2.3f, Length), 0.22f, Paint.Body, segments: 2, corner: 0.5f)
        .RoundedBox(new(0, Deck, 0), new(Width + 0.1f, 0.3f, Length + 0.1f), 0.1f, Paints.Cream, corner: 0.55f)
        .RoundedBox(new(0, 0.5f, 0), new(Width + 0.08f, 0.3f, Length + 0.24f), 0.1f, Paints.Chrome, corner: 0.5f);

    /// <summary>
    /// Built on one flank and mirrored. Inside Upright the first number runs along the bus, the
    /// second stands out from the wall and the third is the height.
    /// </summary>
    private static MeshBuilder Glazing(this MeshBuilder mesh) => mesh.MirrorX(side => side
        .At(new(Width / 2, 0, 0), new(0, -90, 0), flank => flank.Upright(default, wall => wall
            .Quad(new(0, 0.015f, 1.15f), new(Length - 1, 0.12f), Paints.Gold)
            .Row(5, 0.98f, (window, _) => window.Pane(new(0, 0, 1.82f), new(0.8f, 0.82f))))));

    private static MeshBuilder Nose(this MeshBuilder mesh) => mesh.At(new(0, 0, Length / 2), new(0, 180, 0), nose => nose
        .MirrorX(side => side.Sphere(new(0.68f, 0.98f, 0.04f), 0.22f, Paints.Lamp, 8))
        .Upright(default, wall => wall
            .Pane(new(0, 0, 1.82f), new(1.45f, 0.9f))
            .RoundedRect(new(0, 0.02f, 0.95f), new(0.7f, 0.34f), 0.12f, Paints.Slate)));

    /// <summary>
    /// The seats stand at z -2.1, -0.95, 0.2 and 1.35, each cushion 0.35 ahead of its back; MirrorX
    /// gives the second column.
    /// </summary>
    private static MeshBuilder UpperDeck(this MeshBuilder mesh)
    {
        const float rail = Deck + 0.45f;
        return mesh
            .MirrorX(side => side.RoundedBox(new(Width / 2 - 0.14f, rail, 0), new(0.2f, 0.7f, Length - 0.3f), 0.09f, Paint.Body))
            .MirrorZ(end => end.RoundedBox(new(0, rail, Length / 2 - 0.2f), new(Width - 0.14f, 0.7f, 0.24f), 0.1f, Paint.Body))
            .RoundedBox(new(0, rail + 0.55f, Length / 2 - 0.22f), new(Width - 0.5f, 0.5f, 0.08f), 0.03f, Glass)
            .MirrorX(side => side.Repeat(4, (_, row) => side
                .RoundedBox(new(0.5f, rail + 0.1f, row * 1.15f - 2.1f), new(0.7f, 0.85f, 0.24f), 0.1f, Paints.Gold)
                .Box(new(0.5f, rail - 0.15f, row * 1.15f - 1.75f), new(0.7f, 0.2f, 0.5f), Paints.Gold)));
    }

    /// <summary>
    /// The layers stand 0.015 apart, since faces in one plane would flicker through each other. The
    /// slate is 0.1 larger than the glass both ways, which leaves a frame of 0.05.
    /// </summary>
    private static MeshBuilder Pane(this MeshBuilder wall, Vector3 centre, Vector2 size) => wall.At(centre, pane => pane
        .RoundedRect(new(0, 0.015f, 0), size + new Vector2(0.1f), 0.2f, Paints.Slate)
        .RoundedRect(new(0, 0.03f, 0), size, 0.16f, Glass)
        .Polygon(new(0, 0.045f, 0), [new(-0.25f, -0.3f), new(-0.08f, -0.3f), new(0.22f, 0.3f), new(0.05f, 0.3f)], Paints.Bright));
}
