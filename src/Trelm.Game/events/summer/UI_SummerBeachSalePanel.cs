/*
 * Sells three packs and their bundle under one shared limit: once summerBeachSaleInfo.buy is set,
 * OnShow disables all four buttons. Generate wires the purchases and bubbles and works out the
 * comparison price shown on the bundle. A GetPromotionPack event runs OnShow again, so a panel
 * that is still open is redrawn.
 */
namespace Zeltar;

/// <summary>The summer sale: three packs and a bundle of them all, of which the player may buy one.</summary>
public sealed class UI_SummerBeachSalePanel() : EventPopup("window", "Btn_Quit")
{
    private const float CardDrop = 100;

    /// <summary>
    /// The single packs must stay in the first three places, as CaculateDisCount adds up just
    /// those; the bundle comes last.
    /// </summary>
    private static readonly (string Button, string Product)[] Packs =
    [
        ("P1/Btn_buy1", SDKMgr.promotion1), ("P2/Btn_buy2", SDKMgr.promotion2), ("P3/Btn_buy3", SDKMgr.promotion3),
        ("Btn_buy4", SDKMgr.promotion4),
    ];

    private Sequence? drop;

    public override void OpenAnim()
    {
        windows.PopIn();

        // The moves are relative, so cards that are still falling must land first.
        drop?.Kill(complete: true);
        drop = Tweens.Sequence();
        for (var number = 1; number <= 3; number++)
        {
            var card = windows.At<RectNode>($"P{number}");
            // Each card is raised by 100 and falls by 100, back to its layout place; the falls
            // start at 0.2, 0.3 and 0.4 seconds.
            card.AnchoredPosition += new Vector2(0, CardDrop);
            drop.Insert(0.1f + number * 0.1f, card.TweenAnchoredMoveBy(new(0, -CardDrop), 0.3f).SetEase(Ease.OutBounce));
        }
    }

    public override void CloseAnim() { }

    public override void OnShow(object?[] args)
    {
        HideBubbles();
        var isSold = Data.summerBeachSaleInfo.buy;
        foreach (var (button, _) in Packs)
        {
            windows.At(button + "/Gray").SetActive(isSold);
            windows.At<Button>(button).Interactable = !isSold;
        }
        windows.At<Text>("tips").Value = StringLocalization.getStr("可购买次数：") + (isSold ? 0 : 1);
    }

    protected override void Generate()
    {
        foreach (var (button, product) in Packs)
            Sell(windows.At(button), product);
        CaculateDisCount();
        OnTap("window/P2/Btn_Box1", () => ShowBubble("qipao2"));
        OnTap("window/P3/Btn_Box2", () => ShowBubble("qipao3"));
        OnTap("window", HideBubbles);
        Listen(EventRef.GetPromotionPack, () => OnShow([]));
    }

    private void CaculateDisCount()
    {
        // Prices of 1.99, 2.99 and 4.99 sum to 9.97 and show as 9.99. If a price is missing, the
        // text stays as laid out.
        if (ReferencePrice.Of([.. Packs[..3].Select(pack => OrvikSDKManager.I.GetProductInfo(pack.Product))]) is { } price)
            windows.At<Text>("Btn_buy4/DisCount").Value = price;
    }

    private void ShowBubble(string name)
    {
        HideBubbles();
        var bubble = windows.At(name);
        bubble.SetActive(true);
        bubble.LocalScale = Vector3.Zero;
        bubble.TweenScale(1, 0.2f).SetEase(Ease.OutBack);
    }

    private void HideBubbles()
    {
        windows.At("qipao2").SetActive(false);
        windows.At("qipao3").SetActive(false);
    }
}
