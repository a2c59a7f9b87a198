/*
 * Builds one cell per skin on the first show and reuses those cells from then on. Show and
 * UpdateInfo both let each cell redraw itself from the record it already holds, and closing only
 * deactivates the node. The base class binds the close button in OnCreate.
 */
namespace Zeltar;

/// <summary>The older store's pop-up list.</summary>
public sealed class SkinShopPanel : SkinShopPanelComponents
{
    public const string CellPath = "Prefab/Item/Item_SkinShop";

    private readonly List<Item_SkinShop> cells = [];

    /// <summary>The first show sorts <paramref name="list"/> itself by id.</summary>
    public void Show(List<SkinData> list)
    {
        Node.SetActive(true);
        // Existing cells mean that the list was built before. Building again would double them.
        if (cells.Count > 0)
        {
            UpdateInfo(list);
            return;
        }
        var template = Resources.Load<Template>(CellPath)!;
        // Ids compare as text, character by character, so "1010" comes before "999". Cells are
        // created in this order.
        list.Sort((a, b) => string.CompareOrdinal(a.id, b.id));
        foreach (var skin in list)
        {
            var cell = template.Instantiate(SkintScrollContent).Require<Item_SkinShop>();
            cell.RefreshValue(skin);
            cells.Add(cell);
        }
    }

    public void UpdateInfo(List<SkinData> list)
    {
        foreach (var cell in cells)
        {
            // The cell redraws from its own record, and the list only decides whether it does. A
            // record added after the first show gets no cell here.
            if (cell.GetSkinData() is { } skin && list.Contains(skin))
                cell.RefreshValue(skin);
        }
    }

    public void Hide() => Node.SetActive(false);

    public override void OnCloseBtnBtnClick() => Hide();
}

/// <summary>The parts of <see cref="SkinShopPanel"/>.</summary>
public abstract class SkinShopPanelComponents : Component
{
    protected Node SkintScrollContent => Node.At("PopUp/SkintScrollRect/SkintScrollContent");

    public abstract void OnCloseBtnBtnClick();

    /// <summary>
    /// An override of OnCreate has to call this one, or the close button stays unbound.
    /// </summary>
    protected override void OnCreate() => BindButtonEvent();

    protected virtual void BindButtonEvent() => Node.At<Button>("PopUp/CloseBtn").Clicked += OnCloseBtnBtnClick;
}
