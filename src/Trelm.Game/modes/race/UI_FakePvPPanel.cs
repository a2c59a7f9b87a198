/*
 * Runs the daily level race from the player's side. Show is the single redraw, reached from OnShow
 * and from the StartFakePVP event, and it picks the invitation or the race page by isStartPVP.
 * ShowRace pays a due half-way gift, draws the lanes, and then either lets the countdown run or
 * opens the result panel. Update watches the clock between redraws. The final place is kept in the
 * race record, while endTime and isCountDown belong to the panel and are worked out anew by
 * ShowRace.
 */
namespace Zeltar;

/// <summary>The level race: its invitation, or its five lanes. A refresh pays the half-way gift and opens a due result.</summary>
public sealed partial class UI_FakePvPPanel : EventView
{
    // The race page shows one of these buttons. The claim button does nothing: the result panel pays.
    private const string Play = "btn_Start";
    private const string Claim = "btn_Get";
    private const string Settled = "btn_AlreadyGet";

    private Node acceptPanel = null!;
    private Node racePanel = null!;
    private Text timer = null!;
    private RulesPage rules = null!;
    private FakePVPGrid[] rows = [];

    /// <summary>By the race length now in force, which may differ from the one that the record's end was fixed with.</summary>
    private DateTime endTime;

    /// <summary>
    /// True only while the race is undecided: the player has not finished and the time is not over.
    /// It makes Update act on the end of the time once, and it holds the timer at zeros otherwise.
    /// </summary>
    private bool isCountDown;

    /// <summary>The place whose prize bubble is open, or 0.</summary>
    private int tempRankindex;

    /// <summary>The levels by which the player missed third place, or -1.</summary>
    private int levelafterRank3;

    private static DataManager.FakePVPInfo Race => Data.fakePvPinfo;

    public override void OnAwake()
    {
        acceptPanel = m_obj.At("AcceptPanel");
        racePanel = m_obj.At("RacePanel");
        timer = racePanel.At<Text>("TimerBG/txt_Timer");
        rules = new RulesPage(m_obj.At("TipsPanel"));
        rows = [.. m_obj.GetAllInChildren<FakePVPGrid>(includeInactive: true)];

        OnTap("AcceptPanel/btn_Comfirm1", () => Race.StartPVP());
        OnTap("AcceptPanel/btn_Quit1", Close);
        OnTap("AcceptPanel/btn_Tips", rules.ShowTips);
        OnTap("RacePanel/btn_Quit2", Close);
        OnTap("RacePanel/btn_Tips", rules.ShowTips);
        OnTap("RacePanel/btn_Start", PlayLevel);
        OnTap("RacePanel/Boxes/1st", () => ShowRewardBubble(1));
        OnTap("RacePanel/Boxes/2nd", () => ShowRewardBubble(2));
        OnTap("RacePanel/Boxes/3rd", () => ShowRewardBubble(3));
        // The result panel raises this on Btn_Quit, after settling the race, so that the page
        // changes to the settled button.
        Listen(EventRef.StartFakePVP, StartMatch);
    }

    public override void OpenAnim()
    {
        acceptPanel.PopIn();
        racePanel.PopIn();
    }

    public override void OnShow(object?[] args)
    {
        Show();
        TickTwiceASecond();
    }

    public override void OnHide()
    {
        // Show hid the banner, and it comes back only over a level that is still being played.
        if (GameMgr.Instance.GameState == E_GameState.Level && !LevelMgr.IsOver)
            MiniGameSolution.Ad.ShowBanner();
    }

    public override void Update()
    {
        ShowTimeLeft();
        if (!isCountDown || endTime > TimerSycnMgr.Now)
            return;
        // Cleared first, so the final standings are drawn and stored once and not on every later
        // tick.
        isCountDown = false;
        ShowPlayerAndAIProgress();
        ShowButton(Claim);
    }

    private void StartMatch()
    {
        Log.Info("SHow??");
        Show();
    }

    private void Show()
    {
        racePanel.At<Text>("ContentText").Value =
            string.Format(StringLocalization.getStr("首位完成{0}关玩家将获得丰厚奖励"), DataManager.RacePVP_d);
        MiniGameSolution.Ad.HideBanner();
        rules.Hide();
        // Passing 0 closes any open bubble: the toggle gives 0 whether or not one was open.
        ShowRewardBubble(0);
        racePanel.SetActive(Race.isStartPVP);
        acceptPanel.SetActive(!Race.isStartPVP);
        isCountDown = false;
        if (Race.isStartPVP)
            ShowRace();
        ShowTimeLeft();
        // This comes last, so a settled race of an earlier day is still drawn this time, and the
        // next Show finds isStartPVP false and gives the invitation.
        RaceDay.CloseSettledRace();
    }

