/*
 * Reports the loss, then opens in timed steps: the bar starts empty, begins its run up to the
 * level's progress after half a second, and the buttons pop in after one second. ShowProgress
 * draws each step of the bar. The buttons start the main level again or go to the menu, and both
 * close the panel.
 */
namespace Zeltar;

/// <summary>Closes a lost main level: it shows how far the player came, and offers another try or the menu.</summary>
public sealed class UI_GameLosePanel : IView
{
    private const float HalfBar = 380;

    private Button btn_Replay = null!;
    private Button btn_BackMain = null!;
    private Animator skeletonGraphic = null!;
    private Animator dh = null!;
    private Image sliderFill = null!;
    private RectNode car = null!;
    private Text percentText = null!;

    public override void OnAwake()
    {
        btn_Replay = transform.At<Button>("btn_Replay");
        btn_BackMain = transform.At<Button>("btn_BackMain");
        skeletonGraphic = transform.At<Animator>("SkeletonGraphic (zhuangche)");
        dh = transform.At<Animator>("dh");
        sliderFill = transform.At<Image>("Slider/Full");
        car = transform.At<RectNode>("Slider/Car");
        percentText = car.At<Text>("Qipao/txt_percent");
        btn_Replay.Clicked += RePlay;
        btn_BackMain.Clicked += BackMain;
    }

    public override void OnShow(object?[] args)
    {
        DataManager.Instance.hundredPersonChallengeInfo.LoseActivity();
        // The stored level is a zero-based index, so index 4 is reported as level 5.
        OrvikGlobalParam.OrvikEventFail(DataMgr.PlayerData.level + 1, "main");
        ShowButtons(false);
        Timers.After(1, () => ShowButtons(true));
        ShowProgress(0);
        dh.PlayThenLoop("Lose", "Lose2");
        Timers.After(0.5f, ShowAnim);
    }

    public override void OnHide()
    {
        dh.Stop();
        // Puts back the animation that the next opening shows until ShowAnim changes it after half
        // a second.
        skeletonGraphic.Play("animation");
    }

    private static void RePlay()
    {
        LevelMgr.Instance.StartMainLevel();
        UIManager.HideView(E_UIPanel.UI_GameLosePanel);
    }

    private static void BackMain()
    {
        MenuReturn.Go(afterWin: false);
        UIManager.HideView(E_UIPanel.UI_GameLosePanel);
    }

    private void ShowButtons(bool shown)
    {
        foreach (var button in (Button[])[btn_Replay, btn_BackMain])
        {
            button.Node.SetActive(shown);
            if (shown)
                button.Node.PopIn();
        }
    }

    private void ShowAnim()
    {
        skeletonGraphic.Play("animation2");
        // With no level at hand the target is 0 and the bar stays empty.
        Tweens.Value(0, LevelMgr.Level?.Info.LevelProgress ?? 0, 1, ShowProgress);
    }

    private void ShowProgress(float progress)
    {
        percentText.Value = PanelParts.Percent(progress);
        sliderFill.FillAmount = progress;
        // Maps 0 to -380, 0.25 to -190 and 1 to 380; the clamp keeps the car on the bar for
        // progress outside 0 to 1.
        car.AnchoredPosition = new(float.Lerp(-HalfBar, HalfBar, Math.Clamp(progress, 0, 1)), 0);
    }
}
