/*
 * Builds animal and fantasy heads as SVG text from a few shared pieces. Each part has shapes for
 * the front of the head and mostly some for behind it, such as ears; Frog and Robot replace the
 * head itself. Later shapes cover earlier ones, so the order within each sum matters. The shared
 * strings must stay above the parts that use them: initialisers run from top to bottom, and a
 * string not yet set would add nothing, without an error.
 */
using static Trelm.Content.FacePart;
using static Trelm.Content.PortraitSvg;

namespace Trelm.Content;

/// <summary>Heads that are not human. The skin paint is their coat, and the hair paint their markings.</summary>
internal static class Creatures
{
    private static readonly string Snout = Flat(Oval(100, 134, 25, 19, "#FFF3DE"));

    /// <summary>
    /// Half a mouth is drawn and Pair mirrors it about x 100, so the line ending at 87 also ends at
    /// 113.
    /// </summary>
    private static readonly string Nose =
        Fine(Shape("M93 122H107Q106 130 100 130T93 122Z", Ink)) + Pair(Line("M100 130Q98 142 87 137", Ink, 3));

    private static readonly string Whiskers = Pair(Line("M62 126L34 121M62 134L36 138", Ink, 3));
    private static readonly string Beak = Fine(Shape("M86 124Q100 114 114 124L100 139Z", Orange));

    private static readonly string PointedEars =
        Pair(Shape("M48 90L44 34L90 60Z", Skin) + Flat(Shape("M56 74L53 49L76 62Z", Pink)));

    private static readonly string RoundEars = Pair(Ball(56, 64, 20, Hair));
    private static readonly string Stripes = Line("M100 63V82M85 66L88 79M115 66L112 79", Hair, 6);

    public static readonly FacePart Cat = new(Stripes + Whiskers + Nose, PointedEars);
    public static readonly FacePart Bear = new(Snout + Nose, RoundEars + Flat(Pair(Ball(56, 64, 10, "#FFE2BD"))));

    /// <summary>
    /// Adds to Bear, which must be declared first: the stripes go over its snout, and its round
    /// ears are kept.
    /// </summary>
    public static readonly FacePart Tiger =
        Bear + new FacePart(Stripes + Flat(Pair(Shape("M49 98L66 104L48 110ZM49 118L66 122L54 130Z", Hair))));

    /// <summary>
    /// The white disc is centred at (78, 111), just where Features draws an eye, so eyes have to be
    /// added after this part.
    /// </summary>
    public static readonly FacePart Panda =
        new(Flat(Pair(At(76, 111, Oval(0, 0, 16, 20, Hair), 25) + Ball(78, 111, 10, White))) + Nose, RoundEars);

    /// <summary>
    /// The half runs to x 101, one past the middle, so that the mirrored halves overlap and leave
    /// no seam.
    /// </summary>
    public static readonly FacePart Fox =
        new(Flat(Pair(Shape("M49 114Q84 112 101 128V156Q58 154 49 114Z", White))) + Nose, PointedEars);

    public static readonly FacePart Koala = new(
        Oval(100, 123, 11, 15, Dark) + Line("M91 146Q100 151 109 146", Ink, 3),
        Pair(Ball(46, 76, 27, Skin) + Flat(Ball(46, 78, 15, Pink))));

    public static readonly FacePart Chick =
        new(Beak, Pair(At(90, 50, Oval(0, 0, 7, 15, Hair), -30)) + Oval(100, 44, 8, 17, Hair));

    public static readonly FacePart Penguin =
        new(Flat(Pair(Oval(80, 114, 26, 32, White)) + Oval(100, 134, 36, 21, White)) + Beak);

    /// <summary>
    /// The patch is outside Pair and so marks one eye only. The tongue comes before the nose, whose
    /// mouth line then lies over it.
    /// </summary>
    public static readonly FacePart Dog = new(
        Flat(Oval(123, 106, 17, 19, Hair), 60) + Snout + Fine(Oval(100, 143, 7, 9, Pink)) + Nose +
        Pair(Shape("M70 62Q34 54 26 110Q28 134 44 128Q58 104 70 62Z", Hair)));

