/*
 * Holds the figures that lots are packed into, each made of zones that pair a lay with a test on a
 * point. LotBuilder looks a shape up by name, and Framing.Covers scales a point to the area and
 * calls the test only if both coordinates lie within -1 to 1, so a figure may run past that square
 * and be cut off by it. Zones are packed in the order listed, on one lot. The tests keep no state
 * and may be called in any order.
 */
using static System.MathF;

namespace Trelm.Levels;

/// <summary>The shapes that a recipe can name.</summary>
public static class Shapes
{
    /// <summary>
    /// A name without an entry makes the LotBuilder constructor throw. In the shapes of several
    /// zones, order matters: the house's zones overlap between y = -0.1 and -0.05, where the first
    /// is packed first, and LotBuilder judges cells per vehicle by the first zone's lay. Outlines
    /// written with Abs(x) are their own mirror image, so that twins find room; the snake matches
    /// after a half turn instead and sets Turns.
    /// </summary>
    public static IReadOnlyDictionary<string, Shape> ByName { get; } = new Dictionary<string, Shape>
    {
        ["block"] = Straight((_, _) => true),
        ["frame"] = Straight((x, y) => Max(Abs(x), Abs(y)) > 0.36f),
        ["ring"] = Straight((x, y) => Radius(x, y) is > 0.4f and < 1.06f),
        ["disc"] = Straight((x, y) => Radius(x, y) < 1.04f),
        ["cross"] = Straight((x, y) => Min(Abs(x), Abs(y)) < 0.42f),
        ["twins"] = Straight((x, _) => Abs(x) > 0.125f),
        ["quarters"] = Straight((x, y) => Min(Abs(x), Abs(y)) > 0.12f),
        ["horseshoe"] = Straight((x, y) => y > 0 ? Abs(x) > 0.36f : Radius(x, y) is > 0.36f and < 1.08f),
        ["aitch"] = Straight((x, y) => Abs(x) > 0.42f || Abs(y) < 0.34f),
        ["tee"] = Straight((x, y) => Abs(x) < 0.42f || y > 0.2f),
        ["pyramid"] = Straight((x, y) => Abs(x) < 0.68f - 0.5f * y),
        ["castle"] = Straight((x, y) => y < -0.45f ? Abs(x) > 0.22f : y < 0.5f || Abs(x) is < 0.22f or > 0.6f),
        ["shield"] = Straight((x, y) => y > Abs(x) * Abs(x) * 1.1f - 1.05f),
        ["face"] = Straight((x, y) => Radius(x, y) < 1.08f && Radius(Abs(x) - 0.4f, y - 0.34f) > 0.22f
            && !(y < -0.22f && Radius(x, y + 0.1f) < 0.56f)),
        ["spiral"] = Straight(Drawn(
            "###############", "###############", "###############", "............###", "##########..###", "##########..###",
            "##########..###", "###....###..###", "###.........###", "###.........###", "###############", "###############",
            "###############")) with
        { Turns = true },
        ["snake"] = Straight((x, y) => !(Abs(y - 0.38f) < 0.15f && x > -0.5f) && !(Abs(y + 0.38f) < 0.15f && x < 0.5f))
            with
        { Turns = true },
        ["valentine"] = Straight(Heart),

        ["herringbone"] = Diagonal((_, _) => true),
        ["diamond"] = Diagonal((x, y) => Abs(x) + Abs(y) < 1.02f) with { IsRigid = true },
        ["lozenge"] = Diagonal((x, y) => Abs(x) + Abs(y) is > 0.36f and < 1.14f) with { IsRigid = true },
        ["octagon"] = Diagonal((x, y) => Abs(x) + Abs(y) < 1.34f) with { IsRigid = true },
        ["saltire"] = Diagonal((x, y) => Abs(Abs(x) - Abs(y)) < 0.46f) with { IsRigid = true },
        ["hourglass"] = Diagonal((x, y) => Abs(x) < Abs(y) + 0.32f) with { IsRigid = true },
        ["butterfly"] = Diagonal((x, y) => Abs(y) < Abs(x) + 0.3f && Abs(x) + Abs(y) < 1.66f) with { IsRigid = true },
        ["chevron"] = Diagonal((x, y) => y - Abs(x) is > -1 and < 0.2f) with { IsRigid = true },
        ["heart"] = Diagonal(Heart),
        ["wreath"] = Diagonal((x, y) => Radius(x, y) is > 0.38f and < 1.04f),
        ["clover"] = Diagonal((x, y) => Radius(Abs(x) - 0.5f, Abs(y) - 0.5f) < 0.5f || Radius(x, y) < 0.4f),

        ["sun"] = new(new Zone(Lay.Spokes, (x, y) => Radius(x, y) < 1.03f)),
        ["fan"] = new(new Zone(Lay.Spokes, (x, y) => y > -0.95f && Radius(x * 0.9f, (y + 0.8f) * 0.55f) < 1, 0, -0.85f)),

        ["house"] = new(
            new Zone(Lay.Straight, (x, y) => y < -0.05f && Abs(x) < 0.8f && !(y < -0.6f && Abs(x) < 0.16f), 0, 1),
            new Zone(Lay.Diagonal, (x, y) => y > -0.1f && Abs(x) + y < 1, 0, -1))
        { IsRigid = true },
        ["arrow"] = new(
            new Zone(Lay.Diagonal, (x, y) => y > -0.15f && Abs(x) + y < 0.95f, 0, -1),
            new Zone(Lay.Straight, (x, y) => y < 0 && Abs(x) < 0.42f, 0, 1))
        { IsRigid = true },
        ["gem"] = new(
            new Zone(Lay.Straight, (x, y) => y > 0.1f && Abs(x) + y < 1.4f, 0, -1),
            new Zone(Lay.Diagonal, (x, y) => y < 0.2f && Abs(x) - y < 1, 0, 1))
        { IsRigid = true },
        ["neighbours"] = new(
            new Zone(Lay.Straight, (x, _) => x < -0.1f, 1),
            new Zone(Lay.Diagonal, (x, _) => x > 0.05f, -1)),
        ["wings"] = new(
            new Zone(Lay.Straight, (x, _) => Abs(x) < 0.28f),
            new Zone(Lay.Diagonal, (x, y) => Abs(y) < Abs(x) + 0.2f))
        { IsRigid = true },
    };

