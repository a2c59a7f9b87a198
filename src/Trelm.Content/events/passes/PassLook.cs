namespace Trelm.Content;

/// <summary>The dress of a collect pass, and the pop-ups that every pass has.</summary>
/// <param name="Token">The thing that is collected.</param>
internal sealed record PassLook(CollectPass Pass, Season Season, string TitleKey, Picture Mascot, Picture Token, string Bundle)
{
    public const string SkinPitch = "限定车辆、乘客和地图，永久拥有";

    public static Picture Ticket => Art.At("events/passes/art/ticket");

    /// <summary>The offer of the pass as "Windows", listing all that the pass side of the track pays.</summary>
    public RectNode AddPassOffer(Node parent, string buyName, int bonusTokens)
    {
        var rewards = Assets.Load<SO_CollectActivityData>(ConfigAddress.CollectTiers).collectActivityDataList
            .Take(Pass.LastTier - 1).Select(tier => CollectPass.RewardOf(tier, isFree: false)).Concat(Pass.LastVip.Parts);
        var totals = Goods.Of(
            from reward in rewards
            group reward.Count by reward.Item into counts
            orderby counts.Key
            select new ItemPrize(counts.Key, counts.Sum()));
        var window = parent.AddShowcase("Windows", Season, "黄金通行证", "解锁每一级的额外奖励", [.. totals, new(Token, $"+{bonusTokens}")]);

        var scene = window.At("Scene");
        scene.AddRays(640, Palette.Gold.Lighter(0.5f)).Center(165, 0);
        scene.AddImage("Chest", Art.Kit("coin_chest"), 230).Center(190, -180);
        scene.AddImage("Ticket", Ticket, 360, 240).Center(175, 50).Tilted(10).Bobbing().With(new ShineMat());
        scene.AddImage("Mascot", Mascot, 420, 480).Center(-175, -48).Swaying(2);
        scene.AddSparkles(420, 400, 6).Center(170, 0);
        return Finish(window, buyName, "USD4.99");
    }

    /// <summary>The offer of the event's skins as "Windows".</summary>
    public RectNode AddSkinOffer(Node parent, params Goods[] extras) =>
        Finish(parent.AddSkinShowcase("Windows", Season, Bundle, SkinPitch, extras), "Btn_BuySkin", "USD3.99");

    /// <summary>The panel that says that the event is still locked.</summary>
    public RectNode LockedNotice()
    {
        var panel = Frames.NewPanel();
        panel.AddBackdrop();
        var window = Season.AddWindow(panel, "Windows", TitleKey, 1010);
        var scene = window.At("Scene");
        scene.AddImage("Mascot", Mascot, 420, 480).Center(-140, -48).Swaying(2);
        scene.AddRays(460, Color.White).Center(190, -90);
        scene.AddImage("Lock", Art.Kit("lock"), 240).Center(190, -90).Bobbing();
        window.AddText("txt_Content", "", Lettering.OnCream(52), 800, 200).Bottom(200);
        window.AddCloseButton("btn_Quit");
        return panel;
    }

    /// <summary>The card that lists a prize of the last tier.</summary>
    public RectNode AddPrizeCard(Node parent, string name, bool isFree)
    {
        var card = parent.AddWindow(name, 900, 370, Season.Frame, Season.Face);
        card.AddGroup("Goods", 780, 230).Center(0, 4).AddGoods(Goods.Of(Pass.LastPrize(isFree)), Season.Frame, 780, 230);
        return card;
    }

    private static RectNode Finish(RectNode window, string buyName, string price)
    {
        window.AddPriceButton(buyName, price, 480, 150).Bottom(Showcase.ButtonUp).With(new ShineMat());
        window.AddCloseButton("btn_Quit");
        return window;
    }
}
