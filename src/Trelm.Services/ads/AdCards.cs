/*
 * Builds the two ads that need no countdown. ShowInterstitial puts a card with the looping film in
 * a dialog, and its Close button is the way out, running the caller's action. ShowBanner hands
 * back a canvas of its own, which the caller must keep and destroy. Both wear the badge made by
 * AdLabel.
 */
namespace Trelm.Services;

/// <summary>The interstitial card and the banner strip.</summary>
internal static class AdCards
{
    private const float BannerHeight = 120;

    public static void ShowInterstitial(Dialogs dialogs, Action closed)
    {
        var dialog = dialogs.Open("Service_Interstitial");
        var card = dialog.Child("Card", Alignment.Center, default, new(912, 1380)).Rounded(Color.White);
        AdLabel(card, Alignment.TopLeft, new(40, -44));
        var film = card.Child("Film", Alignment.Bottom, new(0, 40), new(832, 1196));
        film.Add<Mask>();
        // The zoom is 832 / 1080, about 0.77, which brings the film's height of 1552 to 1196, so
        // the whole picture just fills the frame. The mask cuts off the sky and grass beyond it.
        film.Add(new HouseAd { Zoom = film.Size.X / HouseAd.Size.X, Repeats = true });

        var close = dialog.Child("Close", Alignment.Center, new(372, 618), new(100));
        close.Showing(Bundle.Picture("disc"), PlainLook.Wash).OnClick(dialogs.Closing(dialog, closed));
        close.Sprite("cross").Get<Image>()!.Color = PlainLook.Ink;
    }

    /// <summary>Returns the banner's canvas. The strip takes no presses, so it never blocks the game's buttons.</summary>
    public static RectNode ShowBanner()
    {
        // One below the dialogs' order, so an open dialog covers the banner.
        var canvas = PlainLook.NewCanvas("ServiceBanner", Dialogs.CanvasOrder - 1);
        var strip = canvas.Child("Service_Banner", Alignment.Bottom, default, new(Screen.ReferenceSize.X, BannerHeight));
        strip.Showing(null, Color.Hex(0xF6F8FC));
        strip.Child("Rule", Alignment.Top, default, strip.Size with { Y = 2 }).Showing(null, Color.Hex(0xD3D9E5));
        strip.Child("Icon", Alignment.Left, new(32, 0), new(84)).Showing(Bundle.Picture("app"), Color.White);
        var slogan = strip.Child("Slogan", Alignment.Left, new(140, 0), new(720, 96))
            .Saying("", 34, PlainLook.Muted, Alignment.Left);
        // The slogan starts empty because LocalText fills it on being enabled and again at each
        // change of language.
        strip.Add(new LocalText(text => slogan.Value = text, "adSkins"));
        var label = AdLabel(strip, Alignment.Right, new(-32, 0));
        strip.Add(new LocalText(text => label.Value = text, "ad"));
        return canvas;
    }

    private static Text AdLabel(RectNode parent, Alignment anchor, Vector2 offset)
    {
        var chip = parent.Child("Ad", anchor, offset, new(168, 56)).Rounded(Color.Hex(0xE2E7F1), 16);
        return new RectNode("Label", chip).Stretch(new Insets(8, 0)).Saying(Bundle.Text("ad"), 30, PlainLook.Muted);
    }
}
