/*
 * Opens the services' dialogs through Phone and checks how they affect game time, how they react
 * to focus, and whether their texts fit.
 */
namespace Trelm.Services.Tests;

public sealed class DialogTests
{
    [Fact]
    public void GameTimeResumesAtItsOldPaceWhenTheLastDialogCloses()
    {
        using var phone = new Phone();
        // Any pace but 1 will do, to tell a restored value from a reset one.
        Time.Scale = 2;
        Assert.Equal("onInterstitialShowCallback", ShowInterstitial(phone));
        phone.Call("showFeedback");

        // The interstitial is still open beneath the page, so time has to stand still until that
        // closes too.
        phone.Press("Service_Page/Close");
        Assert.Equal(0, Time.Scale);
        phone.Press("Service_Interstitial/Close");
        Assert.Equal(2, Time.Scale);
        Assert.Equal("onInterstitialCloseCallback", Assert.Single(phone.Answers()).Method);
    }

    [Fact]
    public void AVideoDoesNotPlayOnWhileTheWindowIsMinimised()
    {
        using var phone = new Phone();
        phone.Call("showVideoStatic", 0);
        // The run lasts 5.9 seconds before the first check, but only 4.9 of them with focus. The
        // last 0.1 completes the 5 seconds after which Claim appears.
        phone.Run.StepFor(4.9);
        phone.Run.SetFocus(false);
        phone.Run.StepFor(1);
        Assert.Null(World.Find("Claim"));

        phone.Run.SetFocus(true);
        phone.Run.StepFor(0.1);
        Assert.NotNull(World.Find("Claim"));
    }

    [Fact]
    public void EveryDialogFitsItsTextsInEveryLanguage() => Assert.All(Locale.All, locale =>
    {
        using var phone = new Phone();
        Localization.SelectedLocale = locale;
        ShowInterstitial(phone);
        phone.Call("showVideoStatic", 0);
        phone.Call("showBannerStatic", 1);
        phone.Call("newOrderInfoByGameStatic", "yarrowby.thanksgivingthemeskin", "");
        phone.Call("gotoPrivacyPolicyStatic");
        phone.Call("showToast", Bundle.Text("storeNote"));

        // Inactive texts count too, so parts of a dialog not yet shown are checked as well.
        var texts = World.FindComponents<Text>(includeInactive: true);
        Assert.Empty(texts.Where(text => text.Layout.Overflows).Select(text => text.Value));
    });

    private static string ShowInterstitial(Phone phone)
    {
        phone.Call("showInterstitialResult", null, "", "0");
        return Assert.Single(phone.Answers()).Method;
    }
}
