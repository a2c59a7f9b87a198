/*
 * Runs the challenge's windows and decides which to show. OnShow passes the opening reason to
 * Show, which clears the last showing and picks the invitation or the board from isStart, the
 * clock and whether the loss has been played. Starting from the invitation plays the search and
 * then hands over to ChallengeBoard.ShowNormal; the board's prize button opens the reward. OnAwake
 * must run first, since it finds the windows and builds the board and rules that the rest uses.
 */
namespace Zeltar;

/// <summary>The hundred-person challenge: its invitation, the search for rivals, the glacier, and the prize.</summary>
public sealed class UI_HundredPersonChallengePanel : EventView
{
    // Why the panel is opened: its argument.
    public const int FromMenu = 0;
    public const int AfterWin = 1;
    public const int AfterLoss = 2;

    /// <summary>The league rows from here on lend the other winners their faces.</summary>
    private const int FirstWinnerRow = 71;

    private Node acceptPanel = null!;
    private Node racePanel = null!;
    private Node matchPanel = null!;
    private Node getRewardPanel = null!;
    private ChallengeBoard board = null!;
    private RulesPage rules = null!;

    public bool ActiveState { get; private set; }

    private static DataManager.HundredPersonChallengeInfo Challenge => Data.hundredPersonChallengeInfo;

    public override void OnAwake()
    {
        acceptPanel = m_obj.At("Windows/AcceptPanel");
        racePanel = m_obj.At("Windows/RacePanel");
        matchPanel = m_obj.At("Windows/MatchPanel");
        getRewardPanel = m_obj.At("Windows/GetRewardPanel");
        board = new ChallengeBoard(racePanel);
        rules = new RulesPage(m_obj.At("Windows/TipsPanel"));

        OnTap("Windows/AcceptPanel/btn_Start", ShowStartAnim);
        OnTap("Windows/AcceptPanel/btn_Quit1", Close);
        OnTap("Windows/AcceptPanel/btn_Tips", rules.ShowTips);
        OnTap("Windows/RacePanel/PurpleBg/QuitBtn", Close);
        OnTap("Windows/RacePanel/PurpleBg/RedPointBtn", rules.ShowTips);
        // The board listens to this button too and swaps it for Quit, so the way out is there once
        // the prize box is closed.
        OnTap("Windows/RacePanel/btn_Get", ShowReward);
        OnTap("Windows/GetRewardPanel/BG", () => getRewardPanel.SetActive(false));

        foreach (var pool in (string[])["AcceptPanel/CoinText", "RacePanel/CoinText", "MatchPanel/Mid/text_CoinCount"])
            m_obj.At<Text>($"Windows/{pool}").Value = $"{DataManager.Quest_test_d}";
        getRewardPanel.At<Text>("Coin/CoinText").Value = $"X{DataManager.Quest_test_d}";
    }

    public override void OpenAnim()
    {
        acceptPanel.PopIn();
        racePanel.PopIn();
    }

    public override void OnShow(object?[] args)
    {
        ActiveState = true;
        TickTwiceASecond();
        // Without an int as first argument, the panel counts as opened from the menu.
        Show(args is [int openType, ..] ? openType : FromMenu);
        Update();
    }

    public override void OnHide() => ActiveState = false;

    public override void Update()
    {
        if (Challenge.isStart)
            racePanel.At<Text>("PurpleBg/Normal/TimerBG/TimerText").Value = Data.TimeofHundredPersonActivityCountDownStr;
        else
            acceptPanel.At<Text>("TimerGB/txt_CountDown").Value = Data.HundredPersonActivityCoolDownStr;
    }

    private void Show(int openType)
    {
        // Stops a search still running; otherwise its last callback would switch to the board over
        // whatever is chosen below.
        matchPanel.KillTweens();
        matchPanel.SetActive(false);
        getRewardPanel.SetActive(false);
        rules.Hide();
        board.Reset();

        var now = TimerSycnMgr.Now;
        // The order decides: once the cool-down is over, a loss not yet played gives way to a new
        // invitation. During the cool-down that loss is played on the board, and once it counts as
        // played the waiting invitation shows. A challenge still marked as started past its
        // deadline is played as a loss only when opened with AfterLoss.
        if (!Challenge.isStart && now >= Challenge.CoolDownEnd)
            ShowInvitation(isReady: true);
        else if (Challenge.isStart && now <= Challenge.Deadline)
            ShowBoard(openType switch { FromMenu => board.ShowNormal, AfterWin => board.ShowWin, _ => null });
        else if (openType == AfterLoss || Challenge is { isStart: false, loseAnimPlayed: false })
            ShowBoard(board.ShowLose);
        else if (Challenge.isStart)
            UXDebug.LogError("百人挑战活动条件错误不属于任何一个情况");
        else
            ShowInvitation(isReady: false);
    }

