/*
 * Dresses effect nodes with particle layers, sounds and animated mood bubbles. Variants turns an
 * effect into an array of actions, and running one of them on a node adds that look; the public
 * Add methods dress a given node directly. The layers start from the shared effects in Sparks, and
 * each use changes only the values it needs through a with expression.
 */
namespace Trelm.Content;

/// <summary>What the effects on the board look like. Each plays whenever its node is shown.</summary>
internal static class EffectModels
{
    /// <summary>
    /// Each mood completes a picture path, so "sleepy" loads board/art/mood_sleepy, and each entry
    /// becomes one variant. A new mood needs a picture of that name.
    /// </summary>
    private static readonly string[] WaitingMoods = ["sleepy", "cross", "worried"];
    private static readonly string[] SeatedMoods = ["happy", "smitten", "cool"];

    /// <summary>
    /// Scale runs from 0 to 1 by 0.3 seconds, holds until 1.5 and is back at 0 at 1.75, the clip's
    /// full length. "Bubble" has to match the node name given in Bubbles.
    /// </summary>
    private static readonly AnimationClip BubblePop = new AnimationClip("Pop", 1.75f)
        .Keys("Bubble", Channel.Scale, (0, 0), (0.3f, 1, Ease.OutBack), (1.5f, 1), (1.75f, 0, Ease.InBack))
        .Wave("Bubble", Channel.Y, 0.12f, cycles: 2);

    /// <summary>One way of dressing the effect's node for each variant; the game picks among them at random.</summary>
    public static Action<Node>[] Variants(E_FX effect) => effect switch
    {
        E_FX.SeatMax => [AddCheer],
        E_FX.BeCrash => [AddBump],
        E_FX.CarTrailing => [AddTrail],
        E_FX.PeopleEmo_Wait => Bubbles(WaitingMoods),
        E_FX.PeopleEmo_Seat => Bubbles(SeatedMoods),
        _ => [AddUnlock],
    };

    public static void AddMelt(Node melt, VehicleSize size)
    {
        // Gives the three layers the vehicle's width and length to spread over; the particle
        // counts stay the same for longer vehicles.
        var block = new Vector3(VehicleSize.Width, 1, size.Length);
        // Replaces whatever local position the caller gave the node, so a caller that needs
        // another place must move a parent.
        melt.LocalPosition = Vector3.UnitY;
        melt.AddLayers(
            Sparks.Dust with { Burst = 10, Area = block, Colors = [Color.Hex(0xDDF6FF, 0.9f)], Size = (1, 1.5f) },
            Sparks.Stars with
            {
                Picture = Art.At("board/art/shard"),
                Burst = 16,
                Area = block,
                Gravity = new(0, -22, 0),
                Drag = 2,
                Angle = (0, 360),
            },
            Sparks.Twinkles with { Rate = 16, Duration = 0.6f, Area = block, Colors = [Color.White] }).Sounding(Cues.Thaw);
    }

    /// <summary>The node is at the origin of the VIP vehicle, until that leaves.</summary>
    public static void AddVipGlow(Node glow) => glow.AddLayers(
        Sparks.Flash(ParticleShapes.Ring, Sparks.Gold, 7, 0.5f),
        Sparks.Twinkles with { Burst = 8, Rate = 14, Area = new(2.6f, 1.5f, 4.4f), Speed = (1.5f, 3) }).Sounding(Cues.Sparkle);

    /// <summary>Rings round the vehicle that the plane is about to fetch, for the second before it sets off.</summary>
    public static void AddBeacon(Node beacon) => beacon.AddLayers(
        Sparks.Flash(ParticleShapes.Ring, Sparks.Gold, 7, 0.7f) with { Rate = 4, Duration = 0.9f },
        Sparks.Flash(Art.Item(2), Color.White, 2.6f, 1.6f) with { Size = (2.6f, 2.6f), EndScale = 1, FadeOut = 0.15f })
        .Sounding(Cues.Sparkle);

    /// <summary>
    /// Emits straight from the node, without the child nodes and onTop that AddLayers gives. A rate
    /// of 80 over 0.85 seconds adds about 68 puffs to the first 5.
    /// </summary>
    private static void AddTrail(Node node) =>
        node.AddParticles(Sparks.Dust with { Burst = 5, Rate = 80, Duration = 0.85f, Area = new(1, 0.2f, 0.6f) });

    /// <summary>
    /// Order matters, as later layers lie over earlier ones: glow, ring, confetti, then stars in
    /// front.
    /// </summary>
    private static void AddCheer(Node node) => node.AddLayers(
        Sparks.Flash(ParticleShapes.Glow, Color.Hex(0xFFF3B0), 8, 0.45f),
        Sparks.Flash(ParticleShapes.Ring, Color.White, 5.5f, 0.4f),
        Sparks.Confetti with
        {
            Burst = 26,
            Spread = (10, 75),
            Speed = (8, 16),
            Drag = 4,
            Gravity = new(0, -9, 0),
            Life = (0.8f, 1.1f),
        },
        Sparks.Stars);

    private static void AddBump(Node node) => node.AddLayers(
        Sparks.Flash(Art.At("board/art/bump"), Color.White, 3.6f, 0.4f) with { Angle = (-25, 25), FadeOut = 0.3f },
        Sparks.Stars with { Burst = 5, Size = (0.7f, 1) });

    /// <summary>
    /// Also serves any effect that the switch in Variants does not name.
    /// </summary>
    private static void AddUnlock(Node node) => node.AddLayers(
        Sparks.Flash(ParticleShapes.Glow, Color.White, 9, 0.5f),
        Sparks.Flash(ParticleShapes.Ring, Sparks.Gold, 6.5f, 0.5f),
        Sparks.Twinkles with { Burst = 8, Rate = 30, Duration = 0.35f, Area = new(2.4f, 0.5f, 5), Speed = (2, 5) },
        Sparks.Stars).Sounding(Cues.Sparkle);

    private static Action<Node>[] Bubbles(string[] moods) => [.. moods.Select<string, Action<Node>>(mood => node =>
    {
        // The bubble grows from the tip of its tail.
        var face = new WorldPicture { Picture = Art.At("board/art/mood_" + mood), Size = new(1.5f), OnTop = true, SortOrder = 2 };
        // The offset sits on the inner node because the clip scales and moves the outer one. At
        // scale 0.5 the picture's centre is at (0.18, 0.675), so it shrinks towards the outer
        // node's origin.
        new Node("Picture", new Node("Bubble", node)) { LocalPosition = new(0.36f, 1.35f, 0) }.Add(face);
        node.Add(new Animator { Clips = [BubblePop] });
    })];
}