    public static readonly FacePart Rabbit = new(
        Whiskers + Fine(Box(93, 136, 14, 12, 3, White)) + Nose,
        Pair(At(74, 50, Oval(0, 0, 15, 32, Skin) + Flat(Oval(0, 0, 7, 21, Pink)), -14)));

    public static readonly FacePart Pig = new(
        Oval(100, 130, 20, 14, Hair) + Flat(Pair(Oval(93, 130, 3, 5, Ink))) +
        Pair(Shape("M78 62Q54 42 38 54Q40 78 56 84Z", Hair)));

    /// <summary>
    /// Twelve tufts, 30 degrees apart, ring (100, 104); tuft 6, at 180 degrees, lies at (100, 161).
    /// Neighbours are about 30 apart and 38 wide, so the mane has no gaps. Its colour is fixed and
    /// ignores the hair paint.
    /// </summary>
    public static readonly FacePart Lion = new(
        Snout + Nose,
        Merged(string.Concat(Enumerable.Range(0, 12).Select(tuft => At(100, 104, Ball(0, -57, 19, "#B85A24"), tuft * 30)))) +
        Pair(Ball(62, 66, 13, Skin)));

    public static readonly FacePart Monkey = new(
        Flat(Pair(Ball(80, 107, 23, Hair)) + Oval(100, 131, 36, 23, Hair) + Pair(Ball(96, 123, 2, Ink))),
        Pair(Ball(40, 108, 18, Skin) + Flat(Ball(39, 108, 9, Hair))));

    /// <summary>
    /// The eyes sit at y 72 on bumps of the replaced head, not at the usual 110, so the part draws
    /// them itself.
    /// </summary>
    public static readonly FacePart Frog = new(
        Pair(Fine(Ball(70, 72, 15, White)) + Flat(Ball(72, 73, 8, Ink) + Ball(95, 106, 2, Ink))) +
        Line("M70 118Q100 146 130 118"),
        Head: Merged(Oval(100, 116, 62, 42, Skin) + Pair(Ball(70, 72, 23, Skin))));

    /// <summary>
    /// The rings, 23 in radius at x 77 and 123, just touch at x 100, and the beak covers that
    /// point.
    /// </summary>
    public static readonly FacePart Owl =
        new(Pair(Fine(Ball(77, 108, 23, Hair))) + Beak, Pair(Shape("M50 88L42 42L88 62Z", Skin)));

    /// <summary>
    /// The side boxes reach x 51 and the head starts at 46, so their inner edges are hidden behind
    /// it.
    /// </summary>
    public static readonly FacePart Robot = new(
        Box(58, 86, 84, 40, 14, Dark) + Flat(Pair(Box(72, 96, 14, 20, 6, Hair))) + Fine(Box(78, 134, 44, 13, 4, White)) +
        Line("M89 134V147M100 134V147M111 134V147", Ink, 3),
        Line("M100 62V40") + Ball(100, 36, 9, Red) + Pair(Box(33, 94, 18, 32, 6, Cloth)),
        Box(46, 60, 108, 98, 24, Skin));

    public static readonly FacePart Alien = new(
        Ball(100, 100, 23, White) + Flat(Ball(100, 101, 13, Hair) + Ball(100, 101, 7, Ink) + Ball(95, 96, 4, "#fff")),
        Pair(Cord("M78 66Q74 48 62 42", Skin, 3) + Ball(59, 39, 9, Hair)));

    /// <summary>
    /// The horn follows the mane so that it rises in front of the hair.
    /// </summary>
    public static readonly FacePart Unicorn = new(
        Flat(Oval(100, 138, 29, 17, Pink), 60) +
        Merged(Ball(74, 68, 15, Hair) + Ball(98, 68, 16, Hair) + Ball(122, 66, 12, Hair)) +
        Shape("M88 66L100 18L112 66Q100 72 88 66Z", Gold) + Line("M92 54L107 48M96 40L104 36", Ink, 3),
        PointedEars);
}
