/*
 * Draws one ranking list, ten rows at a time. InitData must run first, as it creates the row pool
 * that showing and hiding both use. ShowPanel starts Show, which takes the client's list or waits
 * for LoadData, then draws through ShowList and AddRows. Scrolling past the end adds more through
 * LoadPage. The pool's count marks how far the list has been drawn, so the rows are recycled
 * before a list is drawn afresh.
 */
namespace Zeltar.GlobalRank;

/// <summary>One list of the older panel. Pulling it past its end adds the next ten rows.</summary>
public sealed class PlayerRankUI : Component
{
    private const int RowsAtATime = 10;
    private const int SpareRows = 5;
    private const int RowsInServerPage = 40;
    private const float Patience = 8;
    private const float PagingDelay = 0.2f;

    public float itemHeight = 168;
    public float itemSpace = 10;

    private PlayerRankData? _playerRankData;
    private RankType rankType;
    private bool _isInit;
    private bool _isLoading;
    private ItemPool<PlayerRankItemUI> itemPool = null!;
    private ScrollView scrollRect = null!;
    private RectNode content = null!;
    private PlayerRankItemUI selfUIItem = null!;
    private PlayerRankItemUI playerRankItemTemplate = null!;
    private Node loadingObj = null!;
    private Text tipsText = null!;
    private GlobalRankMono globalRankMono = null!;

    private static GlobalRankManager Client => GlobalRankManager.Instance;

    private int rankCount => itemPool.count;

    /// <summary>
    /// Zero while no list is shown, which keeps scrolling from starting LoadPage without one.
    /// </summary>
    private int maxSize => _playerRankData?.items.Count ?? 0;

    public void init()
    {
        if (_isInit)
            return;
        _isInit = true;
        scrollRect = Node.Require<ScrollView>();
        content = Node.At<RectNode>("Viewport/Content");
        selfUIItem = Node.At<PlayerRankItemUI>("SelfItem");
        playerRankItemTemplate = Node.At<PlayerRankItemUI>("ItemTemplate");
        loadingObj = Node.At("Loading");
        tipsText = Node.At<Text>("tipsText");
        globalRankMono = Node.GetInParents<GlobalRankMono>()!;
        scrollRect.Moved += OnScrollValueChanged;
    }

    /// <summary>
    /// Sets up the lookups once, but makes a new pool on each call.
    /// </summary>
    public void InitData(RankType type)
    {
        init();
        rankType = type;
        itemPool = new(playerRankItemTemplate, RowsAtATime + SpareRows, Node);
    }

    /// <summary>
    /// Earlier routines are stopped first, so an older Show doesn't go on drawing beside the new
    /// one.
    /// </summary>
    public void ShowPanel()
    {
        Node.SetActive(true);
        StopRoutines();
        Show(WhileActive).Forget();
    }

    public void HidePanel()
    {
        itemPool.RecycleAll();
        Node.SetActive(false);
    }

    public Picture GetRankNumSprite(int index) => globalRankMono.GetRankSprite(index);

    public Picture GetBgSprite(int index) => globalRankMono.GetBgSprite(index);

    public Picture? GetAvatarSprite(string? path) => AssetRankData.GetAssetAvatarSprite(path);

    public Picture? GetCountrySprite(string? code) => AssetRankData.Instance.GetAssetCountrySprite(code);

    public PlayerRankItemUI GetNewPlayerRankItemUI()
    {
        var row = itemPool.GetNewItem();
        row.InitDefalut(this, RankType.Global, isSelf: false);
        return row;
    }

    public void OnScrollValueChanged(Vector2 value)
    {
        // A Y below 0 means the list is pulled past its end. Nothing is added while a page is on
        // its way or once all items have rows.
        if (_isLoading || value.Y >= 0 || rankCount >= maxSize)
            return;
        Log.Info("向下滑动");
        LoadPage().Forget();
        Log.Info($"index:{(int)(content.AnchoredPosition.Y / (itemHeight + itemSpace)) + 1}");
    }

