/*
 * Builds the challenge's board as one hidden group, "RacePanel", under the windows node it is
 * given. AddGlacier lays the parts from the back to the front: sea, chest, floes, landing points
 * in the water, heads, snow, heading, guide and button. The tables above it hold the positions,
 * and an entry's index becomes the name of its node, so the order of a table matters as much as
 * its numbers. The chest and the splashes are wired up here but wait for other code to play the
 * win or a fall.
 */
namespace Trelm.Content;

/// <summary>The challenge's board: a chain of ice floes across a polar sea, to a chest under the northern lights.</summary>
internal static class GlacierBoard
{
    private const float HeadSize = 86;

    /// <summary>Stage 0 to stage 7.</summary>
    private static readonly Vector2[] Spots =
    [
        new(-345, -690), new(40, -650), new(350, -520), new(0, -420),
        new(-350, -360), new(-350, -120), new(30, -150), new(0, 130),
    ];

    /// <summary>
    /// Open water, for those who miss a floe. The last leap's losers take the 6th to the 11th nearest to floe 6,
    /// so all but the first three lie round that floe.
    /// </summary>
    private static readonly Vector2[] Water =
    [
        new(-410, -500), new(-140, -770), new(300, -680), new(-190, -500), new(-170, -240), new(-160, -10), new(-330, 50),
        new(160, -270), new(270, -310), new(400, -290), new(280, -130), new(380, -170), new(460, -70), new(340, 0),
    ];

    /// <summary>The crowd about its spot, from the back to the player in front.</summary>
    private static readonly Vector2[] Crowd =
    [
        new(0, 112), new(-76, 104), new(76, 104), new(-112, 66), new(112, 66), new(-38, 70), new(38, 70), new(-120, 20),
        new(76, 26), new(-60, 22), new(8, 14),
    ];

    /// <summary>
    /// Holds both pictures' active state as well as the breathing, so playing it shows the shut
    /// chest again after Win. Two whole cycles in 2.4 s bring the height back to its start, and the
    /// loop has no jump.
    /// </summary>
    private static readonly AnimationClip Idle = new AnimationClip("Idle", 2.4f, loop: true)
        .Hold("Shut", Channel.Active, 1).Hold("Open", Channel.Active, 0).Wave("Shut", Channel.ScaleY, 0.03f, cycles: 2);

    /// <summary>
    /// The pictures change places at 1.1 s, and the open one swells from 0.8 to 1.15 from that
    /// moment. Nine shakes in 1.8 s take 0.2 s each, so about five and a half are seen before the
    /// lid opens.
    /// </summary>
    private static readonly AnimationClip Win = new AnimationClip("Win", 1.8f)
        .Keys("Shut", Channel.Active, (0, 1), (1.1f, 0)).Keys("Open", Channel.Active, (0, 0), (1.1f, 1))
        .Wave("Shut", Channel.RotateZ, 8, cycles: 9)
        .Keys("Open", Channel.Scale, (1.1f, 0.8f), (1.5f, 1.15f, Ease.OutBack));

    /// <summary>
    /// The fastest drops, sent straight up at 520 against a pull of 1500, rise about 90 units in
    /// 0.35 s and are back at the water by 0.7 s, when the longest life ends.
    /// </summary>
    private static readonly ParticleEffect Splash = new()
    {
        Colors = [Color.White, Color.Hex(0xB5ECFF)],
        Burst = 16,
        Area = new(60, 0, 0),
        Spread = (0, 45),
        Speed = (260, 520),
        Gravity = new(0, -1500, 0),
        Life = (0.5f, 0.7f),
        Size = (14, 28),
    };

    /// <summary>
    /// A flake falls at most 110 × 5 = 550 units in its life, so flakes are born over the whole
    /// area and not just along its top edge. About 7 × 4 = 28 are alive at once.
    /// </summary>
    private static readonly ParticleEffect Snow = new()
    {
        Rate = 7,
        Area = new(1080, 1800, 0),
        Direction = -Vector3.UnitY,
        Spread = (0, 25),
        Speed = (50, 110),
        Life = (3, 5),
        Size = (8, 16),
        GrowIn = 0.3f,
    };

