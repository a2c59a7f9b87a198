/*
 * Shows one of two panels each time it opens: the table of regions when the manager's record names
 * a region, otherwise a list of toggles to pick from. OnAwake must run first, since it finds the
 * nodes and rows that OnShow and UpdateRankPanelInfo fill. Rows, toggles and the manager's lists
 * are matched by position alone, so the order of the nodes in the scene carries meaning.
 */
namespace Zeltar;

/// <summary>
/// The ranking of regions or, for a player who has none, a picker whose choice is not kept. It needs a
/// <see cref="RankManager"/> in the scene.
/// </summary>
public sealed class UI_ProvinceRankPanel : IView
{
    private const string Rows = "ScrollView/Viewport/Content";

    private Node Bot_Panel = null!;
    private Node Mid_Panel = null!;
    private Button btn_SelectProvince = null!;
    private List<RankGrid> rankGridList = [];
    private RankGrid myRankGrid = null!;

    /// <summary>The number of the region last touched in the picker.</summary>
    public short first_SelectProvince { get; private set; } = ReportRankData.NoProvince;

    public override void OnAwake()
    {
        Bot_Panel = transform.At("Bot_Panel");
        Mid_Panel = transform.At("Mid_Panel");
        btn_SelectProvince = Bot_Panel.At<Button>("Window/btn_SelectProvince");
        btn_SelectProvince.Interactable = false;
        foreach (var (index, choice) in Bot_Panel.At($"Window/{Rows}").Children.Index())
            BindChoice(choice, index);
        rankGridList = [.. Mid_Panel.At(Rows).GetAllInChildren<RankGrid>(includeInactive: true)];
        myRankGrid = Mid_Panel.At<RankGrid>("CurProvince/RankGrid");
    }

    public override void OnShow(object?[] args)
    {
        // With no manager the pattern fails too, so the picker is shown and UpdateRankPanelInfo,
        // which needs a manager, is not reached.
        var hasRegion = RankManager.Instance is { reportRankData.province: not ReportRankData.NoProvince };
        Bot_Panel.SetActive(!hasRegion);
        Mid_Panel.SetActive(hasRegion);
        if (hasRegion)
        {
            UpdateRankPanelInfo();
            return;
        }
        // Zip stops at the shorter side, so toggles beyond the last region keep the text they
        // have.
        foreach (var (choice, key) in Bot_Panel.At($"Window/{Rows}").Children.Zip(RankManager.provinceStr2))
            choice.At<Text>("ProvinceName").Value = StringLocalization.getCity(key);
    }

    public override void OnHide() { }

    public void UpdateRankPanelInfo()
    {
        var manager = RankManager.Instance!;
        // Needs at least one row for each region in the list; further rows are left as they are.
        for (var i = 0; i < manager.list.Count; i++)
            Fill(rankGridList[i], i);
        Fill(myRankGrid, manager.index);

        // Places count from 1 and the list from 0, so entry 0 is drawn as place 1 and gets the
        // first medal.
        void Fill(RankGrid row, int i) => row.UpdateGrid(manager.list[i].province, i + 1, manager.list[i].score);
    }

    public static void OnClick(Node clicked)
    {
        if (clicked.Name == "BtnClose")
            UIManager.HideView(E_UIPanel.UI_ProvinceRankPanel);
    }

    /// <summary>
    /// The name lookup goes by index, so the picker may hold no more than the 34 regions. Index 0
    /// stands for region number 1.
    /// </summary>
    private void BindChoice(Node choice, int index)
    {
        Log.Info("省份:" + RankManager.provinceStr2[index]);
        choice.Require<Toggle>().Changed += _ =>
        {
            first_SelectProvince = (short)(index + 1);
            btn_SelectProvince.Interactable = true;
        };
    }
}
