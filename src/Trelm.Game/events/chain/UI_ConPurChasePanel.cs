namespace Zeltar;

/// <summary>The weekly ladder of tasks, climbed from the bottom. The first opening in a week's window starts a period.</summary>
public sealed class UI_ConPurChasePanel : EverydayPopup, IBindsPlayerData
{
    private readonly List<Grid_ConPurChase> grid_ConPurChasesList = [];
    private Text txt_Timer = null!;
    private ScrollView scrollRect = null!;

    private static TimeSpan Remaining => Data.conPurchaseInfo.endDateofConPurChase - TimerSycnMgr.Now;

    protected override void Generate()
    {
        txt_Timer = windows.At<Text>("Black/txt_Timer");
        scrollRect = windows.At<ScrollView>("Scroll View");
        BuildRows(DataMgr.conPurchaseData.data);
        BindingValue();
    }

    public override void OnShow(object?[] args)
    {
        EventDispatcher.Custom.DispatchEvent(EventRef.EnterLevelOrShowFull, true);
        if (!Data.isStartContinuouspurchase.Value)
            Data.isStartContinuouspurchase.Value = true;
        Show();
        TickTwiceASecond();
    }

    public override void OnHide() => EventDispatcher.Custom.DispatchEvent(EventRef.EnterLevelOrShowFull, false);

    public override void Update()
    {
        txt_Timer.Value = TimeLeft.InHours(Remaining);
        if (Remaining < TimeSpan.Zero)
            Close();
    }

    public void BindingValue() => Data.currentTaskIndex.BindCustomHandler(RefreshIndex);

    public void RemoveBindingValue() => Data.currentTaskIndex.UnBindCustomHandler(RefreshIndex);

    private void BuildRows(List<ConPurChaseData> tasks)
    {
        // The template's own row stays at the bottom; it is copied while it has no task yet.
        var rows = new List<Node> { scrollRect.Content.Children[0] };
        while (rows.Count < tasks.Count)
        {
            rows.Add(rows[0].Copy(scrollRect.Content));
            rows[^1].SiblingIndex = 0;
        }
        foreach (var (row, task) in rows.Select(node => node.Require<Grid_ConPurChase>()).Zip(tasks))
        {
            row.Init(task, isLast: task == tasks[^1]);
            grid_ConPurChasesList.Add(row);
        }
    }

    // Also runs while the panel is hidden, and so must not start a period.
    private void RefreshIndex(int old, int index) => Show();

    private void Show()
    {
        txt_Timer.Value = TimeLeft.InHours(Remaining);
        foreach (var row in grid_ConPurChasesList)
            row.UpdateInfo();
        var nextTaskFromTop = grid_ConPurChasesList.Count - 1 - Data.currentTaskIndex.Value;
        scrollRect.ScrollToItem(Math.Max(0, nextTaskFromTop), 0.3f);
    }
}
