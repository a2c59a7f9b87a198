/*
 * Keeps the picked star count only in what the window shows: Select paints the stars and decides
 * which buttons are visible. Those buttons then lead either to Dismiss, which records a cancel, or
 * to Rate, which records an evaluation and opens a platform page. Both hide the panel.
 */
namespace Zeltar;

/// <summary>The rating prompt: five stars lead to the store's review, fewer to the feedback page.</summary>
public sealed class UI_EvaluatePanel : IView
{
    private const int Best = 5;

    private Node window = null!;
    private Image[] stars = [];
    private Picture? pSlected;
    private Picture? pUnselected;

    private static ISDK Sdk => OrvikSDKManager.I.sdkInterface;

    public override void OnAwake()
    {
        window = transform.At("window");
        stars = [.. Enumerable.Range(1, Best).Select(number => window.At<Image>($"P/btn_{number}"))];
        pSlected = window.At<Image>("slectedImage").Picture;
        // Taken from a star before any Select has repainted it, so this must stay in OnAwake,
        // ahead of the first OnShow.
        pUnselected = stars[1].Picture;

        // Indexes start at 0 and counts at 1, so "btn_3" at index 2 selects 3 stars.
        foreach (var (index, star) in stars.Index())
            star.Node.Require<Button>().Clicked += () => Select(index + 1);
        window.OnClick("Btn_quit", Dismiss);
        window.OnClick("Btn_NextTime", Dismiss);
        window.OnClick("Btn_Cancel", Dismiss);
        window.OnClick("Btn_Feedback", () => Rate(Sdk.ShowFeedback));
        window.OnClick("Btn_Comfrim", () => Rate(Sdk.ShowInAppReview));
    }

    public override void OnShow(object?[] args) => Select(0);

    public override void OnHide() { }

    private static void Dismiss()
    {
        DataManager.Instance.evaluateInfo.Cancel();
        UIManager.HideView(E_UIPanel.UI_EvaluatePanel);
    }

    private static void Rate(Action openPage)
    {
        // Recorded on the tap, whatever the player then does on the page.
        DataManager.Instance.evaluateInfo.Evaluate();
        openPage();
        UIManager.HideView(E_UIPanel.UI_EvaluatePanel);
    }

    private void Select(int count)
    {
        // With a count of 3, indexes 0 to 2 are painted as selected, and Cancel and Feedback are
        // the buttons shown.
        foreach (var (index, star) in stars.Index())
            star.Picture = index < count ? pSlected : pUnselected;
        window.At("Btn_NextTime").SetActive(count == 0);
        window.At("Btn_Cancel").SetActive(count > 0);
        window.At("Btn_Feedback").SetActive(count is > 0 and < Best);
        window.At("Btn_Comfrim").SetActive(count == Best);
    }
}
