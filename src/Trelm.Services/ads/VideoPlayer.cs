/*
 * Runs the rewarded video from opening to answer. Show opens a dialog and adds this component,
 * whose constructor lays out the film, Skip, the countdown and Claim. From then on each late
 * update reads the film's Age, the only clock here, so the countdown pauses whenever the film
 * does. Either button closes the dialog and passes the outcome to the caller.
 */
namespace Trelm.Services;

/// <summary>The rewarded video's dialog: the film under a countdown, Skip at any time and Claim at the end.</summary>
internal sealed class VideoPlayer : Component
{
    private const float Seconds = 5;

    private static readonly Color Smoke = Color.Hex(0x14203A, 0.55f);

    private readonly HouseAd film = new();
    private readonly RectNode countdown;
    private readonly RectNode claim;
    private readonly Text secondsLeft;
    private readonly Image ring;
    /// <summary>
    /// Starts at 0, which differs from the first count of 5, so the first pass always sets the
    /// label and hides Claim.
    /// </summary>
    private int shownSeconds;

    private VideoPlayer(RectNode dialog, Action skipped, Action claimed)
    {
        new RectNode("Film", dialog).Stretch().Add(film);
        var chip = dialog.Child("Ad", Alignment.TopLeft, new(40, -58), new(190, 64)).Rounded(Smoke, 16);
        new RectNode("Label", chip).Stretch(new Insets(8, 0)).Saying(Bundle.Text("ad"), 32, Color.White);
        dialog.Child("Skip", Alignment.TopRight, new(-40, -40), new(300, 100))
            .Pill(Bundle.Text("skip"), Smoke, Color.White, skipped);

        countdown = dialog.Child("Countdown", Alignment.Bottom, new(0, 56), new(720, 128)).Rounded(Smoke, 64);
        var track = countdown.Child("Track", Alignment.Left, new(28, 0), new(76));
        track.Showing(Bundle.Picture("ring"), Color.White.WithAlpha(0.25f));
        ring = new RectNode("Ring", track).Stretch().Showing(Bundle.Picture("ring"), Color.White).Get<Image>()!;
        ring.Fill = ImageFill.Clockwise;
        secondsLeft = new RectNode("Label", countdown).Stretch(new Insets(120, 12, 60, 12)).Saying("", 40, Color.White);

        // Same place and size as the countdown, which it replaces when the count reaches 0.
        claim = dialog.Child("Claim", Alignment.Bottom, new(0, 56), countdown.Size);
        claim.Pill(Bundle.Text("claim"), PlainLook.Accent, Color.White, claimed);
    }

    public static void Show(Dialogs dialogs, Action<bool> watched)
    {
        var dialog = dialogs.Open("Service_Video");
        // Both buttons close the same dialog and differ only in the value that reaches the caller.
        Action End(bool claimed) => dialogs.Closing(dialog, () => watched(claimed));
        dialog.Add(new VideoPlayer(dialog, skipped: End(false), claimed: End(true)));
    }

    /// <summary>
    /// Makes the first pass at once, so Claim is not left showing until the next late update.
    /// </summary>
    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        ring.FillAmount = film.Age / Seconds;
        // Rounds up, so at age 4.2 the label says 1. The thousandth absorbs rounding error: at age
        // 4 a remainder a hair over 1 still gives 1 instead of 2.
        var seconds = Math.Max(0, (int)MathF.Ceiling(Seconds - film.Age - 0.001f));
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        secondsLeft.Value = Bundle.Text("rewardIn", seconds);
        countdown.SetActive(seconds > 0);
        claim.SetActive(seconds == 0);
    }
}
