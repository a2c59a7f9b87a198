/*
 * Takes a won level from its booking to the next screen. NormalWin holds pop-ups, books the win
 * and shows the celebration; when that ends, Show opens the reward window and lets Update sweep
 * the multiplier arrow. Both reward buttons lead to Collect, which pays after the coin flight and
 * then leaves by way of the challenge, if one is running, for the menu or the next level. Show
 * resets isclick and ismoving, so each win can be collected once.
 */
namespace Zeltar;

/// <summary>Closes a won main level: it books the win, celebrates, pays the reward and leads on.</summary>
public sealed partial class UI_GameWinPanel : IView
{
    private const float CelebrationSeconds = 3.5f;
    private const float LeaveSeconds = 3;

    /// <summary>The upload of the win waits so long, to stay out of the frames that open the celebration.</summary>
    private const float UploadSeconds = 0.25f;

    private Node windows = null!;
    private Node black = null!;
    private Node _Face = null!;
    private Node btn_Double = null!;
    private Node btn_Complete = null!;
    private Item_Award award = null!;
    private Animator sg = null!;
    private MultiplierBar slider = null!;
    private PiggyStrip piggy = null!;
    private EggStrip eggs = null!;
    private readonly HeldPopUps popUps = new();

    private int onlineCoin;
    /// <summary>
    /// The multiplier under the arrow. Show sets it to 0, a value no zone has, so the first sweep
    /// is sure to write the button's labels.
    /// </summary>
    private int multiplier;
    private bool ismoving;
    private bool isclick;

    private static DataManager Data => DataManager.Instance;

    /// <summary>
    /// The product is taken as a long, so that it can't overflow an int before Counts.Sum gets it;
    /// 50 coins at 3 give 150.
    /// </summary>
    private int coin => Counts.Sum(0, (long)onlineCoin * multiplier);

    public override void OnAwake()
    {
        windows = transform.At("Windows");
        black = transform.At("Black");
        _Face = windows.At("_Face");
        btn_Double = windows.At("btn_Double");
        btn_Complete = windows.At("btn_Complete");
        award = windows.At<Item_Award>("item_Award");
        sg = windows.At<Animator>("dh");
        slider = new MultiplierBar(windows.At("Slider"));
        piggy = new PiggyStrip(windows.At("PiggyBankBG"));
        eggs = new EggStrip(windows.At("full"));

        btn_Complete.Require<Button>().Clicked += Collect;
        btn_Double.Require<Button>().Clicked += WatchVideo;
        windows.At<Button>("PiggyBankBG/btn_PiggyBank").Clicked +=
            () => UIManager.ShowView(E_UIPanel.UI_PiggyBankPanel, E_UITrans.Min);
    }

    /// <summary>The argument tells whether the level was a travel level, which is not booked here.</summary>
    public override void OnShow(object?[] args)
    {
        TickEveryFrame();
        // Only a first argument of true skips the booking; an empty or missing list takes the
        // normal way.
        if (args is not [true, ..])
            NormalWin();
    }

    public override void OnHide()
    {
        award.Node.SetActive(false);
        sg.Stop();
    }

    public override void Update()
    {
        if (!ismoving)
            return;
        var reached = slider.Sweep(Time.Delta);
        if (reached == multiplier)
            return;
        multiplier = reached;
        btn_Double.At<Text>("mult").Value = $"X{multiplier}";
        btn_Double.At<Text>("coinNum1").Value = $"{coin}";
    }

    private void NormalWin()
    {
        // Must come before the booking, which already asks for pop-ups.
        popUps.Hold();
        ChangePlayerData();
        Timers.After(UploadSeconds, CloudArchiveMgr.Instance.SaveImmediately);
        UIManager.ShowView(E_UIPanel.UI_FakeRankPanel, E_UITrans.MinTop, true);
        UIManager.ShowViewImmediately(E_UIPanel.UI_GameWinEffectPanel, E_UITrans.Top);
        Timers.After(CelebrationSeconds, () =>
        {
            UIManager.HideView(E_UIPanel.UI_FakeRankPanel);
            UIManager.HideView(E_UIPanel.UI_GameWinEffectPanel);
            // The window opens before the release, so that the held pop-ups come up over it.
            Show();
            popUps.Release();
        });
        windows.SetActive(false);
        black.SetActive(false);
        sg.Stop();
    }

