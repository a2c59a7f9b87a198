/*
 * Plays the cartoon by posing every part afresh from one time value. OnCreate builds the stage and
 * adds to the parts list a pose function for each element, including the street, the lot and the
 * confetti. OnUpdate then advances Age and calls them all, so no frame depends on the one before.
 * The timeline is one act per colour followed by the finale, and the scenes take their timing from
 * ActSeconds and FinaleStart.
 */
namespace Trelm.Services;

/// <summary>A cartoon of the game: three cars are tapped out of a lot, each fetches its riders, and the stars come out.</summary>
internal sealed class HouseAd : UiComponent
{
    public const float ActSeconds = 1.4f;

    /// <summary>The part that must show; sky and grass go on beyond it.</summary>
    public static readonly Vector2 Size = new(1080, 1552);

    /// <summary>
    /// One act for each colour, in this order. The lot scene looks up a tappable place by the same
    /// index, so a colour added here needs a place there too, and a caption.
    /// </summary>
    public static readonly Color[] Colours = [Color.Hex(0xF0413E), Color.Hex(0xFFCB2B), Color.Hex(0x2F7DF6)];

    /// <summary>
    /// The three acts take 4.2 seconds, which leaves 2.8 for the finale. It is also five times
    /// ActSeconds, so the logo's hop meets the restart without a break.
    /// </summary>
    private const float RepeatSeconds = 7;

    private static readonly string[] Captions = ["adTap", "adSkins", "adTravel", "adFinale"];

    private static readonly TextStyle Lettering = new()
    {
        Font = FontRole.Title,
        Size = 72,
        MinSize = 36,
        Color = Color.White,
        OutlineColor = Color.Hex(0x1C3670),
        OutlineWidth = 5.5f,
        ShadowColor = Color.Hex(0x1C3670),
        ShadowOffset = new Vector2(0, -4),
    };

    /// <summary>Each part of the picture, as a way to pose it for a time.</summary>
    private readonly List<Action<float>> parts = [];

    public static float FinaleStart => Colours.Length * ActSeconds;

    public float Zoom { get; init; } = 1;

    /// <summary>
    /// When false, time runs on past the finale and the last caption stays up.
    /// </summary>
    public bool Repeats { get; init; }

    /// <summary>Seconds of real time watched so far.</summary>
    public float Age { get; private set; }

    protected override void OnCreate()
    {
        new RectNode("Backdrop", Node).Stretch().Showing(null, Color.Hex(0x2E8FF2));
        var stage = Node.Child("Stage", Alignment.Center, default, Size);
        stage.LocalScale = new Vector3(Zoom);
        stage.Child("Sky", Alignment.Center, new(0, 480), new(Size.X, 960)).Showing(Bundle.Picture("sky"), Color.White);
        stage.Child("Grass", Alignment.Center, new(0, -1500), new(Size.X, 3000)).Showing(null, Color.Hex(0x62C46C));
        AddSky(stage);
        parts.Add(new StreetScene(stage.Sprite("street", new(0, 30))).Pose);
        parts.Add(new LotScene(stage.Sprite("lot", new(0, -520))).Pose);
        AddLogo(stage);
        AddCaptions(stage);
        parts.Add(new Confetti(stage).Pose);
        // Poses everything once now, so nothing shows at its unposed place before the first
        // update.
        Pose();
    }

    protected override void OnUpdate()
    {
        // Time counts only while the game has focus, and unscaled, so a paused or slowed game does
        // not hold the film up.
        if (Run.Current.HasFocus)
            Age += Time.UnscaledDelta;
        Pose();
    }

    private void Pose()
    {
        foreach (var part in parts)
            part(Repeats ? Age % RepeatSeconds : Age);
    }

    /// <summary>
    /// The clouds sway by Age rather than the looped time, so they do not jump when the film
    /// restarts.
    /// </summary>
    private void AddSky(RectNode stage)
    {
        (float X, float Y, float Scale)[] clouds = [(-400, 690, 0.9f), (400, 570, 0.7f), (-130, 330, 0.6f)];
        foreach (var (x, y, scale) in clouds)
        {
            var cloud = stage.Sprite("cloud");
            cloud.Get<Image>()!.Color = Color.White.WithAlpha(0.75f);
            parts.Add(_ => cloud.Pose(new(x + 70 * scale * MathF.Sin(Age * 0.4f), y), scale));
        }

        var balloon = stage.Sprite("balloon");
        parts.Add(time =>
        {
            // Rises from 2.5 to 4.1 seconds. The balloon is hidden until then and reaches full
            // size after a fifth of the eased rise.
            var risen = time.Ramp(2 * ActSeconds - 0.3f, 1.6f, Ease.OutQuad);
            var position = new Vector2(330 + 80 * risen, -60 + 700 * risen + 10 * MathF.Sin(time * 2));
            balloon.Pose(position, Math.Min(1, risen * 5), 4 * MathF.Sin(time * 3));
        });
    }

    private void AddLogo(RectNode stage)
    {
        var logo = stage.Sprite("logo");
        parts.Add(time =>
        {
            // Hops in the first 0.45 seconds of every 1.4, while the tilt follows Age and so runs
            // smoothly through a restart.
            var hop = (time % ActSeconds).Arc(0, 0.45f);
            logo.Pose(new(0, 630 + 10 * hop), 0.6f + 0.03f * hop, 1.5f * MathF.Sin(Age * 2));
        });
    }

    private void AddCaptions(RectNode stage)
    {
        foreach (var (index, key) in Captions.Index())
        {
            var node = stage.Child("Caption", Alignment.Center, default, new(980, 130));
            node.Add(new Text { Style = Lettering, Value = Bundle.Text(key) });
            var start = index * ActSeconds;
            // The last caption gets an end that is never reached, so it does not shrink away.
            var end = key == Captions[^1] ? float.MaxValue : start + ActSeconds;
            // The first caption grows from 0 to 0.25 seconds and shrinks from 1.3 to 1.4, just as
            // the second begins.
            parts.Add(time => node.Pose(new(0, 445), time.Ramp(start, 0.25f, Ease.OutBack) - time.Ramp(end - 0.1f, 0.1f)));
        }
    }
}
