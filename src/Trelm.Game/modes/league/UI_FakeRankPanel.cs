namespace Zeltar;

/// <summary>The league table after a win: the player's row climbs past the rivals that the win has overtaken.</summary>
public class UI_FakeRankPanel : EventView
{
    /// <summary>The list stands so that this many rows are seen above the player's.</summary>
    protected const int RowsAbove = 5;

    protected const float LiftSeconds = 0.3f;
    protected const float SecondsPerPlace = 0.2f;

    /// <summary>The rows of the table, which its template makes: the rivals and the player.</summary>
    public const int Places = 100;

    private static readonly string[] Buttons =
        ["RankPanel/btn_next", "RankPanel/btn_replay", "RankPanel/btn_back", "congratulatePanel/btn_confirm"];

    private readonly List<Grid_FriendRank> gridList = [];
    private Node board = null!;
    private ScrollView scrollRect = null!;

    /// <summary>Both the template of the rows and the copy of the player's that floats over the list.</summary>
    protected Grid_FriendRank grid_FriendRank { get; private set; } = null!;

    protected static int Level => DataMgr.PlayerData.level;

    public override void OnAwake()
    {
        board = m_obj.At("RankPanel/ScaleController/PanelBG");
        scrollRect = board.At<ScrollView>("Scroll View");
        grid_FriendRank = board.At<Grid_FriendRank>("Grid_FriendRank");
        gridList.AddRange(scrollRect.Content.Children.Select(row => row.Require<Grid_FriendRank>()));
        OnTap("RankPanel/btn_next", PlayOn);
        OnTap("RankPanel/btn_replay", PlayOn);
        OnTap("RankPanel/btn_back", BackToMenu);
        OnTap("congratulatePanel/btn_confirm", () => Show(isWin: true));
    }

    public override void OpenAnim()
    {
        m_obj.At("RankPanel").PopIn();
        m_obj.At("congratulatePanel").PopIn();
    }

    /// <summary>The argument tells whether a level has just been won.</summary>
    public override void OnShow(object?[] args) => Show(args is [true, ..]);

    protected virtual void Show(bool isWin)
    {
        isWin |= League.IsOutgrown;
        League.Promote();
        var (before, now) = (LeagueStanding.At(Level - 1), LeagueStanding.At(Level));
        Reset(now);
        if (isWin && before.Place != now.Place)
        {
            Climb(before, now);
            return;
        }
        Fill(now);
        scrollRect.ScrollToItem(now.PlayerIndex - RowsAbove, 0);
    }

    /// <summary>Writes the heading, and clears away the buttons and whatever the last showing left running.</summary>
    protected void Reset(LeagueStanding now)
    {
        scrollRect.Node.KillTweens();
        grid_FriendRank.Node.KillTweens();
        grid_FriendRank.Node.SetActive(false);
        m_obj.At("congratulatePanel").SetActive(false);
        foreach (var button in Buttons)
            m_obj.At(button).SetActive(false);
        board.At<Text>("Header/text").Value = League.Title;
        board.At<Text>("Scroll View/txt_Content").Value = string.Format(StringLocalization.getStr("距离晋级还有：{0}位"), now.Place);
    }

    /// <summary>Shows the floating row at the player's old place, and then starts the climb.</summary>
    protected void Lift(LeagueStanding before, LeagueStanding now, Action<float> climbInSeconds)
    {
        var floating = grid_FriendRank.Node;
        floating.SetActive(true);
        floating.LocalScale = Vector3.One;
        grid_FriendRank.UpdateGridInfo(before.Place, now.Player);
        floating.TweenScale(0.9f, LiftSeconds).OnComplete(() =>
        {
            var seconds = Math.Abs(now.Place - before.Place) * SecondsPerPlace;
            grid_FriendRank.UpdateInfoByTime(now.Place, now.Player, seconds, 0);
            climbInSeconds(seconds);
        });
    }

    private void Fill(LeagueStanding standing)
    {
        foreach (var (index, row) in gridList.Index())
        {
            row.Card.SetActive(true);
            row.UpdateGridInfo(index + 1, standing.Rows[index]);
        }
    }

    private void Climb(LeagueStanding before, LeagueStanding now)
    {
        var (left, floating) = (gridList[before.PlayerIndex], grid_FriendRank.Node);
        Fill(before);
        left.Card.SetActive(false);
        scrollRect.ScrollToItem(before.PlayerIndex - RowsAbove, 0, () =>
        {
            floating.Position = left.Node.Position;
            Lift(before, now, seconds =>
            {
                floating.TweenMoveY(HeightAfterScroll(now.PlayerIndex), seconds);
                scrollRect.ScrollToItem(now.PlayerIndex - RowsAbove, seconds, () =>
                {
                    Fill(now);
                    floating.SetActive(false);
                });
            });
        });
    }

    // At either end of the table the list cannot scroll all the way, and the floating row has to go the rest.
    private float HeightAfterScroll(int index)
    {
        var to = Math.Clamp(scrollRect.CalculateVerticalPosition(index - RowsAbove), 0, 1);
        var range = scrollRect.Content.Size.Y - scrollRect.Viewport.Size.Y;
        return gridList[index].Node.Position.Y - (to - scrollRect.VerticalPosition) * range;
    }

    private void PlayOn()
    {
        LevelMgr.Instance.StartMainLevel();
        Close();
    }

    private void BackToMenu()
    {
        if (GameMgr.Instance.GameState == E_GameState.Main)
        {
            Close();
            return;
        }
        GameMgr.Instance.PlayTransition(() =>
        {
            GameMgr.Instance.GameState = E_GameState.Main;
            UIManager.HideView(Enum.Parse<E_UIPanel>(GetType().Name), immediate: true);
            UIManager.ShowViewImmediately(E_UIPanel.UI_MainPanel, E_UITrans.Bot);
        });
    }
}
