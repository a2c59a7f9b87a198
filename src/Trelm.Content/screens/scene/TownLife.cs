/*
 * Adds the town's moving props under the street node, each run by a looping clip or by particles,
 * with no update code of its own. A clip finds its nodes by path from the node that holds the
 * Animator, so the names given in Add, AddWheel and AddStroller must match the clips' paths. A
 * stroller has two animators: one carries Walker along the path, the other moves its limbs.
 */
using static Trelm.Content.MenuStreet;

namespace Trelm.Content;

/// <summary>What moves by itself in the menu's town: the big wheel, a duck, the fountain and two strollers.</summary>
internal static class TownLife
{
    private const int Cabins = 8;
    private const float WheelRadius = 3;
    private const float WheelSeconds = 30;
    private const float StrollSeconds = 16;

    /// <summary>
    /// Must stay above Legs, whose initialiser reads it. At this height the lowest cabin's floor
    /// clears the ground by 5.4 - 3 - 1.075, about 1.3.
    /// </summary>
    private static readonly Vector3 Hub = new(0, 5.4f, 0);
    private static readonly Mesh Duck = Figures.Duck();

    private static readonly Mesh Legs = new MeshBuilder()
        .MirrorX(side => side.Rod(new(2, 0, 0.4f), Hub with { Z = 0.4f }, 0.16f, Palette.Red)).Build();

    private static readonly Mesh Rim = new MeshBuilder().Upright(default, wheel => wheel
        .Torus(default, WheelRadius, 0.11f, Color.White, 24, 4).Torus(default, WheelRadius / 2, 0.08f, Color.White, 16, 4)
        .Around(Cabins, (spoke, _) => spoke.Rod(default, new(0, 0, WheelRadius), 0.07f, Color.White, 4))
        .Sphere(default, 0.45f, Palette.Gold, 8)).Build();

    /// <summary>
    /// Hangs almost wholly below its origin, which is the pivot on the rim. It sits at z -0.3 and
    /// the legs at 0.4, so the two pass each other.
    /// </summary>
    private static readonly Mesh Cabin = new MeshBuilder()
        .Cone(new(0, -0.05f, -0.3f), 0.6f, 0.45f, Paint.Body, 8)
        .Cylinder(new(0, -0.45f, -0.3f), 0.42f, 0.4f, PropParts.Glass, 8)
        .Cone(new(0, -0.85f, -0.3f), 0.38f, 0.45f, Paint.Body, 8, topRadius: 0.54f).Build();

    /// <summary>
    /// Each cabin turns back as fast as the rim turns, which keeps it upright: at 7.5 s the rim is
    /// at 90 and the cabin at -90.
    /// </summary>
    private static readonly AnimationClip Turning = Enumerable.Range(0, Cabins).Aggregate(
        Circling("Turn", WheelSeconds, "Rim", Channel.RotateZ),
        (clip, cabin) => clip.Curve($"Rim/Cabin{cabin}", Channel.RotateZ, time => -360 * time / WheelSeconds));

    private static readonly AnimationClip Swimming = Circling("Swim", 12, "Circle", Channel.RotateY)
        .Wave("Circle/Duck", Channel.RotateZ, 7, cycles: 8);

    /// <summary>
    /// The loop's jump from the last key to the first happens at the far ends of the walk.
    /// </summary>
    private static readonly AnimationClip Strolling = new AnimationClip("Stroll", StrollSeconds, loop: true)
        .Keys("Walker", Channel.Z, (0, -OutOfSight), (StrollSeconds, OutOfSight));

    /// <summary>
    /// A drop sent straight up at 3.8 against a pull of 7 rises about 1.03 before it falls.
    /// </summary>
    private static readonly ParticleEffect Spray = new()
    {
        Colors = [Color.White, Color.Hex(0xBFEBFF)],
        Rate = 22,
        Spread = (8, 20),
        Speed = (3, 3.8f),
        Gravity = new(0, -7, 0),
        Life = (1, 1.2f),
        Size = (0.16f, 0.26f),
    };

    public static void Add(Node street)
    {
        AddWheel(new Node("Wheel", street) { LocalPosition = Spot(4.4f, 14), LocalEulerAngles = new(0, ViewYaw, 0) });
        new Node("Spray", street) { LocalPosition = MenuTown.Fountain with { Y = 1.7f } }.AddParticles(Spray, playOnEnable: true);

        var pond = new Node("Pond", street) { LocalPosition = MenuTown.Pond };
        // Set 1.1 off the centre of Circle, so that turning Circle carries the duck round the
        // pond.
        new Node("Duck", new Node("Circle", pond)) { LocalPosition = new(1.1f, 0, 0) }.AddMesh(Duck);
        pond.Add(new Animator { Clips = [Swimming] });

        // The opposite yaws make the two walk in opposite directions. The looks are indices into
        // Townsman's table, where 6 is the last.
        AddStroller(street, Spot(0, NearKerb - 1.1f, Pavement), yaw: 90, look: 5, speed: 1);
        AddStroller(street, Spot(0, 0.7f, Pavement), yaw: -90, look: 6, speed: 0.8f);
    }

    private static AnimationClip Circling(string name, float seconds, string path, Channel axis) =>
        new AnimationClip(name, seconds, loop: true).Keys(path, axis, (0, 0), (seconds, 360));

    private static void AddWheel(Node wheel)
    {
        wheel.AddMesh(Legs);
        var rim = new Node("Rim", wheel) { LocalPosition = Hub }.AddMesh(Rim).Node;
        for (var i = 0; i < Cabins; i++)
        {
            // Without the cast the division would be between integers and give 0, putting all the
            // cabins in one spot.
            new Node($"Cabin{i}", rim) { LocalPosition = new(Outlines.Clockwise((float)i / Cabins) * WheelRadius, 0) }
                .AddMesh(Cabin, new Material(BoardPalettes.Colour(i)));
        }
        wheel.Add(new Animator { Clips = [Turning] });
    }

    /// <summary>
    /// The one speed scales both the walk and the steps, so the feet keep pace: at 0.8 a crossing
    /// takes 20 s instead of 16. Townsman gives the figure its full set of clips, which is cut down
    /// here to the run; Single throws unless exactly one clip has that name.
    /// </summary>
    private static void AddStroller(Node street, Vector3 middle, float yaw, int look, float speed)
    {
        var path = new Node("Stroller", street) { LocalPosition = middle, LocalEulerAngles = new(0, yaw, 0) };
        var walker = Townsman.Add(new Node("Walker", path), look, scale: 0.95f).Animator;
        (walker.Clips, walker.Speed) = ([walker.Clips.Single(clip => clip.Name == nameof(E_PeopleState.Run))], 0.5f * speed);
        path.Add(new Animator { Clips = [Strolling], Speed = speed });
    }
}
