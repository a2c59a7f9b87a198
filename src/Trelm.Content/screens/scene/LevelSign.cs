/*
 * Builds the sign as a fixed post with a board that turns on it. Add hands back the spinner, the
 * label and the star burst for the caller to drive. SignFit gets the label, the board's mesh and a
 * way to make wider boards, so that a long text can widen the sign up to Widest.
 */
namespace Trelm.Content;

/// <summary>The bus stop's sign, which bears the level and spins when that changes.</summary>
internal static class LevelSign
{
    private const float Height = 4.3f;

    /// <summary>
    /// Post and Board read this while they initialise, so it must stay declared above them; below,
    /// they would see a size of zero.
    /// </summary>
    private static readonly Vector2 Face = new(3.9f, 1.5f);

    /// <summary>
    /// The pole's measure is 4.3 - 1.5 / 2 = 3.55, the height of the board's lower edge.
    /// </summary>
    private static readonly Mesh Post = new MeshBuilder()
        .Cylinder(new(0, 0.15f, 0), 0.42f, 0.3f, Paints.Slate, bevel: 0.08f)
        .Banded(new(0.15f), Height - Face.Y / 2, 7, Color.White, Palette.Red)
        .BlobShadow(default, 0.4f, 2).Build();

    // How wide the board may grow for a long name.
    private const float Widest = 5.4f;

    private static readonly Mesh Board = BoardOf(Face.X);

    private static readonly ParticleEffect Stars = new()
    {
        Picture = ParticleShapes.Star,
        Colors = Bursts.PartyColors,
        Burst = 36,
        Speed = (5, 11),
        Drag = 2.2f,
        Gravity = new(0, -5, 0),
        Life = (0.9f, 1.5f),
        Size = (0.5f, 1),
        Spin = (-240, 240),
    };

    public static (Node Spinner, WorldText Label, ParticleEmitter Burst) Add(Node street)
    {
        var post = new Node("Sign", street)
        {
            LocalPosition = MenuStreet.Spot(3.6f, -0.3f, MenuStreet.Pavement),
            LocalEulerAngles = new(0, MenuStreet.ViewYaw / 2, 0),
        };
        post.AddMesh(Post);
        var board = new Node("Board", post) { LocalPosition = new(0, Height, 0) }.AddMesh(Board);
        var spinner = board.Node;
        var style = Lettering.On(Palette.Blue);
        var label = new Node("Label", spinner) { LocalPosition = new(0, 0.03f, -0.2f) }
            .Add(new WorldText { Style = style, Height = 0.8f, MaxWidth = Face.X - 2 * SignFit.Rim, Billboard = false });
        // The usual width reuses the shared mesh, and only another width builds a new one. The
        // exact comparison works because Width is passed in as the same Face.X.
        spinner.Add(new SignFit
        {
            Label = label,
            Board = board,
            Width = Face.X,
            Widest = Widest,
            Make = width => width == Face.X ? Board : BoardOf(width),
        });
        // A child of the post and not of the spinner, so the stars burst from the board's centre
        // without turning with it.
        var highlight = new Node("Highlight", post) { LocalPosition = spinner.LocalPosition };
        return (spinner, label, highlight.AddParticles(Stars, playOnEnable: false));
    }

    /// <summary>
    /// Only the width varies. The blue panel is 0.36 smaller than the gold board, so 3.9 gives 3.54
    /// by 1.14, and it is mirrored so that the sign reads as blue from behind while it spins. The
    /// star sits at 0.75 + 0.25 = 1 above the centre at any width.
    /// </summary>
    private static Mesh BoardOf(float width)
    {
        var face = Face with { X = width };
        return new MeshBuilder()
            .Upright(default, board => board.RoundedBox(default, new(face.X, 0.3f, face.Y), 0.1f, Paints.Gold, corner: 0.55f))
            .MirrorZ(side => side.Upright(new(0, 0, -0.16f), front => front
                .RoundedRect(default, face - new Vector2(0.36f), 0.38f, Palette.Blue)))
            .Upright(new(0, face.Y / 2 + 0.25f, -0.1f), top => top
                .Extrude(default, Outlines.Star(0.55f), 0.3f, Paints.Gold)).Build();
    }
}