    private void ShowInvitation(bool isReady)
    {
        racePanel.SetActive(false);
        acceptPanel.SetActive(true);
        acceptPanel.At("ContentText").SetActive(isReady);
        acceptPanel.At("btn_Start").SetActive(isReady);
        acceptPanel.At("CoolDownText").SetActive(!isReady);
        acceptPanel.At("TimerGB").SetActive(!isReady);
        // Only a wait that follows a failed challenge shows this; a true lastResult hides it.
        acceptPanel.At("FailText").SetActive(!isReady && !Challenge.lastResult);
    }

    private void ShowBoard(Action? play)
    {
        acceptPanel.SetActive(false);
        racePanel.SetActive(true);
        play?.Invoke();
    }

    private void ShowStartAnim()
    {
        Challenge.StartActivity();
        acceptPanel.SetActive(false);
        matchPanel.SetActive(true);
        var found = matchPanel.At<Text>("Mid/text_Count");
        found.Value = "0/100";
        // The search is only a show: the count runs from 2 to 7.5 seconds whatever the list holds,
        // and the board takes over at 8.
        var timeline = Tweens.Sequence()
            .Insert(0.2f, SlideIn(matchPanel.Children[0], to: 780))
            .Insert(1, SlideIn(matchPanel.Children[1], to: 232))
            .Insert(2, Tweens.Count(0, 100, 5.5f, count => found.Value = $"{count}/100"));

        // The player is the last face and comes first; the others fill in from the front to the back.
        var faces = matchPanel.Children[2].Children;
        foreach (var (index, face) in faces.Index())
        {
            // With 5 faces, index 4 is the player at 2 seconds, index 3 follows at 2.4 and index 0
            // at 3.
            var behindPlayer = faces.Count - 1 - index;
            face.LocalScale = Vector3.Zero;
            face.ShowFace(behindPlayer == 0 ? Faces.Player() : Data.currentRanklist[index]);
            var (at, scale) = behindPlayer == 0 ? (2, 1.2f) : (2.2f + 0.2f * behindPlayer, 1f);
            timeline.Insert(at, face.TweenScale(scale, 0.2f));
        }
        timeline.SetTarget(matchPanel).InsertCallback(8, () =>
        {
            matchPanel.SetActive(false);
            ShowBoard(board.ShowNormal);
        });

        // The part is moved away as the timeline is built, so it waits at height 2000 until its
        // slide begins.
        static Tween SlideIn(Node part, float to)
        {
            ((RectNode)part).AnchoredPosition = new(0, 2000);
            return ((RectNode)part).TweenAnchoredMoveY(to, 0.5f);
        }
    }

    private void ShowReward()
    {
        // The count includes the player, who has a separate place in the box.
        var others = Challenge.CurrentPeolpeLeft(DataManager.HundredPersonChallengeInfo.Stages) - 1;
        Timers.After(2, () => Challenge.GetReward());
        getRewardPanel.SetActive(true);
        getRewardPanel.At<Text>("ShareText").Value = string.Format(StringLocalization.getStr("你将和其他{0}名胜利者同享奖励"), others);
        getRewardPanel.At("Player").ShowFace(Faces.Player());
        foreach (var (index, slot) in getRewardPanel.At("P").Children.Index())
        {
            // With 3 others, slots 0 to 2 show and take rows 71 to 73. Hidden slots are given a
            // face as well, so currentRanklist must hold at least 71 rows plus one for each slot.
            slot.SetActive(index < others);
            var face = slot.Children[0];
            face.ShowFace(Data.currentRanklist[FirstWinnerRow + index]);
            face.LocalScale = Vector3.Zero;
            face.TweenScale(1, 0.2f).SetDelay(0.2f * index);
        }
    }
}
