/*
 * Draws hairstyles as SVG text, with what frames the face in front and what hangs or rises beyond
 * the head behind it. Several styles share one crown, finished by different lower edges, and the
 * curly ones are computed by Curls. Shared strings, and Crop, must stay above the styles that use
 * them, as initialisers run in order.
 */
using static Trelm.Content.FacePart;
using static Trelm.Content.PortraitSvg;

namespace Trelm.Content;

/// <summary>Hair, in the portrait's hair paint.</summary>
internal static class Hairstyles
{
    /// <summary>
    /// An open path from one side of the head to the other, at x 46 and 154. Each user must go on
    /// from (154, 108), draw the hairline and close it.
    /// </summary>
    private const string Dome = "M46 108Q34 48 100 46Q166 48 154 108";

    private static readonly string Gloss = Shine("M66 66Q76 56 92 55");
    private static readonly string Parting = Shape(Dome + "Q118 100 100 70Q82 100 46 108Z", Hair) + Gloss;
    /// <summary>
    /// The hairline stays at y 90 or above, clear of the eyes, which start at 102.
    /// </summary>
    private static readonly string Fringe = Shape(Dome + "L144 90Q100 84 56 90Z", Hair) + Gloss;
    private static readonly string Sweep = Shape(Dome + "Q142 96 136 78Q104 98 60 88Q54 100 46 108Z", Hair) + Gloss;

    public static readonly FacePart Short = new(Sweep);
    public static readonly FacePart Crop = new(Shape("M47 104Q40 52 100 52T153 104L142 80Q100 72 58 80Z", Hair));

    public static readonly FacePart Bob =
        new(Fringe, Shape("M100 46Q30 46 30 128Q30 154 56 154H144Q170 154 170 128Q170 46 100 46Z", Hair));

    public static readonly FacePart Long =
        new(Parting, Shape("M100 46Q32 46 34 120Q22 160 36 186H164Q178 160 166 120Q168 46 100 46Z", Hair));

    /// <summary>
    /// The bun spans y 21 to 61 behind a crown that starts at 46, so only its upper part shows.
    /// </summary>
    public static readonly FacePart Bun = new(Parting, Ball(100, 41, 20, Hair));
    public static readonly FacePart TwinBuns = new(Fringe, Pair(Ball(52, 54, 22, Hair)));

    public static readonly FacePart Ponytail =
        new(Sweep + Fine(Ball(143, 59, 8, Cloth)), Shape("M136 60Q160 26 178 62Q186 104 166 134Q160 90 136 60Z", Hair));

    /// <summary>
    /// Hair at the sides only; the shine lies on the bare scalp.
    /// </summary>
    public static readonly FacePart Tufts =
        new(Pair(Merged(Ball(48, 94, 11, Hair) + Ball(54, 80, 10, Hair))) + Shine("M76 72Q86 66 98 66"));

    /// <summary>
    /// Drawn from the lowest strand up, so that each overlaps the one below and the crown covers
    /// the top.
    /// </summary>
    public static readonly FacePart Braids =
        new(Pair(Oval(46, 168, 9, 12, Hair) + Oval(44, 150, 11, 12, Hair) + Oval(44, 131, 11, 12, Hair)) + Parting);

    public static readonly FacePart Spiky = new(
        Shape("M46 106L34 72L52 72L48 42L74 52L84 26L104 46L126 28L132 54L158 48L150 72L166 78L154 106L140 82L122 90" +
            "L108 78L88 90L76 80L58 88Z", Hair));

    public static readonly FacePart Quiff =
        new(Shape("M46 106Q38 70 56 60Q52 30 100 32Q126 32 146 24Q152 44 140 58Q162 70 154 106L140 80Q100 88 60 78Z", Hair) +
            Shine("M70 52Q80 42 104 43"));

    public static readonly FacePart Mohawk =
        new(Shape("M84 80L74 42L88 48L92 22L104 40L118 24L118 48L130 44L116 80Q100 88 84 80Z", Hair));

    public static readonly FacePart Curly = new(Curls(count: 7, reach: 46, size: 16, spread: 150));
    public static readonly FacePart Afro = Crop + new FacePart(Back: Curls(count: 9, reach: 54, size: 25, spread: 210));

    /// <summary>
    /// Spreads the curls evenly over an arc centred on the top of the head, slightly wider than
    /// high. With 7 curls over 150 degrees they run from -75 to 75 in steps of 25: the first lies
    /// at (54, 91), the middle one at (100, 59). The count must be at least 2, as it is divided by
    /// count less one.
    /// </summary>
    private static string Curls(int count, int reach, int size, int spread) =>
        Merged(string.Concat(Enumerable.Range(0, count).Select(curl =>
        {
            // The casts cut towards zero, which keeps left and right symmetrical.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(spread * (curl / (count - 1f) - 0.5f)));
            return Ball(100 + (int)(reach * sin * 1.05f), 102 - (int)(reach * cos * 0.95f), size, Hair);
        })));
}
