/*
 * Shows the rows of the chosen tab in one pool of cells. OnAwake subscribes to the toggles, the
 * skin manager and the locale, then starts Init, which grows the pool to the longest tab over
 * several frames. Showing the page, changing tab and a skin update all end in UpdateGrids, which
 * records the tab in index and redraws the cells once isInited is set.
 */
namespace Zeltar;

/// <summary>The main menu's skin page: three tabs that share one list of cells.</summary>
public sealed class UI_AllSkinShopPanel : IView
{
    /// <summary>
    /// A tab's position is its number, and OnShow relies on the car tab being 0. Rows are functions
    /// because GetData replaces the catalogue, so a stored list could go stale.
    /// </summary>
    private static readonly Tab[] Tabs =
    [
        new("ToggleCar", "切换到车", () => SkinShopMgr.carDataList),
        new("ToggleMan", "切换到人", () => SkinShopMgr.manDataList),
        new("ToggleEnvir", "切换到地图", () => SkinShopMgr.mapDataList),
    ];

    private readonly List<Grid_SkinShop> gridList = [];
    private Node skintScrollContent = null!;
    private MyScrollRect scrollrect = null!;
    private Toggle toggleCar = null!;
    private int index;
    private bool isInited;

    public override void OnAwake()
    {
        scrollrect = transform.At<MyScrollRect>("Windows/PopUp/SkintScrollRect");
        scrollrect.m_Parent = UIManager.mainScrollRect;
        skintScrollContent = scrollrect.Node.At("SkintScrollContent");
        toggleCar = transform.At<Toggle>("Windows/Parent/ToggleCar");

        foreach (var (number, tab) in Tabs.Index())
            transform.At<Toggle>("Windows/Parent/" + tab.Toggle).Changed += isOn => OnTab(number, isOn);
        // The lambda reads index when it runs, so a grant redraws the tab open at that time.
        SkinShopMgr.UpdateAction += () => UpdateGrids(index);
        Localization.SelectedLocaleChanged += ChangeLocale;
        Init().Forget();
    }

    public override void OnShow(object?[] args)
    {
        toggleCar.IsOn = true;
        UpdateGrids(0);
    }

    public override void OnHide() { }

    /// <summary>
    /// Going through OnShow also returns the page to the car tab.
    /// </summary>
    public void ChangeLocale(Locale locale) => OnShow([]);

    /// <summary>Before the cells exist this only notes the tab, which is drawn once they do.</summary>
    public void UpdateGrids(int tab)
    {
        index = tab;
        if (!isInited)
            return;
        var rows = Tabs[tab].Rows();
        foreach (var (place, cell) in gridList.Index())
        {
            // Activation must precede UpdateInfo, which may hide the cell again for a switched-off
            // skin. With 12 cells and 9 rows, places 9 to 11 are hidden.
            cell.Node.SetActive(place < rows.Count);
            if (place < rows.Count)
                cell.UpdateInfo(rows[place]);
        }
    }

    /// <summary>Makes one cell a frame, so that opening the menu does not stall.</summary>
    private async Task Init()
    {
        // The child already in the scene is the first cell, so a longest tab of 12 rows needs 11
        // copies.
        var template = skintScrollContent.Children[0].Require<Grid_SkinShop>();
        gridList.Add(template);
        while (gridList.Count < Tabs.Max(tab => tab.Rows().Count))
        {
            await Wait.NextFrame();
            var copy = template.Node.Copy(skintScrollContent);
            foreach (var button in copy.GetAllInChildren<Button>(includeInactive: true))
                button.Clicked += Click;
            gridList.Add(copy.Require<Grid_SkinShop>());
        }
        // Set only after the last copy, so this page gives the template no row while it is still
        // being copied.
        isInited = true;
        UpdateGrids(index);
    }

    private void OnTab(int tab, bool isOn)
    {
        // Changed also reports a toggle going off; acting on that would redraw the tab being left.
        if (!isOn)
            return;
        Click();
        UpdateGrids(tab);
        UXDebug.Log(Tabs[tab].LogLine, UXDebug.FilterName.Game);
        scrollrect.VerticalPosition = 1;
    }

    private sealed record Tab(string Toggle, string LogLine, Func<List<SkinShopData>> Rows);
}
