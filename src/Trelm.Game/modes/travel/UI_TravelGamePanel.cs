/*
 * Takes the player through the travel race, from invitation to reward, by showing one child of
 * Windows at a time. OnShow opens the route if the race was joined, else the invitation;
 * StartTravel joins and plays the search, which ends in ShowProcessPanel. From the route,
 * EnterStop starts a level or offers a video or coins for the try, and ShowRewardPanel claims the
 * goal. TravelRace holds the rules and saves the record, and this panel only asks it and draws. A
 * tick twice a second redraws the countdown and closes the panel when it runs out.
 */
namespace Zeltar;

/// <summary>The travel race: its invitation, the search for opponents, the route and the reward at its end.</summary>
public sealed class UI_TravelGamePanel : EventView
{
    private const float SlideSeconds = 0.5f;
    private const float MatchSeconds = 0.3f;

    private static readonly Vector2 Away = new(0, 2000);

    private RectNode windows = null!;
    private Node startTravelPanel = null!;
    private Node findOpponentPanel = null!;
    private Node percentPanel = null!;
    private Node rewardPanel = null!;
    private Node getMorePanel = null!;
    private TravelProgress progress = null!;
    /// <summary>
    /// The search animation, kept so that OnShow can stop it. Its last step switches to the route,
    /// which would otherwise happen on top of a fresh showing.
    /// </summary>
    private Tween? matching;

    private static DataManager.TravelPVPInfo Record => TravelRace.Record;

    private static bool IsStarted => Data.isStartTravelPvP.Value;

    public override void OnAwake()
    {
        Generate();
        BindingBtnFunc();
    }

    public override void OpenAnim()
    {
        // A closing slide may still be running, and it would pull the window away again while this
        // one brings it in.
        windows.KillTweens();
        windows.AnchoredPosition = Away;
        windows.TweenAnchoredMove(Vector2.Zero, SlideSeconds).SetEase(Ease.OutQuad);
    }

    public override void CloseAnim() => windows.TweenAnchoredMove(Away, SlideSeconds);

    public override void OnShow(object?[] args)
    {
        EventDispatcher.Custom.DispatchEvent(EventRef.EnterLevelOrShowFull, true);
        matching?.Kill();
        if (IsStarted)
            ShowProcessPanel();
        else
            ShowInvitation();
        // Drawn at once, so that the timer does not show an old value until the first tick.
        DrawCountdown();
        TickTwiceASecond();
    }

    public override void OnHide()
    {
        EventDispatcher.Custom.DispatchEvent(EventRef.EnterLevelOrShowFull, false);

        // The way back from a level shows the panel without its opening slide, so it must not be left off the screen.
        windows.KillTweens();
        windows.AnchoredPosition = Vector2.Zero;
    }

    public override void Update()
    {
        // This holds for both deadlines, the last moment to join and the end of a joined race.
        if (DrawCountdown() <= TimeSpan.Zero)
            Close();
    }

    private static void PlayStop() => GameMgr.Instance.PlayTransition(() =>
    {
        UIManager.HideView(E_UIPanel.UI_TravelGamePanel, immediate: true);
        UIManager.HideView(E_UIPanel.UI_MainPanel, immediate: true);
        LevelMgr.Instance.StarChallengeLevel();
    });

    private static void WatchVideo()
    {
        OrvikGlobalParam.OrvikAdReport(OrvikGlobalParam.AD.UnLockTravel);
        // A video pays for a single try: nothing is written to the record, so the next try at this
        // stop has to be paid for again. A bought stop stays free.
        SDKMgr.Instance.PlayRewardAD(PlayStop);
    }

    private static void BuyStop()
    {
        // Ownership is tested first, so a stop that was already bought is not charged a second
        // time.
        if (TravelRace.OwnsStop || TravelRace.TryBuyStop())
            PlayStop();
        else
            TipManager.ShowTip("金币不够", isAboutCoin: true);
    }

    private void Generate()
    {
        windows = transform.At<RectNode>("Windows");
        startTravelPanel = windows.At("StartTravelPanel");
        findOpponentPanel = windows.At("FindOpponentPanel");
        percentPanel = windows.At("PercentPanel");
        rewardPanel = windows.At("RewardPanel");
        getMorePanel = windows.At("GetMorePanel");
        progress = new TravelProgress(percentPanel);
    }

    private void BindingBtnFunc()
    {
        var rules = new RulesPage(windows.At("TipsPanel"), holder: "P2", secondsEach: 0.6f);
        OnTap("Windows/StartTravelPanel/Quit", Close);
        OnTap("Windows/StartTravelPanel/Tips", rules.ShowTips);
        OnTap("Windows/StartTravelPanel/btn_Play", StartTravel);
        OnTap("Windows/PercentPanel/btn_quit", Close);
        OnTap("Windows/PercentPanel/Tips", rules.ShowTips);
        OnTap("Windows/PercentPanel/btn_Start", EnterStop);
        OnTap("Windows/PercentPanel/btn_GetReward", ShowRewardPanel);
        OnTap("Windows/GetMorePanel/Image1/btn_AD", WatchVideo);
        OnTap("Windows/GetMorePanel/Image2/btn_Coin", BuyStop);
        OnTap("Windows/GetMorePanel/Quit", () => getMorePanel.SetActive(false));
        OnTap("Windows/RewardPanel/btn_Comfirm", ShowProcessPanel);
    }

