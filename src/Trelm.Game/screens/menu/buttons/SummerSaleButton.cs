namespace Zeltar;

/// <summary>The summer sale. A buyer keeps the button until the end of the day.</summary>
internal sealed class SummerSaleButton(Node root) : PanelButton(root, E_UIPanel.UI_SummerBeachSalePanel)
{
    public void ShowSummerBeachSalePack()
    {
        var (now, sale) = (TimerSycnMgr.Now, Data.summerBeachSaleInfo);
        Root.SetActive(now < Data.endofSummerPackDateTime && (!sale.buy || now.Date <= sale.buytime.Date));
    }
}
