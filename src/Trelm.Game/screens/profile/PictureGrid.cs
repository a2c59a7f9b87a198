/*
 * Fills a scroll view with one cell per picture row and keeps the page dots in step with its
 * scrolling. The constructor builds the grid once, and from then on the dialog swaps the two grids
 * with Hide and Show. As both drive the same dots, the grid that ran ChangeDot last decides how
 * many are visible.
 */
namespace Zeltar;

/// <summary>The profile's paged grid of heads, or of frames. The two share one row of page dots.</summary>
internal sealed class PictureGrid
{
    private const int CellsPerPage = 12;

    private readonly ScrollView scrollRect;
    private readonly ScrollRectPaging paging;
    private readonly Node dotCtrl;
    private readonly List<Grid_HeadIcon> cells = [];

    public PictureGrid(Node view, Grid_HeadIcon template, Node dotCtrl, List<HeadIconData> rows, Grid_HeadIcon.Kind type)
    {
        this.dotCtrl = dotCtrl;
        scrollRect = view.Require<ScrollView>();
        paging = view.Require<ScrollRectPaging>();
        paging.totalPages = rows.Count / CellsPerPage + 1;
        scrollRect.Moved += _ => ChangeDot();

        foreach (var row in rows)
        {
            // The grid that holds the template uses it as its first cell.
            var cell = cells is [] && template.Node.Parent == scrollRect.Content ? template.Node : template.Node.Copy();
            cell.SetParent(scrollRect.Content, keepWorldPose: false);
            cells.Add(cell.Require<Grid_HeadIcon>());
            cells[^1].Init(row, type);
        }
        // Empty nodes pad the last page to twelve places: 30 rows make 30 / 12 + 1 = 3 pages, so 6
        // fillers follow.
        for (var i = rows.Count; i < Pages * CellsPerPage; i++)
            _ = new RectNode("Filler", scrollRect.Content);
    }

    public int Pages => paging.totalPages;

    public void Hide() => scrollRect.Node.SetActive(false);

    public void Show(bool to1stPage)
    {
        scrollRect.Node.SetActive(true);
        foreach (var cell in cells)
            cell.SetState();
        if (!to1stPage)
            return;
        scrollRect.HorizontalPosition = 0;
        paging.currentIndex = 1;
        ChangeDot();
    }

    private void ChangeDot()
    {
        foreach (var (index, dot) in dotCtrl.Children.Index())
        {
            dot.SetActive(index < Pages);
            // The paging counts from 1 and the dots from 0, hence the added one.
            dot.Children[0].SetActive(index + 1 == paging.currentIndex);
        }
    }
}