    /// <summary>
    /// The zone keeps its default focus of (0, 0), so vehicles at first face outward from the
    /// middle.
    /// </summary>
    private static Shape Straight(Outline outline) => new(new Zone(Lay.Straight, outline));

    /// <summary>
    /// Not rigid by itself: entries whose 45-degree edges should run along the grid add IsRigid, as
    /// y would otherwise be stretched to the area's length.
    /// </summary>
    private static Shape Diagonal(Outline outline) => new(new Zone(Lay.Diagonal, outline));

    /// <summary>
    /// The square's corners are at about 1.41 and its edges at 1 or more, so a limit of 1.04
    /// reaches the edges and trims the corners. Unless the shape is rigid, the circle becomes an
    /// ellipse on the ground.
    /// </summary>
    private static float Radius(float x, float y) => Sqrt(x * x + y * y);

    /// <summary>
    /// Two discs form the lobes, meeting in a notch that reaches down to about y = 0.62 at x = 0.
    /// The wedge below narrows towards y = -1.06, just outside the square, so the tip is still
    /// about 0.05 wide on each side at y = -1.
    /// </summary>
    private static bool Heart(float x, float y) =>
        Radius(Abs(x) - 0.49f, y - 0.42f) < 0.53f || (y < 0.4f && Abs(x) < 0.9f * (y + 1.06f) && Abs(x) < 0.98f);

    /// <summary>
    /// The first row is the top. The factor 0.999 keeps the far edges in range: with 13 rows, y =
    /// -1 gives 12.987 and so row 12, where 13 would be past the end. Rows must be at least as long
    /// as the first, whose length sets the columns, and points must lie within -1 to 1.
    /// </summary>
    private static Outline Drawn(params string[] rows) => (x, y) =>
        rows[(int)((1 - y) / 2 * rows.Length * 0.999f)][(int)((1 + x) / 2 * rows[0].Length * 0.999f)] == '#';
}