    private void Show()
    {
        AddAward();
        windows.SetActive(true);
        black.SetActive(true);
        sg.PlayThenLoop("Vic", "Vic2");
        windows.At("Title").SpringUp(delay: 0.6f);
        windows.At("Slider").SpringUp(delay: 1.2f);
        btn_Double.SpringUp(delay: 1.8f);
        btn_Complete.SpringUp(delay: 1.8f);
        (isclick, ismoving, multiplier) = (false, true, 0);
        eggs.EasterActivity().Forget();
    }

    private void AddAward()
    {
        // The booking has raised the level by now, so the one just won is one lower: after a win
        // at index 4 the level is 5, and the collectible of 4 is asked for.
        var earned = DataMgr.MainLevelAwardData.GetAward(DataMgr.PlayerData.level - 1);
        _Face.SetActive(earned is null);
        if (earned is null)
        {
            award.Node.SetActive(false);
            _Face.SpringUp(delay: 0.8f);
            return;
        }
        // The coloured picture serves as the grey one too, and without listening the card stays
        // filled and shows no percentage.
        award.Init(earned.name, earned.sprite, earned.sprite, isListen: false);
        award.Node.SpringUp(delay: 0.8f, scale: 2);
        UXDebug.Log("添加过关奖励装饰", UXDebug.FilterName.Game);
    }

    private void WatchVideo()
    {
        if (isclick)
            return;
        // Freezes the multiplier that the player saw, because the callback works out the reward
        // from it later.
        ismoving = false;
        OrvikGlobalParam.OrvikAdReport(OrvikGlobalParam.AD.doubleReward);
        SDKMgr.Instance.PlayRewardAD(CollectMultiplied);
    }

    // The video has been watched, so the multiplied reward is owed even if the game ends before its coins land.
    private void CollectMultiplied()
    {
        if (isclick)
            return;
        // The booking already owes the plain coins, so only the difference is added: 50 coins at 3
        // give 150 - 50 = 100. It has to be owed before Collect starts the payment.
        WinReward.OweMore(coin - onlineCoin);
        Collect();
    }

    private void Collect()
    {
        if (isclick)
            return;
        isclick = true;
        // Notes the bank's count before Pay can raise it, so that Land counts up from the old
        // value.
        piggy.SendCoins();
        EventDispatcher.Custom.DispatchEvent(EventRef.ShowCoinEffect);
        Timers.After(WinReward.CoinFlightSeconds, () =>
        {
            WinReward.Pay();
            piggy.Land();
        });
        // Leaves 3 seconds after the press, which is 1.5 after the payment, so that Land's count
        // of 0.8 seconds can finish.
        Timers.After(LeaveSeconds, () => CheckOnlinehomepage_return_Async().Forget());
    }

    private static async Task CheckOnlinehomepage_return_Async()
    {
        if (Data.hundredPersonChallengeInfo.isStart)
        {
            await VisitChallenge();
        }
        else
        {
            UIManager.HideView(E_UIPanel.UI_GameWinPanel, immediate: true);
            UIManager.HideView(E_UIPanel.UI_PiggyBankPanel, immediate: true);
        }

        if (DataManager.homepage_return_a == 1 && DataMgr.PlayerData.level >= DataManager.homepage_return_b)
            MenuReturn.Go(afterWin: true);
        else
            LevelMgr.Instance.StartMainLevel();
    }

    private static async Task VisitChallenge()
    {
        UIManager.ShowView(E_UIPanel.UI_HundredPersonChallengePanel, E_UITrans.Min, UI_HundredPersonChallengePanel.AfterWin);
        await Wait.Seconds(0.5f);
        UIManager.HideView(E_UIPanel.UI_GameWinPanel);
        // A missing view counts as closed, so the wait ends on null as well as on an inactive
        // panel.
        await Wait.Until(() => UIManager.GetView<UI_HundredPersonChallengePanel>() is not { ActiveState: true });
    }
}
