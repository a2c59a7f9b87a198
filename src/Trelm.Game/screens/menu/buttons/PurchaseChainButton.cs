/*
 * Works out whether the chain is open today, draws the lock or the name to match, and keeps the
 * result in canStartConPurchase for the next tap. The answer is thus as fresh as the last
 * ShowConPurChaseUpdate; taps on a locked chain do nothing.
 */
namespace Zeltar;

/// <summary>The chain of purchases and tasks, locked below its level and outside its days of the week.</summary>
internal sealed class PurchaseChainButton(Node root) : FeatureButton(root)
{
    private static readonly string[] WeekLocks = ["每周一解锁", "每周二解锁", "每周三解锁", "每周四解锁", "每周五解锁", "每周六解锁", "每周日解锁"];

    private bool canStartConPurchase;

    private static bool IsOffered => InFullGroup && DataManager.Con_purchase_a == 1;

    public void ShowConPurChase()
    {
        Root.SetActive(IsOffered);
        ShowConPurChaseUpdate();
    }

    public void ShowConPurChaseUpdate()
    {
        if (!IsOffered)
            return;
        // A period that has run out is ended first, before CheckTime runs and canStartConPurchase
        // is read.
        if (Data.isStartContinuouspurchase.Value && TimerSycnMgr.Now >= Data.conPurchaseInfo.endDateofConPurChase)
            Data.EndChainPeriod();
        var reached = Level >= DataManager.Con_purchase_b - 1;
        if (reached)
            Data.CheckTime();
        canStartConPurchase = reached && Data.canStartConPurchase;
        var offDay = reached && !canStartConPurchase;

        ShowUnlockLevel("textlevel", DataManager.Con_purchase_b, locked: !reached);
        Show("Lock1", !canStartConPurchase);
        Show("textname", canStartConPurchase);
        Show("weekText", offDay);
        // A Con_purchase_c of 3 picks index 2, Wednesday; a number outside 1 to 7 finds no key and
        // leaves the text as it was.
        if (offDay && WeekLocks.ElementAtOrDefault(DataManager.Con_purchase_c - 1) is { } key)
            Write("weekText", StringLocalization.getStr(key));
        if (offDay && Data.isStartContinuouspurchase.Value)
            Data.isStartContinuouspurchase.Value = false;
    }

    protected override void OnClick()
    {
        if (canStartConPurchase)
            Open(E_UIPanel.UI_ConPurChasePanel);
    }
}
