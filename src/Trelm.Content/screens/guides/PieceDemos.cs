/*
 * Draws the small looping scenes that explain the special pieces. Each public method fills a stage
 * with cars and props, builds a four-second clip that moves them by node path, and ends with Play,
 * which adds the hand, the fade and the animator. Times are counted from Tap, so the action
 * follows the hand. Position keys are offsets from where a node was placed, and the paths start at
 * the stage, so names in the clip must match the nodes.
 */
namespace Trelm.Content;

/// <summary>The looping scenes on the tip cards, seen from above. A vehicle at rest faces right.</summary>
internal static class PieceDemos
{
    private const float Seconds = 4;

    /// <summary>The moment of each loop at which the hand taps.</summary>
    private const float Tap = 1.2f;

    /// <summary>
    /// The distance a car travels, not where it ends. The stage is 788 wide, so this takes a car
    /// out of it from any place used here.
    /// </summary>
    private const float OffStage = 620;

    public static void Garage(RectNode stage)
    {
        // Added before the garage, so the picture hides this car until it drives out.
        AddCar(stage, "Next", Palette.Blue, -220, 0);
        AddCar(stage, "First", Palette.Red, 60, 0);
        var garage = stage.AddImage("Garage", Picture("garage"), 300).Center(-210, 0);
        // The next car waits 0.6 seconds after the tap, then moves 280: from -220 to 60, the place
        // the first car has left.
        var clip = NewLoop().DriveOff("First", Channel.X)
            .Keys("Next", Channel.X, (Tap + 0.6f, 0), (Tap + 1.3f, 280, Ease.OutCubic));
        AddCount(garage, clip, 3, Tap + 0.7f).Center(-16, 6);
        Play(stage, clip, 60, 0);
    }

    public static void Belt(RectNode stage)
    {
        const float pitch = 240;
        var belt = stage.AddGroup("Belt", 0, 0).Center(0, -60);
        // The belt shifts by 720 in a loop. Two bands reach from -1620 to 540 at the start and
        // from -900 to 1260 at the end, so the stage is covered throughout.
        foreach (var x in (float[])[-1080, 0])
            belt.AddImage("Band", Picture("belt"), 1080, 240).Center(x, 0);

        Color[] colors = [Palette.Red, Palette.Gold, Palette.Blue];
        // Adding 6 keeps the remainder from going negative: place -5 gives 1 % 3 = 1. Colours
        // repeat every three places, which is also how far the belt moves in a loop, so the car
        // from place -3 ends where car 0 began, in the same red.
        for (var place = -5; place <= 2; place++)
            AddCar(belt, $"Car{place}", colors[(place + 6) % 3], place * pitch, 0).Tilted(90).Scaled(0.9f);
        var clip = NewLoop().Keys("Belt", Channel.X, (0, 0), (Seconds, 3 * pitch)).DriveOff("Belt/Car0", Channel.Y);
        // The hand has to meet car 0 on the moving belt: 3 * 240 * 1.2 / 4 = 216 at the tap.
        Play(stage, clip, 3 * pitch * Tap / Seconds, -60);
    }

    public static void Hidden(RectNode stage)
    {
        const float revealed = Tap + 0.6f;
        AddCar(stage, "Shown", Palette.Green, -140, 0).Scaled(1.2f);
        // Covers the green car exactly. At 1.8 seconds it is switched off, so the colour seems to
        // appear while the blocker is still leaving.
        stage.AddImage("Secret", Picture("car_body"), 230, 138).Center(-140, 0).Scaled(1.2f).Tinted(Color.Hex(0x565B6B))
            .AddText("Mark", "?", Lettering.Outlined(72), 90, 100).Center(-12, 4);
        AddCar(stage, "Blocker", Palette.Red, 120, 0).Tilted(90).Scaled(1.2f);
        var clip = NewLoop().DriveOff("Blocker", Channel.Y)
            .Keys("Secret", Channel.Active, (0, 1), (revealed, 0))
            .Keys("Shown", Channel.Scale, (revealed, 1), (revealed + 0.15f, 1.25f), (revealed + 0.4f, 1, Ease.OutBack));
        Play(stage, clip, 120, 0);
    }

