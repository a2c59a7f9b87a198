/*
 * Hangs the sky on the camera node, so it keeps its place in the view wherever the camera is put.
 * A painted sheet carries the clouds and the balloon as children, and one looping clip moves them
 * all by node name. The names given in Add must therefore match those in Drifting.
 */
namespace Trelm.Content;

/// <summary>A painted sky with drifting clouds and a balloon, hung in front of the camera behind the town's hills.</summary>
internal static class MenuSky
{
    public static readonly Color Zenith = Color.Hex(0x3FA9F7);

    /// <summary>
    /// With children from 3 nearer to 2 farther, the clouds and balloon lie between 107 and 112,
    /// inside the camera's range of 30 to 140.
    /// </summary>
    private const float Distance = 110;
    private const float DriftWidth = 48;

    private static readonly Mesh Backdrop = new MeshBuilder().Upright(new(0, 22, 5), sheet => sheet
        .Gradient(default, new(40, 20), Paint.Glow(Color.Hex(0xDDF6FF)), Paint.Glow(Zenith))).Build();

    /// <summary>
    /// Eight gores, an even number, so that red and cream alternate all the way round without two
    /// alike meeting.
    /// </summary>
    private static readonly Mesh Balloon = new MeshBuilder()
        .Box(default, new(0.6f, 0.5f, 0.6f), Paints.Wood)
        .MirrorX(side => side.Rod(new(0.25f, 0, 0), new(0.45f, 1.2f, 0), 0.04f, Paints.Wood, 4))
        .Cone(new(0, 1.5f, 0), 0.4f, 1.2f, Palette.Red, 10, topRadius: 1)
        .Around(8, (gore, i) => gore
            .Ellipsoid(new(0, 2.6f, 0.45f), new(1.5f, 2.5f, 1.7f), i % 2 == 0 ? Palette.Red : Palette.Cream, 10))
        .Build();

    private static readonly Mesh Cloud = new MeshBuilder().Upright(default, flat => flat
        .RoundedRect(default, new(6, 1.5f), 0.75f, Paints.Bright, segments: 5)
        .Disc(new(-1.2f, 0, 0.7f), 1.1f, Paints.Bright, 20).Disc(new(0.5f, 0, 0.95f), 1.5f, Paints.Bright, 20)).Build();

    /// <summary>
    /// Start is a fraction of the drift's width. Laps must be whole numbers, or a cloud would jump
    /// when the clip starts over.
    /// </summary>
    private static readonly (float Height, float Scale, float Start, int Laps)[] Clouds =
        [(27.5f, 0.8f, 0.45f, 1), (23, 1.1f, 0.22f, 2), (19, 0.8f, 0.8f, 1), (24.5f, 0.9f, 0.6f, 2), (34, 1, 0.4f, 1)];

    /// <summary>
    /// Each cloud's x runs from -24 to 24 and wraps. The first starts at (0.45 - 0.5) * 48 = -2.4,
    /// reaches the right end after 99 of the 180 seconds, and goes on from the left. Clouds must
    /// stay declared above this field, which reads it while initialising.
    /// </summary>
    private static readonly AnimationClip Drifting = Clouds.Index().Aggregate(
        new AnimationClip("Drift", 180, loop: true)
            .Wave("Balloon", Channel.Y, 0.5f, cycles: 30).Wave("Balloon", Channel.X, 1, cycles: 7),
        (clip, cloud) => clip.Curve($"Cloud{cloud.Index}", Channel.X,
            time => ((cloud.Item.Start + cloud.Item.Laps * time / clip.Seconds) % 1 - 0.5f) * DriftWidth));

    public static void Add(Node camera)
    {
        var sky = new Node("Sky", camera) { LocalPosition = new(0, 0, Distance) }.AddMesh(Backdrop).Node;
        // After the town, which hides much of it.
        sky.Require<MeshRenderer>().SortOrder = 1;
        foreach (var (index, cloud) in Clouds.Index())
        {
            new Node($"Cloud{index}", sky) { LocalPosition = new(0, cloud.Height, 2), LocalScale = new(cloud.Scale) }
                .AddMesh(Cloud);
        }
        new Node("Balloon", sky) { LocalPosition = new(2, 24.5f, -3), LocalScale = new(0.8f) }.AddMesh(Balloon);
        sky.Add(new Animator { Clips = [Drifting] });
    }
}