    private void ShowInvitation()
    {
        windows.ShowOnly(startTravelPanel);
        var today = TimerSycnMgr.Now.Date;
        if (today.DayOfWeek >= DayOfWeek.Tuesday)
            return;
        // Sunday is 0, Monday 1 and Tuesday 2, so Sunday adds two days and Monday one, which gives
        // the midnight that begins Tuesday. The invitation counts down to it, and TravelRace
        // measures the opponents' progress from the same moment. From Tuesday to Saturday the
        // stored date is left alone.
        Record.dayofendStartTravelTime = today.AddDays(DayOfWeek.Tuesday - today.DayOfWeek);
        UXDebug.Log("周二" + Record.DayofendStartTravelTime, UXDebug.FilterName.Game);
    }

    private void ShowProcessPanel()
    {
        windows.ShowOnly(percentPanel);
        progress.Draw();
    }

    /// <summary>Returns the time left.</summary>
    private TimeSpan DrawCountdown()
    {
        // The window and the date are both chosen by IsStarted, so they have to change together.
        var window = IsStarted ? percentPanel : startTravelPanel;
        var end = IsStarted ? Record.dayofendTravelGame : Record.dayofendStartTravelTime;
        var left = end - TimerSycnMgr.Now;

        // From Tuesday on the opponents have set off, and a player who has not joined has no date to count down to.
        window.At("TimerBG").SetActive(end.Date < DateTime.MaxValue.Date);
        window.At<Text>("TimerBG/TimerText").Value = TimeLeft.InHours(left);
        return left;
    }

    private void StartTravel()
    {
        // Set before the animation, so a player who leaves during the search has joined all the
        // same and finds the route next time.
        Data.isStartTravelPvP.Value = true;
        windows.ShowOnly(findOpponentPanel);
        var txt_Count = findOpponentPanel.At<Text>("txt_Count");
        var racers = TravelRace.Racers();
        // With six opponents the search lasts 0.3 s of waiting, six times 0.3 s and 0.3 s at the
        // end, 2.4 s in all.
        var timeline = Tweens.Sequence().AppendInterval(MatchSeconds);
        // True sorts above false, so the player takes slot 0 and the opponents keep their order
        // after it. The count thus starts at 1 with the player already found.
        foreach (var (index, racer) in racers.OrderByDescending(racer => racer.isPlayer).Index())
        {
            var slot = findOpponentPanel.At("P").Children[index];
            // A new variable in each round, so each callback writes its own number, such as 3/7
            // for the third slot, and not the last one.
            var found = $"{index + 1}/{racers.Count}";
            slot.ShowFace(racer);
            slot.Children[1].Require<Text>().Value = racer.m_name;
            if (racer.isPlayer)
            {
                txt_Count.Value = found;
                continue;
            }
            slot.LocalScale = Vector3.Zero;
            timeline.Append(slot.TweenScale(1, MatchSeconds).SetEase(Ease.OutBack)).AppendCallback(() => txt_Count.Value = found);
        }
        matching = timeline.AppendInterval(MatchSeconds).AppendCallback(ShowProcessPanel);
    }

    private void EnterStop()
    {
        // The order matters: an owned stop must not use up the daily free try.
        if (TravelRace.OwnsStop || TravelRace.TryUseFreeTry())
            PlayStop();
        else
            getMorePanel.SetActive(true);
    }

    private void ShowRewardPanel()
    {
        // Claim pays and saves before anything is drawn. It returns null when nothing is due, as
        // on a second tap, and the pattern then fails and the panel stays as it is.
        if (TravelRace.Claim() is not var (step, extra))
            return;
        // Shown over the route without hiding it; the confirm button goes through
        // ShowProcessPanel, which hides this panel and redraws the route.
        rewardPanel.SetActive(true);
        for (var skin = 1; skin <= TravelRace.StepSkins.Count; skin++)
            rewardPanel.At($"Skin{skin}").SetActive(skin == step);
        // The trophy stands in when the step has no skin node, as at step 5 when the skins end at
        // 4.
        rewardPanel.At("Trophy").SetActive(rewardPanel.Find($"Skin{step}") is null);
        rewardPanel.At("Ex").SetActive(extra == TravelExtra.Portrait);
        rewardPanel.At("Ex2").SetActive(extra == TravelExtra.Boosters);
        // The button sits 220 lower when an extra is shown.
        rewardPanel.At<RectNode>("btn_Comfirm").AnchoredPosition = new(0, extra == TravelExtra.None ? -550 : -770);
    }
}
