/*
 * Builds the 3D props for the animation in which turkeys are collected into a cart, and registers
 * them as a template. Build hangs a flock and a cart from one pitch node and fills the animation's
 * three lists with hidden hats, walking turkeys and jumping turkeys. The lists grow together in
 * one loop, so equal indices belong to the same turn.
 */
namespace Trelm.Content;

/// <summary>The scene of <see cref="ChristmasCollectAnim"/>. It would show in every level, so no scene holds it.</summary>
internal sealed class TurkeyCart : IContentModule
{
    private const int Turkeys = 5;

    private static readonly Vector3 Foot = new(10.2f, 0, 18.3f);

    private static readonly Mesh Turkey = Figures.Turkey();

    private static readonly Mesh Hat = new MeshBuilder()
        .Cone(new(0, 0.45f, 0), 0.36f, 0.7f, Palette.Red)
        .Torus(new(0, 0.1f, 0), 0.34f, 0.12f, Color.White)
        .Sphere(new(0, 0.84f, 0), 0.13f, Color.White).Build();

    /// <summary>
    /// The axles lie at the height of their own radius, 0.38, so the wheels just touch the ground
    /// at 0. MirrorX makes the second axle from the first, at -0.55.
    /// </summary>
    private static readonly Mesh Cart = new MeshBuilder()
        .RoundedBox(new(0, 0.85f, 0), new(1.9f, 0.9f, 1.2f), 0.12f, Palette.Red)
        .RoundedBox(new(0, 1.33f, 0), new(2.1f, 0.14f, 1.4f), 0.06f, Color.White)
        .Dome(new(0, 1.4f, 0), 0.55f, Palette.Gold)
        .MirrorX(side => side.At(new(0.55f, 0.38f, 0), new(90, 0, 0), axle => axle.Cylinder(default, 0.38f, 1.4f, Palette.Brown)))
        .Shadow(default, new(1.9f, 1.2f), 1.3f).Build();

    public void Register(AssetCatalog catalog) => catalog.AddTemplate("Events/TurkeyCart", Build);

    private static Node Build()
    {
        var root = new Node("TurkeyCart");
        var pitch = new Node("Pitch", root);
        root.Add(new CamTransChange { objType = CamTransChange.ObjType.Christmas }).ChangeToNormalPos(0);
        // Flock and Cart get world positions after the root's ChangeToNormalPos call, so they
        // start at Foot whatever transform that call leaves on the root.
        var flock = new Node("Flock", pitch) { Position = Foot, Rotation = Quaternion.Identity };
        var cart = new Node("Cart", pitch) { Position = Foot, Rotation = Quaternion.Identity };
        cart.AddMesh(Cart);

        var anim = new ChristmasCollectAnim();
        for (var i = 0; i < Turkeys; i++)
        {
            anim.hatTList.Add(AddHidden(flock, "Hat", Hat, 0));
            // The turkeys queue along x at -1.5, -2.3, -3.1, -3.9 and -4.7 from the flock's foot,
            // while the hats and jumpers start at 0.
            anim.turkeyTList.Add(AddHidden(flock, "Turkey", Turkey, -1.5f - i * 0.8f));
            anim.turkeyT2List.Add(AddHidden(cart, "Jumper", Turkey, 0));
        }
        return root.Add(anim).Node;
    }

    /// <summary>
    /// Places the node relative to its parent and leaves it inactive, so nothing of it shows until
    /// it is activated.
    /// </summary>
    private static Node AddHidden(Node parent, string name, Mesh mesh, float x)
    {
        var node = new Node(name, parent) { LocalPosition = new(x, 0, 0), LocalScale = new(0.7f) };
        node.AddMesh(mesh);
        node.SetActive(false);
        return node;
    }
}