    private void ShowRace()
    {
        // The answer is kept in a local because the end of the method needs it again, after the
        // gift has been taken.
        var isGiftDue = !Race.getHalfReward && Race.doneLevel >= RacePrize.HalfWayLevels;
        if (isGiftDue)
        {
            UIManager.ShowView(E_UIPanel.UI_PassLevel5RewardPanel, E_UITrans.MinTop);
            Race.GetHalfReward();
            RacePrize.HalfWay.Pay();
        }

        endTime = Race.startPVPTime.PlusHours(DataManager.RacePVP_c);
        // This has to run before OpenResult, which passes on the place and the gap that are set
        // here.
        ShowPlayerAndAIProgress();
        isCountDown = !Race.isReach10 && endTime >= TimerSycnMgr.Now;
        ShowButton(isCountDown ? Play : Race.getEndReward ? Settled : Claim);
        if (isCountDown || Race.getEndReward)
            return;
        // The gift panel has just been opened, so the result waits for it to be closed.
        if (isGiftDue)
            WaitUntil5LevelClosed().Forget();
        else
            OpenResult();
    }

    private void ShowPlayerAndAIProgress()
    {
        var now = TimerSycnMgr.Now;
        var isTimeOver = !Race.isReach10 && endTime <= now;
        // When time is over the opponents are placed as of endTime, not now, so opening the panel
        // hours later gives the same order. The choice also settles ties: on equal levels the
        // player is ahead in Running and behind in TimeOver.
        var racers = Race.isReach10 ? RaceStandings.PlayerFinished()
            : isTimeOver ? RaceStandings.TimeOver(endTime)
            : RaceStandings.Running(now);
        if (isTimeOver)
        {
            // FindIndex counts from 0 and the place from 1, so index 3 is stored as place 4. The
            // player is in the list in each case, so the place is at least 1.
            Race.rankingIndex = racers.FindIndex(racer => racer.isPlayer) + 1;
            Race.Save();
        }
        // With 4 levels for the third racer and 3 for the player this is 1. Only the result panel
        // uses it, and only for a place below the third.
        levelafterRank3 = Race.rankingIndex > 3 ? racers[2].m_lv - Race.doneLevel : -1;
        foreach (var (index, row) in rows.Index())
            row.InitBasicInfo(index, racers[index]);
    }

    private void ShowTimeLeft()
    {
        var left = endTime - TimerSycnMgr.Now;
        timer.Value = isCountDown && left > TimeSpan.Zero ? $@"{left:hh\:mm\:ss}" : "00:00:00";
    }

    private void ShowButton(string shown)
    {
        foreach (var button in (string[])[Play, Claim, Settled])
            racePanel.At(button).SetActive(button == shown);
    }

    /// <summary>A second tap on the same chest closes its bubble.</summary>
    private void ShowRewardBubble(int rank)
    {
        tempRankindex = rank == tempRankindex ? 0 : rank;
        foreach (var (index, prize) in RacePrize.Podium.Index())
        {
            var isOpen = tempRankindex == index + 1;
            // Each chest has two bubbles, and the one ending in _1 replaces the other once the
            // player owns the head that the prize would give.
            racePanel.At($"Boxes/bubble{index + 1}").SetActive(isOpen && !prize.IsHeadOwned);
            racePanel.At($"Boxes/bubble{index + 1}_1").SetActive(isOpen && prize.IsHeadOwned);
        }
    }

    private async Task WaitUntil5LevelClosed()
    {
        // Only the gift panel's confirm button sets isClosed. While the view is missing the
        // pattern does not match, so the wait goes on.
        await Wait.Until(() => UIManager.GetView<UI_PassLevel5RewardPanel>() is { isClosed: true });
        OpenResult();
    }

    private void OpenResult() =>
        UIManager.ShowView(E_UIPanel.UI_FakePVPRewardPanel, E_UITrans.MinTop, Race.rankingIndex, levelafterRank3);

    private void PlayLevel()
    {
        // Outside the main screen, as when the panel was opened over a level, the button only
        // closes the panel and starts no new level.
        if (GameMgr.Instance.GameState != E_GameState.Main)
        {
            Close();
            return;
        }
        GameMgr.Instance.PlayTransition(() =>
        {
            UIManager.HideView(E_UIPanel.UI_FakePvPPanel, immediate: true);
            UIManager.HideView(E_UIPanel.UI_MainPanel, immediate: true);
            LevelMgr.Instance.StartMainLevel();
        });
    }
}
