/*
 * Supplies the facial features and accessories that are added to a head, each placed for the usual
 * oval. Most are drawn on one side and mirrored by Pair about x 100; what differs between the
 * sides is written out. Adding parts stacks them, so a later one covers an earlier one and two
 * kinds of eyes would both show.
 */
using static Trelm.Content.FacePart;
using static Trelm.Content.PortraitSvg;

namespace Trelm.Content;

/// <summary>Eyes, mouths, and what is worn on a face.</summary>
internal static class Features
{
    private const string Tongue = "#FF7C8A";
    private const string Throat = "#7A2430";

    /// <summary>
    /// The left eye; Pair puts the other at x 122.
    /// </summary>
    private static readonly string Eye = Flat(Oval(78, 111, 7, 9, "#33201A") + Ball(76, 107, 3, "#fff"));
    /// <summary>
    /// Drawn on the right, around x 122, so that Wink can set it beside the left Eye without
    /// mirroring.
    /// </summary>
    private static readonly string ClosedEye = Line("M113 113Q122 102 131 113");

    /// <summary>
    /// The ears go behind the head, whose edge at x 46 hides their inner half.
    /// </summary>
    public static readonly FacePart Human = new(
        Flat(Pair(Oval(65, 127, 9, 6, "#FF6B6B")), 35) + Flat(Line("M96 121Q100 125 104 121", Ink, 3), 55),
        Pair(Ball(46, 114, 10, Skin)));

    public static readonly FacePart Blush = new(Flat(Pair(Oval(63, 128, 9, 6, "#FF6B8B")), 45));
    public static readonly FacePart Eyes = new(Pair(Eye));
    public static readonly FacePart Lashes = new(Pair(Eye + Line("M72 107L66 103", Ink, 3)));
    public static readonly FacePart Happy = new(Pair(ClosedEye));
    public static readonly FacePart Calm = new(Pair(Line("M69 109Q78 118 87 109")));
    public static readonly FacePart Wink = new(Eye + ClosedEye);
    /// <summary>
    /// The pupils stand at x 80 in whites centred on 78, so both look slightly inward.
    /// </summary>
    public static readonly FacePart Wide = new(Pair(Fine(Ball(78, 109, 12, White)) + Flat(Ball(80, 110, 6, "#33201A"))));
    public static readonly FacePart Brows = new(Pair(Line("M68 95L87 100")));

    public static readonly FacePart Smile = new(Line("M87 133Q100 145 113 133"));
    public static readonly FacePart Smirk = new(Line("M90 138Q105 142 115 131"));
    public static readonly FacePart Grin = new(Fine(Shape("M83 131H117Q114 147 100 147T83 131Z", White)));
    public static readonly FacePart Gasp = new(Fine(Oval(100, 139, 6, 7, Throat)));
    /// <summary>
    /// The smile is added last so that its line crosses the root of the tongue. Smile must be
    /// declared above.
    /// </summary>
    public static readonly FacePart Cheeky = new FacePart(Fine(Shape("M100 138V143A7 7 0 0 0 114 143V133Z", Tongue))) + Smile;

    public static readonly FacePart Laugh =
        new(Fine(Shape("M85 131H115Q114 150 100 150T85 131Z", Throat)) + Flat(Oval(100, 144, 8, 4, Tongue)));

    public static readonly FacePart Freckles =
        new(Flat(Pair(Ball(62, 123, 2, "#B5622F") + Ball(70, 127, 2, "#B5622F") + Ball(62, 131, 2, "#B5622F"))));

    public static readonly FacePart Moustache =
        new(Fine(Pair(Shape("M100 124Q86 118 80 128Q75 132 69 128Q74 143 90 138Q98 135 100 130Z", Hair))));

    /// <summary>
    /// Solid from about y 124 down to the chin, so it hides a mouth unless the mouth is added after
    /// it.
    /// </summary>
    public static readonly FacePart Beard =
        new(Shape("M47 112Q58 130 80 127Q100 121 120 127Q142 130 153 112Q158 172 100 178Q42 172 47 112Z", Hair));

    /// <summary>
    /// The line from x 94 to 100 is half the bridge; its mirror image completes it to 106.
    /// </summary>
    public static readonly FacePart Glasses =
        new(Pair(Flat(Ball(77, 110, 17, "#fff"), 30) + Ball(77, 110, 17, "none") + Line("M60 107L48 103M94 108H100")));

    /// <summary>
    /// The glints are outside Pair so that both slant the same way, as under one light.
    /// </summary>
    public static readonly FacePart Shades = new(
        Pair(Shape("M57 100H95V110Q94 124 77 124T57 108Z", Dark) + Line("M57 103H48M95 104H100")) +
        Shine("M67 115L75 106M115 115L123 106"));

    /// <summary>
    /// Brings its own left eye, and the patch at x 122 takes the place of the right one.
    /// </summary>
    public static readonly FacePart Patch = new(Eye + Line("M62 76L152 122") + Oval(122, 111, 13, 12, Dark));
    /// <summary>
    /// The top, at y 124, meets the bottom of Human's ear.
    /// </summary>
    public static readonly FacePart Earrings = new(Fine(Pair(Ball(44, 130, 6, Gold))));
    public static readonly FacePart RedNose = new(Fine(Ball(100, 121, 9, Red)) + Flat(Ball(97, 118, 3, "#fff"), 70));
    public static readonly FacePart BowTie = new(Fine(Pair(Shape("M100 168L80 158V178Z", Red)) + Ball(100, 168, 5, Red)));

    /// <summary>
    /// The hanging end comes first, so that the band covers its top.
    /// </summary>
    public static readonly FacePart Scarf =
        new(Box(114, 160, 20, 36, 5, Red) + Shape("M60 150Q100 168 140 150L142 163Q100 182 58 163Z", Red));

    public static readonly FacePart Collar = new(Fine(Pair(Shape("M100 160L74 154L82 176Z", White))));
}
