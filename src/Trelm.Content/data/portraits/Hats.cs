/*
 * Draws headgear as SVG fragments on the portraits' square of 200 units, wrapped in FacePart
 * values that ProfileHeads adds to its portraits. Within a string, later shapes cover earlier
 * ones, so the order of concatenation is the stacking order. Static fields are filled from top to
 * bottom, so Bowl, Band and Goggles have to stand above the fields that are built from them.
 */
using static Trelm.Content.FacePart;
using static Trelm.Content.PortraitSvg;

namespace Trelm.Content;

/// <summary>Headwear, mostly in the paint of the portrait's clothes.</summary>
internal static class Hats
{
    private static readonly string Bowl = Shape("M45 88Q46 36 100 36T155 88Z", Cloth) + Shine("M62 66Q68 52 84 47");
    private static readonly string Band = Line("M50 84Q100 68 150 84", Ink, 20);

    public static readonly FacePart Cap =
        new(Bowl + Shape("M46 86Q110 70 176 86Q178 98 160 96Q100 86 46 92Z", Cloth) + Flat(At(104, 59, Star(White))));

    /// <summary>
    /// The bobble comes first so that the bowl hides its lower part, and the white cuff comes last
    /// to cover the bowl's edge at 88.
    /// </summary>
    public static readonly FacePart Beanie = new(Ball(100, 32, 12, White) + Bowl + Box(41, 72, 118, 21, 10, White));
    public static readonly FacePart HardHat = new(Bowl + Box(89, 30, 22, 46, 8, Cloth) + Box(34, 80, 132, 13, 6, Cloth));

    /// <summary>
    /// Three strokes on one path, narrowing from 20 to 12 to 4, leave 4 units of ink and 4 of white
    /// showing on either side of the red.
    /// </summary>
    public static readonly FacePart Headband =
        new(Band + Line("M50 84Q100 68 150 84", White, 12) + Line("M50 84Q100 68 150 84", Red, 4));

    public static readonly FacePart Flower = new(At(138, 68, Blossom(White)));

    public static readonly FacePart Beret =
        new(Line("M98 38L102 26") + Shape("M34 74Q34 36 100 36Q152 36 154 70Q96 62 56 84Q36 86 34 74Z", Cloth));

    public static readonly FacePart Driver = new(
        Shape("M50 74L34 52Q100 12 166 52L150 74Z", Cloth) + Box(49, 66, 102, 15, 4, Gold) +
        Shape("M47 81H153Q138 97 100 97T47 81Z", Dark) + Fine(At(100, 50, Star(Gold))));

    /// <summary>
    /// Merged gives the three puffs one common outline, with no lines where they overlap.
    /// </summary>
    public static readonly FacePart Chef = new(
        Merged(Ball(62, 52, 22, White) + Ball(100, 44, 24, White) + Ball(138, 52, 22, White)) + Box(56, 62, 88, 22, 5, White));

    public static readonly FacePart Brimmed = new(
        Shape("M58 76L66 34Q84 26 100 34Q116 26 134 34L142 76Z", "#D9A05B") + Shape("M60 62H140L143 78H57Z", Cloth) +
        Shape("M20 68Q100 88 180 68Q170 96 100 92Q30 96 20 68Z", "#D9A05B"));

    public static readonly FacePart Headphones =
        new(Cord("M42 104Q38 38 100 38T158 104", White, 6) + Pair(Box(28, 92, 24, 42, 11, Cloth)));

    public static readonly FacePart Pirate = new(
        Shape("M22 84Q34 56 56 56Q70 26 100 26T144 56Q166 56 178 84Q100 72 22 84Z", Dark) +
        Line("M86 48L114 68M114 48L86 68", White, 5) + Fine(Ball(100, 53, 10, White)) + Flat(Pair(Ball(96, 53, 2, Dark))));

