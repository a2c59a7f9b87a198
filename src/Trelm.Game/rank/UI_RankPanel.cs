/*
 * Builds three ranking tables and shows them through one shared set of views: the podium for the
 * first three places, RankRows for the list and playerGrid for the player's own line. The league
 * table is put together from currentRanklist, the other two from the lists of GlobalRankManager.
 * OnAwake must come first, as it finds the views and binds the tabs. Each tab then runs its own
 * Show method, and all three end in ShowTable. A change of name or language goes through OnShow
 * and so returns to the league tab.
 */
namespace Zeltar;

/// <summary>The menu's rank page: the league, the world and the player's country, each as a podium and a list.</summary>
public sealed class UI_RankPanel : IView
{
    /// <summary>The keys of the leagues' names, lowest first.</summary>
    public static readonly IReadOnlyList<string> typeStrList =
    [
        "新手联赛", "初级联赛", "中级联赛", "青铜联赛", "白银联赛", "黄金联赛", "铂金联赛", "钻石联赛", "星耀联赛", "大师联赛", "王者联赛",
    ];

    private Text txt_Current = null!;
    private Toggle toggle_Rank = null!;
    private Toggle toggle_World = null!;
    private Toggle toggle_Area = null!;
    private Node noteText = null!;
    private Node waitingNote = null!;
    private Grid_Rank playerGrid = null!;
    private Grid_Rank[] podium = [];
    private RankRows rows = null!;

    public override void OnAwake()
    {
        Generate();
        BindTab(toggle_Rank, ShowRank);
        BindTab(toggle_World, ShowWorld);
        BindTab(toggle_Area, ShowArea);
        EventDispatcher.Custom.AddListener(EventRef.UpdatePlayerNameAndInfo, _ => OnShow([]));
        Localization.SelectedLocaleChanged += ChangeLocale;
    }

    public override void OnShow(object?[] args)
    {
        toggle_Rank.IsOn = true;
        // Called outright rather than left to the tab's handler, so the page is filled whether or
        // not setting IsOn raises Changed.
        ShowRank();
    }

    public override void OnHide() { }

    private void Generate()
    {
        var windows = transform.At("Windows");
        txt_Current = windows.At<Text>("Header/txt_Current");
        toggle_Rank = windows.At<Toggle>("Parent/ToggleRank");
        toggle_World = windows.At<Toggle>("Parent/ToggleWorld");
        toggle_Area = windows.At<Toggle>("Parent/ToggleArea");
        noteText = windows.At("text1");
        waitingNote = windows.At("RankPanel/ScaleController/Waiting");
        playerGrid = windows.At<Grid_Rank>("RankPanel/Grid_Rank");
        podium = [windows.At<Grid_Rank>("BG/R1"), windows.At<Grid_Rank>("BG/R2"), windows.At<Grid_Rank>("BG/R3")];
        var scrollRect = windows.At<MyScrollRect>("RankPanel/ScaleController/Scroll View");
        scrollRect.SetParentScrollRect(UIManager.mainScrollRect);
        // The player's own row doubles as the template that RankRows copies for the list, so a
        // change to its layout changes the list rows too.
        rows = new(scrollRect, playerGrid);
    }

    private void BindTab(Toggle tab, Action show) => tab.Changed += isOn =>
    {
        // The tab being switched off also reports a change; dropping it means one switch shows one
        // table.
        if (!isOn)
            return;
        Click();
        show();
        noteText.SetActive(tab != toggle_Rank);
    };

    private void ChangeLocale(Locale locale) => OnShow([]);

    private void ShowRank()
    {
        var league = MiniGameSolution.PlayerPrefs.GetInt(DataManager.LeagueKey, 0);
        // Clamped so that a stored league outside the names still gives one: 15 becomes 10, the
        // last index.
        txt_Current.Value = StringLocalization.getStr(typeStrList[Math.Clamp(league, 0, typeStrList.Count - 1)]);

        var own =
            new FakeRankData { m_name = DataManager.Instance.playerName.Value, m_lv = DataMgr.PlayerData.level, isPlayer = true };
        // The player is appended last and the sort is stable, so a tie puts the player below the
        // others: levels 30 and 20 with an own level of 20 give place 3.
        var table = DataManager.Instance.currentRanklist.Append(own).OrderByDescending(row => row.m_lv).ToList();
        playerGrid.UpdateGridInfo(table.IndexOf(own) + 1, own);
        ShowTable(table.Count, listFrom: podium.Length, (grid, i) => grid.UpdateGridInfo(i + 1, table[i]));
    }

    private void ShowWorld() => ShowWeekly(GlobalRankManager.Instance.globalPlayerRankData);

    private void ShowArea() => ShowWeekly(GlobalRankManager.Instance.areaPlayerRankData);

    private void ShowWeekly(PlayerRankData? list)
    {
        var own = GlobalRankManager.Instance.playerData();
        var isAlone = list is not { items.Count: > 0 };
        // With a filled list this is the manager's own collection, not a copy, so the entry put in
        // below stays there. The next call finds it by OpenId and replaces it rather than adding a
        // second.
        var items = isAlone ? [] : list!.items;

        // The list may be twelve hours old; the player's own score is always the latest.
        if (items.FindIndex(item => item.OpenId == own.OpenId) is >= 0 and var listed)
            items[listed] = own;
        else
            items.Add(own);

        var table = items.OrderByDescending(item => item.Value).ToList();
        var place = table.IndexOf(own) + 1;
        // When the player is added to a full page, the place can be PageSize + 1, which is shown
        // as a dash.
        playerGrid.UpdateGlobalRank(place > ScoreApi.PageSize ? Grid_Rank.Unplaced : place, own, isPlayer: true);
        // Without a list the range starts at 0, so the player's single entry fills the first list
        // row as well as the podium. It is then drawn as an ordinary first place, not with the own
        // background.
        ShowTable(table.Count, listFrom: isAlone ? 0 : podium.Length,
            (grid, i) => grid.UpdateGlobalRank(i + 1, table[i], isPlayer: !isAlone && table[i] == own));
    }

    /// <summary>
    /// Positions are 0-based and fill adds 1 to get the place. A table of two gives the range 3..2,
    /// which holds no position, so the list rows are hidden along with the third podium step. A
    /// count of 1 means the player is alone, and the waiting note shows.
    /// </summary>
    private void ShowTable(int count, int listFrom, Action<Grid_Rank, int> fill)
    {
        waitingNote.SetActive(count == 1);
        rows.Show(listFrom..count, fill);
        foreach (var (position, step) in podium.Index())
        {
            step.Node.SetActive(position < count);
            if (position < count)
                fill(step, position);
        }
    }
}
