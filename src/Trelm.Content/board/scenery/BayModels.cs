/*
 * Builds the flat meshes of a bay once and hangs them on the nodes that callers pass in, so that
 * bays share them. AddFloor lays the permanent ground, AddLock fills a separate node for the
 * locked or reserved state, and Flash is handed out as a bare mesh. The layers are kept apart by
 * height alone, from 0.01 for the floor to 0.07 for the flash, so a new layer needs a height of
 * its own.
 */
namespace Trelm.Content;

/// <summary>What a bay looks like: open, locked, flashing, or the VIP bay.</summary>
internal static class BayModels
{
    private const float Corner = 0.5f;

    /// <summary>
    /// Must stay above the meshes: static fields are set in the order they are written, and a mesh
    /// built earlier would get a size of zero.
    /// </summary>
    private static readonly Vector2 Size = new(BoardLayout.VipBay.Width, BoardLayout.VipBay.Length - 0.3f);

    // See-through, so that one bay suits the asphalt of every map.
    private static readonly Mesh Open = new MeshBuilder()
        .RoundedFrame(new(0, 0.02f, 0), Size, Corner, 0.13f, Color.White)
        .RoundedRect(new(0, 0.01f, 0), Size, Corner, Color.White.WithAlpha(0.2f))
        .Build();

    private static readonly Mesh Vip = new MeshBuilder()
        .Polygon(new(0, 0.04f, 0.55f),
            [
                new(-0.55f, 0), new(0.55f, 0), new(0.72f, 0.95f), new(0.32f, 0.55f),
                new(0, 1.15f), new(-0.32f, 0.55f), new(-0.72f, 0.95f),
            ],
            Color.Hex(0xFFFBE6))
        .RoundedFrame(new(0, 0.03f, 0), Size, Corner, 0.15f, Color.Hex(0xFFF0A8))
        .Gradient(new(0, 0.02f, 0), Size - new Vector2(0.3f), Color.Hex(0xF2A11F), Color.Hex(0xFFD043))
        .RoundedRect(new(0, 0.01f, 0), Size, Corner, Color.Hex(0xF9B931))
        .Build();

    /// <summary>
    /// Inset by 0.1 on each side, with the corner radius cut by the same 0.1, so the curves stay
    /// parallel to the bay's. Reserved grows by the same rule.
    /// </summary>
    private static readonly Mesh Shade = new MeshBuilder()
        .RoundedRect(new(0, 0.04f, 0), Size - new Vector2(0.2f), Corner - 0.1f, Color.Hex(0x1B2350, 0.36f)).Build();

    private static readonly Mesh Reserved = new MeshBuilder()
        .RoundedFrame(new(0, 0.05f, 0), Size + new Vector2(0.2f), Corner + 0.1f, 0.26f, Paint.Glow(Color.Hex(0x5CF2FF))).Build();

    /// <summary>
    /// Finds its target by the name "Frame", which AddLock gives to the child node; change both
    /// together.
    /// </summary>
    private static readonly AnimationClip Beacon =
        new AnimationClip("Beacon", 0.9f, loop: true).Wave("Frame", Channel.Scale, 0.035f);

    /// <summary>The bay fades its material in and out.</summary>
    public static Mesh Flash { get; } = new MeshBuilder()
        .RoundedFrame(new(0, 0.07f, 0), Size, Corner, 0.22f, Color.Hex(0xFF4B45))
        .RoundedRect(new(0, 0.06f, 0), Size, Corner, Color.Hex(0xFF6A5C, 0.6f))
        .Build();

    public static void AddFloor(Node bay, bool isVip)
    {
        bay.AddMesh(isVip ? Vip : Open);
        if (!isVip)
            return;
        var style = Lettering.OnCream() with { Color = Color.Hex(0x9A520A) };
        // Turned by 90 degrees to lie on the ground, and not a billboard, so it keeps that pose.
        // At 0.05 it clears the emblem at 0.04.
        new Node("Caption", bay) { LocalPosition = new(0, 0.05f, -0.45f), LocalEulerAngles = new(90, 0, 0) }
            .Add(new WorldText { Value = "VIP", Style = style, Billboard = false });
    }

    /// <summary>Shown while a bay is locked or, on the VIP bay, while it is reserved.</summary>
    public static void AddLock(Node lockObj, bool isVip)
    {
        if (isVip)
        {
            // A reserved VIP bay gets no shade or icons, so its floor stays in full colour.
            new Node("Frame", lockObj).AddMesh(Reserved);
            lockObj.Add(new Animator { Clips = [Beacon] });
            return;
        }
        lockObj.AddMesh(Shade);
        AddIcon("lock", new(0, 0.7f, 0.3f), 1.7f);
        AddIcon("plus", new(0.1f, 0.5f, -1.6f), 1.2f);

        // The name serves both as the node's name and as the key of the picture.
        void AddIcon(string name, Vector3 at, float size) =>
            new Node(name, lockObj) { LocalPosition = at }.Add(new WorldPicture { Picture = Art.Kit(name), Size = new(size) });
    }
}
