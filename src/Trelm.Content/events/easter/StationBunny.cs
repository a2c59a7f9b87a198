/*
 * Sets up the bunny in front of the station, with a progress bar and three egg slots, and
 * registers a single egg as a template. Build is called with the station's node, while the egg
 * goes through the catalog; both use the same egg mesh. The bar, slots and eggs are handed to one
 * ThanksgivingWaitress. Static meshes are made once and shared by whatever shows them.
 */
namespace Trelm.Content;

/// <summary>The bunny that waits before the station during the egg hunt, and the egg that a marked passenger carries.</summary>
internal sealed class StationBunny : IContentModule
{
    private const float BarLength = 2.9f;

    private static readonly Vector3 Foot = new(10.05f, 0, 18);
    private static readonly Vector3 BarMiddle = new(7.5f, 0.5f, 17.6f);

    /// <summary>Pale, because an empty slot is drawn at half its brightness.</summary>
    private static readonly Picture Slot = Skins.Draw(128, 128, default, """
        <path d="M64 6C96 6 110 58 110 78A46 44 0 0 1 18 78C18 58 32 6 64 6Z" fill="#fff"/>
        <path d="M24 68l12 10 14-14 14 14 14-14 14 14 12-10" fill="none" stroke="#FFB3D6" stroke-width="12"/>
        """);

    private static readonly Mesh Egg = Ornaments.Egg(Color.Hex(0x7FDCF5), Palette.Pink);
    private static readonly Mesh Bunny = Figures.Rabbit();
    /// <summary>
    /// Longer and wider than the bar by 0.16, so a rim of 0.08 shows all round. The bar lies 0.05
    /// higher, which keeps the two surfaces from coinciding.
    /// </summary>
    private static readonly Mesh Groove = Strip(0, BarLength + 0.16f, 0.52f, Palette.Navy, 0);
    /// <summary>
    /// The mesh starts at x = 0 and runs to the full length, and the Fill node stands at the
    /// groove's left end. Scaling that node along x therefore fills the bar from the left; a
    /// centred mesh would grow both ways.
    /// </summary>
    private static readonly Mesh Bar = Strip(BarLength / 2, BarLength, 0.36f, Palette.Green.Lighter(0.15f), 0.05f);

    private static readonly AnimationClip Hop = new AnimationClip("Hop", 2.4f, loop: true)
        .Keys("Model", Channel.Y, (0, 0), (0.18f, 0.35f, Ease.OutQuad), (0.36f, 0, Ease.InQuad))
        .Wave("Model", Channel.RotateY, 14);

    public static void Build(Node station)
    {
        var root = new Node("Easter", station);
        root.Add(new CamTransChange { objType = CamTransChange.ObjType.Easter }).ChangeToNormalPos(0);
        var bunny = new Node("Bunny", root) { Position = Foot, Rotation = Quaternion.Identity };
        // Hop moves this child and not Bunny, so the hops and turns leave the parent standing at
        // Foot.
        new Node("Model", bunny) { LocalScale = new(1.4f), LocalEulerAngles = new(0, 18, 0) }.AddMesh(Bunny);
        bunny.Add(new Animator { Clips = [Hop] });

        // Its top is turned to the camera.
        var bar = new Node("Bar", root) { Position = BarMiddle, EulerAngles = new(BoardLayout.CameraPitch - 90, 0, 0) };
        bar.AddMesh(Groove);
        var waitress = new ThanksgivingWaitress { fill = new Node("Fill", bar) { LocalPosition = new(-BarLength / 2, 0, 0) } };
        waitress.fill.AddMesh(Bar);
        // Slots 0.9 wide at -1, 0 and 1 reach from -1.45 to 1.45, exactly the bar's 2.9.
        for (var x = -1; x <= 1; x++)
        {
            var slot = new Node("Slot", bar) { LocalPosition = new(x, 0.2f, 0.75f) };
            waitress.slots.Add(slot.Add(new WorldPicture { Picture = Slot, Size = new(0.9f), Nearer = 1 }));
            // The bar is tilted towards the camera, so the egg takes the slot's world position but
            // an upright rotation of its own. It enters its list in the same turn as the slot, so
            // equal indices match.
            var hat = new Node("Hat", bar) { Position = slot.Position, Rotation = Quaternion.Identity, LocalScale = new(0.6f) };
            hat.AddMesh(Egg);
            waitress.hatTList.Add(hat);
        }
        root.Add(waitress);
        // Comes last, when the root has all its children; one added later would miss this call.
        root.ShowOnly(null);
    }

    public void Register(AssetCatalog catalog) => catalog.AddTemplate("Events/Egg", () => new Node("Egg").AddMesh(Egg).Node);

    /// <summary>
    /// x is the strip's middle. A corner radius of 0.48 of the width, just under half, makes the
    /// ends almost round: 0.173 for the bar's 0.36.
    /// </summary>
    private static Mesh Strip(float x, float length, float width, Color colour, float height) =>
        new MeshBuilder().RoundedRect(new(x, height, 0), new(length, width), width * 0.48f, Paint.Glow(colour)).Build();
}
