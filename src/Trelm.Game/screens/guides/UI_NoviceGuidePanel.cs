/*
 * Points at a vehicle on level index 0 and shows a fixed prompt on index 3; other indexes leave
 * the page as it is. OnShow stores level and vehicle, and Refresh, which a change of locale also
 * calls, hides the pointer and sets a short timer. ResetNoviceGuide then places the pointer,
 * starts the endless tweens and chooses the hint. OnHide has to end those tweens.
 */
namespace Zeltar;

/// <summary>The first level's tutorial: a hand and a circle over one vehicle, and a line about it.</summary>
public sealed class UI_NoviceGuidePanel : IView
{
    private const float smallScale = 0.8f;
    private const float bigScale = 1.2f;
    private const float animTimer = 0.8f;

    private static readonly Dictionary<int, string> SeatHints = new()
    {
        [4] = "小轿车能承载4个同色小人",
        [6] = "小面包能承载6个同色小人",
        [10] = "大巴车能承载10个同色小人",
    };

    private Node prompt_level1 = null!;
    private Node prompt_level4 = null!;
    private RectNode trans_NextBtn = null!;
    private Node trans_Circle = null!;
    private Node trans_Hand = null!;
    private Node bubble = null!;
    private Text noviceGuideText = null!;

    private bool isFirst = true;
    private int level;
    private Car? car;

    public override void OnAwake()
    {
        prompt_level1 = transform.At("prompt_level1");
        prompt_level4 = transform.At("prompt_level4");
        trans_NextBtn = prompt_level1.At<RectNode>("trans_NextBtn");
        trans_Circle = trans_NextBtn.At("trans_Circle");
        trans_Hand = trans_NextBtn.At("trans_Hand");
        bubble = prompt_level1.At("Bubble");
        noviceGuideText = prompt_level1.At<Text>("NoviceGuideText");
        Localization.SelectedLocaleChanged += ChangeLocale;
    }

    /// <summary>Takes the level's index and the vehicle to point at.</summary>
    public override void OnShow(object?[] args)
    {
        (level, car) = ((int)args[0]!, args[1] as Car);
        Refresh();
    }

    public override void OnHide()
    {
        trans_Circle.KillTweens();
        trans_Hand.KillTweens();
        noviceGuideText.Node.KillTweens();
        // A timer that fires after hiding finds no vehicle and does nothing.
        car = null;
    }

    private void ChangeLocale(Locale locale) => Refresh();

    private void Refresh()
    {
        if (level == 3)
        {
            transform.ShowOnly(prompt_level4);
        }
        else if (level == 0)
        {
            transform.ShowOnly(prompt_level1);
            // Keeps the pointer out of sight until it stands over the vehicle.
            ShowPointer(false);
            TimerMgr.Instance.AddTimer(nameof(ResetNoviceGuide), 0.2f, ResetNoviceGuide);
        }
    }

    private void ResetNoviceGuide()
    {
        if (!car.IsAlive() || Camera.Main is not { } camera)
            return;
        // Goes from world to screen to this panel's own coordinates. The position is read once, so
        // the pointer does not follow a moving vehicle.
        trans_NextBtn.AnchoredPosition = transform.ScreenToLocal(camera.WorldToScreen(car.Node.Position));
        // Circle and hand swap their bounds: one grows from 0.8 to 1.2 while the other shrinks
        // from 1.2 to 0.8.
        trans_Circle.Throb(smallScale, bigScale, animTimer);
        trans_Hand.Throb(bigScale, smallScale, animTimer);
        noviceGuideText.Node.Throb(0.95f, 1, animTimer);
        ShowPointer(true);

        // The first placement explains the arrows; later ones go by seats, so 6 picks the second
        // line of SeatHints. A count that is not listed yields null, and the text stays as it was.
        if ((isFirst ? "小车只会朝箭头方向移动" : SeatHints.GetValueOrDefault(car.SeatCount)) is { } hint)
            noviceGuideText.Value = StringLocalization.getStr(hint);
        isFirst = false;
    }

    private void ShowPointer(bool shown)
    {
        trans_NextBtn.SetActive(shown);
        bubble.SetActive(shown);
        noviceGuideText.Node.SetActive(shown);
    }
}