    private async Task Show(CancellationToken token)
    {
        // Drops the old list, so scrolling adds none of its rows during the load.
        _playerRankData = null;
        tipsText.Node.SetActive(false);
        selfUIItem.InitDefalut(this, rankType, isSelf: false);

        var list = Client.ListOf(rankType);
        // A missing list gives null here, which isn't false, so it counts as unsettled just like
        // an outdated one.
        var isSettled = list?.IsNeedUpdate() == false;
        if (!isSettled)
        {
            list = null;
            // The callback sets both variables that the loop below watches. A failed load settles
            // with a null list, which ends the wait early.
            Client.LoadData(rankType, loaded => (list, isSettled) = (loaded ? Client.ListOf(rankType) : null, true));
        }

        await Wait.NextFrame(token);
        // Brings the row count back to the start, since AddRows skips as many items as there are
        // rows.
        itemPool.RecycleAll();
        loadingObj.SetActive(true);
        // Waits at most 8 seconds of frame time. A load that ends after the wait is not drawn by
        // this run.
        for (var waited = 0f; !isSettled && waited < Patience; waited += Time.Delta)
            await Wait.NextFrame(token);

        if (list is not null)
        {
            ShowList(list);
            return;
        }
        // Keeps the loading sign up for a second more, even if the load failed at once.
        await Wait.Seconds(1, token);
        loadingObj.SetActive(false);
        ShowTips("无数据");
        ShowOwnRow(new SelfItem());
    }

    private void ShowList(PlayerRankData list)
    {
        _playerRankData = list;
        loadingObj.SetActive(false);
        ShowOwnRow(list.selfItem);
        if (list.items.Count == 0)
            ShowTips("没数据");
        else
            AddRows(list);
    }

    private void ShowTips(string key)
    {
        tipsText.Value = StringLocalization.getStr(key);
        tipsText.Node.SetActive(true);
    }

    /// <summary>
    /// Null hides the row. An entry without an item, or with an empty id, falls back to the
    /// client's own item at rank 0, shown as "-".
    /// </summary>
    private void ShowOwnRow(SelfItem? self)
    {
        selfUIItem.Node.SetActive(self is not null);
        var (rank, item) = self is { item.OpenId: not "" } ? (self.Rank, self.item) : (0, Client.SelfRankItem);
        selfUIItem.InitData(this, rank, item, rankType, isSelf: true);
    }

    private async Task LoadPage()
    {
        // Set before the wait, so further scroll events don't queue the same page again; AddRows
        // clears it.
        _isLoading = true;
        await Wait.Seconds(PagingDelay, WhileActive);
        Log.Info("加载完成");
        AddRows(_playerRankData!);
    }

    private void AddRows(PlayerRankData list)
    {
        // A list made on the device has no page number.
        var firstRank = Math.Max(list.pageNum - 1, 0) * RowsInServerPage + 1;
        // Skip reads the count once, before any row is added. With page number 2 and ten rows
        // shown, firstRank is 41 and index starts at 10, so the next row is rank 51, placed at
        // -1780 with the default sizes.
        foreach (var (index, item) in list.items.Index().Skip(rankCount).Take(RowsAtATime))
        {
            var row = GetNewPlayerRankItemUI();
            row.Node.SetParent(content);
            row.Node.SetActive(true);
            ((RectNode)row.Node).AnchoredPosition = new(0, -(itemHeight + itemSpace) * index);
            row.InitData(this, firstRank + index, item, rankType, isSelf: false);
        }
        // The count now includes the new rows. Ten rows of 168 with gaps of 10 give 1770, as no
        // gap follows the last.
        content.SizeDelta = content.SizeDelta with { Y = rankCount * (itemHeight + itemSpace) - itemSpace };
        _isLoading = false;
    }
}