    public static void AddGlacier(this RectNode windows)
    {
        var board = windows.AddGroup("RacePanel").Hidden();
        board.AddImage("Sea", Art.At("modes/challenge/art/sea"), 1080, 2560);
        AddChest(board);
        var spots = board.AddGroup("Position");
        // Goes from stage 7 down to stage 0, so that the floes at the start of the chain lie in
        // front. A floe's child index is therefore 7 minus its stage, while its name is the stage
        // itself.
        foreach (var (stage, at) in Spots.Index().Reverse())
            AddFloe(spots, stage).Center(at.X, at.Y);
        var water = board.AddGroup("LosePosition");
        // These nodes have no size or picture; they mark points, named "0" to "13" in the table's
        // order.
        foreach (var (index, at) in Water.Index())
            water.AddGroup($"{index}", 0, 0).Center(at.X, at.Y);
        var heads = board.AddGroup("HeadList");
        // The numbers run against the table: offset 0 makes Head10 at the back, and offset 10
        // makes Head0, added last and so in front. All start about stage 0, Head0 at (-337, -676).
        foreach (var (index, offset) in Crowd.Index())
            AddHead(heads, Crowd.Length - 1 - index).Center(Spots[0].X + offset.X, Spots[0].Y + offset.Y);
        board.AddGroup("Snow", 0, 0).AddParticles(Snow);
        AddHeading(board);

        // "P" is the point that the bubble's tail aims at. The bubble sits 230 above it and is
        // scaled with it, so it grows out of that point from nothing.
        board.AddGroup("Guide").AddGroup("P", 0, 0).Scaled(0).AddBubble("qipao", 368, 200, pointsUp: false).Center(0, 230)
            .AddText("text", "", Lettering.OnCream(36), 332, 176);
        board.AddButton("btn_Get", Palette.Green, "领取奖励", 460, 150).Center(0, -850).Hidden();
    }

    private static void AddChest(RectNode board)
    {
        board.AddRays(560, Color.Hex(0xFFF3B0)).Center(0, 340);
        var chest = board.AddGroup("baoxiang", 0, 0).Center(0, 352);
        chest.AddImage("Shut", ChallengePanel.ShutChest, 250);
        chest.AddImage("Open", ChallengePanel.OpenChest, 250).Hidden().AddSparkles(330, 260, count: 8);
        // The clips find "Shut" and "Open" by name below this node, so renaming either child means
        // changing both clips.
        chest.Add(new Animator { Clips = [Idle, Win] });
        board.AddGroup("baoxiangBtn", 240, 200).Center(0, 340).Tappable();
        board.AddPool("CoinText", 280, new(290, 372));
    }

    private static RectNode AddFloe(RectNode spots, int stage)
    {
        var spot = spots.AddGroup($"{stage}", 320, 150).Tappable();
        // The last stage is a bare tappable spot with no ice, because the chest stands there.
        if (stage == Spots.Length - 1)
            return spot;
        var floe = spot.AddGroup("Floe", 0, 0).With(new IdleMotion { Bob = 4, Period = 3, Offset = stage * 0.37f });
        // Odd stages flip the ice so that neighbours differ. The scale is set on the picture
        // alone; on "Floe" it would turn the number back to front too.
        var mirrored = new Vector3(stage % 2 == 0 ? 1 : -1, 1, 1);
        floe.AddImage("Ice", Art.At("modes/challenge/art/floe"), 380, 210).Center(0, -18).LocalScale = mirrored;
        if (stage > 0)
            floe.AddText("Stage", $"{stage}", Lettering.On(ChallengePanel.Ice, 68), 120, 100).Center(0, 14);
        return spot;
    }

    private static RectNode AddHead(RectNode heads, int number)
    {
        // Number 0 is the player, whose head is 107.5 across instead of 86 and carries the arrow.
        var size = number == 0 ? HeadSize * 1.25f : HeadSize;
        var head = heads.AddGroup($"Head{number}", size, size);
        var face = head.AddFace("Face", size).With(new CanvasGroup());
        if (number == 0)
            face.AddImage("Marker", Art.Kit("arrow"), 58).Center(0, -84).Tilted(90).Bobbing(6);
        // Hangs from the head and not from the face, so fading the face's CanvasGroup leaves the
        // splash visible. It starts at the head's lower edge.
        head.AddGroup("Splash", 0, 0).Center(0, -size / 2).AddParticles(Splash, playOnEnable: false);
        return head.With(new Grid_HundredPerson());
    }

    private static void AddHeading(RectNode board)
    {
        var heading = board.AddWindow("PurpleBg", 980, 270, Palette.Purple, Color.Hex(0xF0E6FF)).Center(0, 630);
        heading.AddTitle("Title", "冰川挑战", ChallengePanel.Ice);
        heading.AddCloseButton("QuitBtn");
        heading.AddImage("RedPointBtn", Art.Kit("info"), 100).Tappable().Pin(Alignment.TopLeft, 38, -42);
        // Grouped so that the three counters can be hidden together when "Lose" takes their place.
        // Their widths and centres leave a gap of 30 between neighbours.
        var counters = heading.AddGroup("Normal");
        counters.AddChip("LevelBG", Art.At("screens/hud/art/race_flag"), 210, 76, "LevelText").Center(-316, -18);
        counters.AddChip("PlayerBG", Art.At("screens/menu/art/challenge"), 290, 76, "PlayerNum").Center(-36, -18);
        counters.AddChip("TimerBG", Art.Kit("clock"), 290, 76, "TimerText").Center(284, -18);
        heading.AddLabel("Lose", "你被淘汰了，下次再来", ChallengePanel.Eliminated, 860, 100).Center(0, -16).Hidden();
    }
}
