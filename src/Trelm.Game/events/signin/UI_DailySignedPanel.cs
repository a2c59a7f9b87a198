/*
 * Runs the seven-day calendar from the shared Record. A day is claimed singly by Claim or doubled
 * by ClaimDoubled, and a single claim can be topped up by DoubleTodaysClaim; each pays through
 * SignInRewards, then updates Record, then has Show redraw the cells and buttons.
 */
namespace Zeltar;

/// <summary>The seven-day sign-in. A video doubles the day's reward, either with the claim or later that day.</summary>
public sealed class UI_DailySignedPanel : EverydayPopup
{
    private Button btn_Comfirm = null!;
    private Button btn_Double = null!;
    private Button btn_DoubleExr = null!;
    private Grid_DailySigned[] gridLists = [];

    private static DataManager.DailySignInfo Record => Data.dailySignInfo;

    protected override void Generate()
    {
        btn_Comfirm = windows.At<Button>("btn_Comfirm");
        btn_Double = windows.At<Button>("btn_Double");
        btn_DoubleExr = windows.At<Button>("btn_DoubleExr");
        // A cell's place in this array is the day number given to StateOf, so D7, which lies
        // outside Content, must come last.
        gridLists = [.. windows.At("Content").Children.Append(windows.At("D7")).Select(day => day.Require<Grid_DailySigned>())];
        BindBtnFunc();
    }

    public override void OnShow(object?[] args)
    {
        Show();
        var lastDay = windows.At("D7/Image");
        lastDay.At("Man").SetActive(!SkinShopMgr.Owns(SignInRewards.Skin));
        foreach (var booster in lastDay.Children.Take(SignInRewards.Bonus.Parts.Length))
            booster.SetActive(SignInRewards.OffersBonus);
    }

    private void BindBtnFunc()
    {
        btn_Comfirm.Clicked += Claim;
        btn_Double.Clicked += () => WatchVideo(ClaimDoubled);
        btn_DoubleExr.Clicked += () => WatchVideo(DoubleTodaysClaim);
    }

    private void Show()
    {
        foreach (var (day, cell) in gridLists.Index())
            cell.UpdateState(StateOf(day));
        btn_Comfirm.Interactable = !Record.isSignedToday;
        btn_Double.Node.SetActive(!Record.isSignedToday);
        btn_DoubleExr.Node.SetActive(Record.isSignedToday);
        btn_DoubleExr.Interactable = !Record.getDouble;
    }

    /// <summary>
    /// The order matters, since a claimed day also lies before signedIndex. With signedIndex 3 and
    /// days 0 and 2 signed, 1 is Missed, 3 is Today until signed, and 4 is NotDue.
    /// </summary>
    private static Grid_DailySigned.State StateOf(int day) =>
        Record.signList.Contains(day) ? Grid_DailySigned.State.Claimed
        : day < Record.signedIndex ? Grid_DailySigned.State.Missed
        : day == Record.signedIndex && !Record.isSignedToday ? Grid_DailySigned.State.Today
        : Grid_DailySigned.State.NotDue;

    private static void WatchVideo(Action watched)
    {
        OrvikGlobalParam.OrvikAdReport(OrvikGlobalParam.AD.doubledailySigned);
        SDKMgr.Instance.PlayRewardAD(watched);
    }

    private void Claim()
    {
        // Pay first: signedIndex must still name the day being claimed, and it is one ahead
        // afterwards, as DoubleTodaysClaim expects.
        SignInRewards.SignedDaily(Record.signedIndex, isdouble: false);
        Record.SignedToDay();
        OrvikGlobalParam.OrvikActivityReward(1);
        Show();
    }

    // A video's answer may come after the day was claimed some other way, so this and the next check again.
    private void ClaimDoubled()
    {
        if (Record.isSignedToday)
            return;
        SignInRewards.SignedDaily(Record.signedIndex, isdouble: true);
        Record.SignedToDayDouble();
        FinishDay();
    }

    private void DoubleTodaysClaim()
    {
        if (!Record.isSignedToday || Record.getDouble)
            return;
        // Pays the single amount once more, so 20 coins come to 40 in all, as with ClaimDoubled.
        SignInRewards.SignedDaily(Record.signedIndex - 1, isdouble: false);
        Record.SignedToDayDoubleExr();
        FinishDay();
    }

    private void FinishDay()
    {
        // Reached from the two video claims; a plain Claim leaves the badge, while doubling is
        // still on offer.
        BadgeManager.Instance.SubBadge(BadgeName.DailySign);
        OrvikGlobalParam.OrvikActivityReward(0);
        Show();
    }
}