    public static void Ice(RectNode stage)
    {
        // The second car goes at 2.2 seconds, and the ice melts 0.2 later, the same delay as the
        // count has after the first. The count therefore only shows 2 and 1, never 0.
        const float melted = Tap + 1.2f;
        AddCar(stage, "Frozen", Palette.Purple, -190, 0);
        var ice = stage.AddImage("Ice", Picture("ice"), 290, 210).Center(-190, 0);
        AddCar(stage, "First", Palette.Gold, 130, 100);
        AddCar(stage, "Second", Palette.Green, 130, -100);
        var clip = NewLoop().DriveOff("First", Channel.X).DriveOff("Second", Channel.X, Tap + 1)
            .Keys("Hand", Channel.Y, (Tap + 0.3f, 0), (Tap + 0.8f, -200, Ease.InOutCubic))
            .Keys("Ice", Channel.Scale, (melted, 1), (melted + 0.35f, 0, Ease.InBack));
        AddCount(ice, clip, 2, Tap + 0.2f);
        Play(stage, clip, 130, 100);
    }

    public static void Turntable(RectNode stage)
    {
        var table = stage.AddImage("Table", Picture("turntable"), 500);
        Color[] colors = [Palette.Red, Palette.Blue, Palette.Gold, Palette.Green];
        // Each arm is a point at the table's centre, turned by a quarter more than the last, so a
        // car 134 along it faces outwards.
        foreach (var (index, color) in colors.Index())
            AddCar(table.AddGroup($"Arm{index}", 0, 0).Tilted(index * 90), "Car", color, 134, 0).Scaled(0.74f);

        // Half a turn a loop is slow enough to follow; the first vehicle faces right at the tap.
        const float turn = 180;
        // The angle is (1.2 - 0) / 4 * 180 = 54 at the start, 0 at the tap and -126 at the end.
        // The jump back to 54 is hidden by the fade in Play.
        var clip = NewLoop().DriveOff("Table/Arm0/Car", Channel.X)
            .Curve("Table", Channel.RotateZ, time => (Tap - time) / Seconds * turn);
        Play(stage, clip, 134, 0);
    }

    private static Picture Picture(string name) => Art.At("screens/guides/art/" + name);

    private static AnimationClip NewLoop() => new("Demo", Seconds, loop: true);

    /// <summary>
    /// The channel follows the parent's axes, not the car's own tilt: a car tilted by 90 has to
    /// leave along Y.
    /// </summary>
    private static AnimationClip DriveOff(this AnimationClip clip, string car, Channel along, float at = Tap) =>
        clip.Keys(car, along, (at, 0), (at + 0.8f, OffStage, Ease.InQuad));

    /// <summary>
    /// Only the body is tinted; the arrow is a picture of its own and keeps its colour.
    /// </summary>
    private static RectNode AddCar(Node parent, string name, Color color, float x, float y)
    {
        var car = parent.AddImage(name, Picture("car_body"), 230, 138).Tinted(color).Center(x, y);
        car.AddImage("Arrow", Picture("car_arrow"), 230, 138);
        return car;
    }

    /// <summary>A number on a piece that goes down by one at a moment of the loop.</summary>
    private static RectNode AddCount(Node piece, AnimationClip clip, int count, float drops)
    {
        // The clip switches nodes on and off rather than changing text, so both numbers exist from
        // the start. The paths begin with the piece's name, so the piece has to be a direct child
        // of the stage.
        var label = piece.AddGroup("Count", 0, 0);
        label.AddText("Before", $"{count}", Lettering.Headline(88), 120, 130);
        label.AddText("After", $"{count - 1}", Lettering.Headline(88), 120, 130);
        clip.Keys($"{piece.Name}/Count/Before", Channel.Active, (0, 1), (drops, 0))
            .Keys($"{piece.Name}/Count/After", Channel.Active, (0, 0), (drops, 1));
        return label;
    }

    /// <summary>Adds the hand that taps at a place, and fades the scene across the end of its loop.</summary>
    private static void Play(RectNode stage, AnimationClip clip, float x, float y)
    {
        stage.AddGroup("Hand", 0, 0).Center(x, y).Tilted(24).AddImage("Picture", Art.Kit("hand"), 150).Center(16, -70);
        // The empty path is the stage itself, and the canvas group lets its alpha fade everything
        // on it. Being at 0 at both ends hides the jump to the start.
        clip.Keys("Hand", Channel.Scale, (0.3f, 1.3f), (Tap - 0.25f, 1.2f), (Tap, 0.85f, Ease.InQuad), (Tap + 0.3f, 1.1f))
            .Keys("Hand/Picture", Channel.Alpha, (0, 0), (0.5f, 1), (Tap + 1.1f, 1), (Tap + 1.4f, 0))
            .Keys("", Channel.Alpha, (0, 0), (0.2f, 1), (Seconds - 0.2f, 1), (Seconds, 0));
        stage.With(new CanvasGroup()).Add(new Animator { Clips = [clip] });
    }
}
