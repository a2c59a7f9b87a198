/*
 * Plays the challenge's glacier scene on the nodes of one board. The owner calls Reset and then
 * ShowNormal, ShowWin or ShowLose; each sets buttons and counters and has the ChallengeCrowd place
 * its heads, and the last two run a leap after a pause. The stage and head count are read afresh
 * from DataManager, so a win must be recorded before ShowWin. Taps on the spots and the chest
 * share one bubble, tracked by currentQipaoPosIndex.
 */
namespace Zeltar;

/// <summary>The glacier that the challenge's crowd crosses: its counters, its bubble, and a stage won or lost.</summary>
internal sealed class ChallengeBoard
{
    private const int Stages = DataManager.HundredPersonChallengeInfo.Stages;
    private const int NoBubble = -1;
    /// <summary>
    /// Lies past the last spot, so the passed-spot test in ShowQiPao lets the chest through even
    /// when the challenge is won.
    /// </summary>
    private const int ChestBubble = Stages + 1;

    /// <summary>The crowd stands this long before it leaps.</summary>
    private const float PauseSeconds = 1;

    private readonly Node board;
    private readonly ChallengeCrowd crowd;
    private readonly Node btn_Quit;
    private readonly Node btn_Get;
    private readonly Animator baoxiangAnim;
    private readonly RectNode qipaoRectTransform;
    /// <summary>
    /// The index last asked for, kept even when that spot had no bubble to show.
    /// </summary>
    private int currentQipaoPosIndex = NoBubble;
    private Tween? timeline;

    public ChallengeBoard(Node board)
    {
        this.board = board;
        // The crowd takes its heads' offsets from where they stand now, so build it before
        // anything moves them.
        crowd = new ChallengeCrowd(board);
        btn_Quit = board.At("PurpleBg/QuitBtn");
        btn_Get = board.At("btn_Get");
        baoxiangAnim = board.At<Animator>("baoxiang");
        qipaoRectTransform = board.At<RectNode>("Guide/P");
        board.At<Button>("baoxiangBtn").Clicked += () => ShowQiPao(ChestBubble);
        foreach (var spot in Enumerable.Range(0, Stages + 1))
            board.At<Button>($"Position/{spot}").Clicked += () => ShowQiPao(spot);
        btn_Get.Require<Button>().Clicked += () => ShowButtons(quit: true, get: false);
    }

    private static DataManager.HundredPersonChallengeInfo Challenge => DataManager.Instance.hundredPersonChallengeInfo;

    private static int Stage => Challenge.currentPassLevel;

    private static int Winners => Challenge.CurrentPeolpeLeft(Stages);

    /// <summary>Clears away what the last showing left open or running.</summary>
    public void Reset()
    {
        timeline?.Kill();
        ShowQiPao(NoBubble);
        btn_Get.LocalScale = Vector3.One;
        baoxiangAnim.Play("Idle");
    }

    public void ShowNormal()
    {
        var isWon = Stage == Stages;
        ShowButtons(quit: true, get: isWon);
        ShowCounters(Stage);
        // A won board keeps the faces of the stage before, which the last leap used, and shows
        // only the winners.
        crowd.Place(Stage, isWon ? Stages - 1 : Stage, isWon ? Winners : ChallengeCrowd.Size);
    }

    public void ShowWin()
    {
        // The stage has already gone up when this runs: at stage 3 the crowd leaps from spot 2 to
        // spot 3.
        var (from, to) = (Stage - 1, Stage);
        ShowButtons(quit: false, get: false);
        ShowCounters(from);
        crowd.Place(from, from);

        var leap = to == Stages ? crowd.LastLeap(Winners) : crowd.Leap(from, leader: 0, leaderAt: 0.1f, fallers: [8, 9, 10]);
        leap.Insert(0.5f, Tweens.Count(Challenge.CurrentPeolpeLeft(from), Challenge.CurrentPeolpeLeft(to), 1, ShowPeople))
            .InsertCallback(0.8f, () => ShowStage(to));
        if (to == Stages)
        {
            btn_Get.LocalScale = Vector3.Zero;
            leap.InsertCallback(0, () => baoxiangAnim.Play("Win", loop: false))
                .InsertCallback(2, () => btn_Get.SetActive(true))
                .Insert(2, btn_Get.TweenScale(1, 0.5f));
        }
        // After the last leap Quit stays hidden, and a tap on the prize button brings it back.
        AfterPause(leap, () => btn_Quit.SetActive(to < Stages));
    }

    public void ShowLose()
    {
        ShowButtons(quit: true, get: false);
        ShowEliminated(true);
        crowd.Place(Stage, Stage);
        // Head 8 leads in place of the player, heads 1 to 7 follow, and 0, 9 and 10 fall, so each
        // of the 11 heads moves once. The loss is saved at take-off, not when the show begins.
        AfterPause(crowd.Leap(Stage, leader: 8, leaderAt: 0.3f, fallers: [0, 9, 10]), () =>
        {
            Challenge.ShowLoseAnim();
            Challenge.Save();
        });
    }

    /// <summary>
    /// Times inside the leap count from take-off: a callback at 2 runs 3 seconds after the show
    /// begins.
    /// </summary>
    private void AfterPause(Sequence leap, Action atTakeOff) =>
        timeline = Tweens.Sequence().AppendInterval(PauseSeconds).AppendCallback(atTakeOff).Append(leap);

    private void ShowButtons(bool quit, bool get)
    {
        btn_Quit.SetActive(quit);
        btn_Get.SetActive(get);
    }

    private void ShowEliminated(bool isOut)
    {
        board.At("PurpleBg/Normal").SetActive(!isOut);
        board.At("PurpleBg/Lose").SetActive(isOut);
    }

    private void ShowCounters(int stage)
    {
        ShowEliminated(false);
        ShowStage(stage);
        ShowPeople(Challenge.CurrentPeolpeLeft(stage));
    }

    private void ShowStage(int stage) => board.At<Text>("PurpleBg/Normal/LevelBG/LevelText").Value = $"{stage}/{Stages}";

    private void ShowPeople(int left) => board.At<Text>("PurpleBg/Normal/PlayerBG/PlayerNum").Value = $"{left}/100";

    /// <summary>A second tap closes the bubble, and a spot already passed has none.</summary>
    private void ShowQiPao(int index)
    {
        qipaoRectTransform.KillTweens();
        if (index == currentQipaoPosIndex)
        {
            currentQipaoPosIndex = NoBubble;
            qipaoRectTransform.TweenScale(0, 0.2f);
            return;
        }
        currentQipaoPosIndex = index;
        qipaoRectTransform.LocalScale = Vector3.Zero;
        UXDebug.Log($"百人挑战展示气泡{index}当前进度{Stage}", UXDebug.FilterName.Default);
        // Reset's NoBubble also ends here, since -1 is below stage 0, so an open bubble vanishes
        // at once.
        if (index < Stage)
            return;

        qipaoRectTransform.TweenScale(1, 0.2f);
        qipaoRectTransform.AnchoredPosition =
            index == ChestBubble ? board.At<RectNode>("baoxiangBtn").AnchoredPosition : crowd.SpotAt(index);
        qipaoRectTransform.At<Text>("qipao/text").Value = index == Stage
            ? string.Format(StringLocalization.getStr("玩家剩余{0}人"), Challenge.CurrentPeolpeLeft(index))
            : StringLocalization.getStr(index == ChestBubble ? "最终大奖将和其他胜利者共享" : "在你的第一次尝试中过关就能前进到下一个阶段");
    }
}