    public static readonly FacePart Wizard =
        new(Shape("M56 78Q78 18 124 20L152 36L126 40L144 78Z", Cloth) + Oval(100, 80, 74, 12, Cloth) +
        Flat(At(100, 50, Star(Gold))));

    public static readonly FacePart Viking = new(
        Pair(Shape("M54 76Q20 70 28 28Q40 52 66 52Z", White)) + Shape("M46 88Q48 40 100 40T154 88Z", "#A9B6C8") +
        Box(42, 78, 116, 14, 6, Gold) + Shine("M66 66Q72 54 86 50"));

    /// <summary>
    /// The arc ends 0.1 beside its start, because SVG draws nothing for an arc whose two ends
    /// coincide. Its circle, radius 66 around 100,104, matches the pale disc.
    /// </summary>
    public static readonly FacePart Astronaut = new(
        Cord("M100 38A66 66 0 1 0 100.1 38", White, 9) +
        Pair(Box(22, 90, 16, 34, 7, Orange)) + Shine("M128 62Q144 72 150 88"),
        Ball(100, 104, 66, "#BFEAFF"));

    /// <summary>
    /// The second subpath is the opening for the eyes. It runs against the direction of the first,
    /// which is what makes it a hole under SVG's default nonzero fill rule; drawn the other way
    /// round it would be filled.
    /// </summary>
    public static readonly FacePart Ninja = new(
        Shape("M44 108Q44 52 100 52T156 108Q156 160 100 160T44 108ZM62 94Q50 110 62 126H138Q150 110 138 94Z", Cloth) +
        Box(46, 72, 108, 14, 6, Red), Shape("M146 78L178 58L174 82L182 98Z", Red));

    public static readonly FacePart Crown = new(
        Shape("M58 72L48 32L78 50L100 22L122 50L152 32L142 72Q100 62 58 72Z", Gold) +
        Fine(Ball(100, 53, 6, Red) + Pair(Ball(70, 58, 4, "#2F8DF6"))));

    public static readonly FacePart Goggles =
        new(Line("M48 78H152", Ink, 12) + Pair(Box(60, 58, 38, 30, 13, Gold) + Fine(Box(67, 64, 24, 18, 8, "#9FE2FF"))));

    public static readonly FacePart Aviator =
        new FacePart(Shape("M42 134Q26 42 100 42T158 134Q144 138 144 92H56Q56 138 42 134Z", "#A9682F")) + Goggles;

    public static readonly FacePart Santa = new(
        Shape("M48 78Q56 26 108 26Q152 26 168 78L150 66L152 78Z", Red) + Box(42, 70, 114, 22, 11, White) +
        Ball(168, 84, 12, White));

    /// <summary>
    /// The two horns are written out rather than passed to Pair because their paints differ, so a
    /// change to one needs its mirror, 200 - x, in the other: the tips are at 28 and 172.
    /// </summary>
    public static readonly FacePart Jester = new(
        Shape("M76 76Q80 44 100 28Q120 44 124 76Z", Gold) + Shape("M48 86Q52 64 28 68Q52 20 100 80Z", Red) +
        Shape("M152 86Q148 64 172 68Q148 20 100 80Z", Cloth) + Box(46, 76, 108, 14, 7, White) +
        Fine(Pair(Ball(28, 72, 8, Gold)) + Ball(100, 28, 7, Red)));

    /// <summary>
    /// The medal colour paints both the visor and the disc on the ribbon. The disc is drawn after
    /// the cord, to cover the point where its two halves meet.
    /// </summary>
    public static FacePart Racing(string medal) => new(
        Shape("M38 130Q24 36 100 36T162 130Q150 140 146 126V94H54V126Q50 140 38 130Z", Cloth) + Box(88, 36, 24, 46, 2, White) +
        Box(46, 72, 108, 22, 10, medal) + Shine("M58 81H86") + Cord("M84 162L100 176L116 162", White, 3) +
        Fine(Ball(100, 172, 12, medal)));
}
