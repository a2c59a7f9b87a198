/*
 * Draws one catalogue row as a cell and turns a tap on its button into a grant, a switch or a trip
 * elsewhere. UpdateInfo keeps the row in data, then derives the texts, the picture and the single
 * visible foot from what SkinShopMgr reports as owned and current. The taps change nothing in the
 * cell directly: they invoke the manager's actions, whose UpdateAction leads the page to call
 * UpdateInfo again. Since the handlers read data when tapped, they are bound only once a first row
 * has arrived.
 */
namespace Zeltar;

/// <summary>A cell of the skin page. It shows one catalogue row at a time, with the one action that the row allows.</summary>
public sealed class Grid_SkinShop : Component
{
    private const string Hint = "txtState";
    private const string InUse = "txtUsing";
    private const string Video = "btnADUnlock";
    private const string Buy = "btnCoinUnlock";
    private const string Use = "btnUsed";
    private const string GoThere = "btn_Condition";

    /// <summary>The children that share the foot of the cell; one of them shows.</summary>
    private static readonly string[] Feet = [Hint, InUse, Video, Buy, Use, GoThere];

    private static readonly Color OwnedName = new(0.30666667f, 0.51555556f, 0.9822222f, 1);
    private static readonly Color LockedName = new(0.5f, 0.5f, 0.5f, 1);

    public SkinShopData? data { get; private set; }

    /// <summary>Without a row, shows the previous one again.</summary>
    public void UpdateInfo(SkinShopData? row = null)
    {
        if ((row ?? data) is not { } skin)
        {
            UXDebug.LogError("皮肤商店格子没有赋值信息");
            return;
        }
        // Null only before the first row, so each handler is attached once. Testing after the
        // assignment below would leave the buttons dead.
        if (data is null)
            BindButtons();
        data = skin;

        var owned = SkinShopMgr.Owns(skin.id);
        var textName = Node.At<Text>("txtName");
        textName.Value = StringLocalization.getStr(skin.name);
        textName.Color = owned ? OwnedName : LockedName;
        Node.At<Image>("imgIcon").Picture = owned ? skin.colorIcon : skin.darkIcon;
        // Both feet that explain a lock take the same text. With Level and Coin together, "30,500"
        // gives Level 30 here and Price 500 below.
        Node.At<Text>(Hint).Value = Node.At<Text>(GoThere + "/ConditionText").Value =
            string.Format(StringLocalization.getStr(skin.lockedText), skin.Level);
        Node.At<Text>(Buy + "/Text").Value = $"{skin.Price}";

        var foot = !owned ? LockedFoot(skin) : SkinShopMgr.IsCurrent(skin) ? InUse : Use;
        foreach (var name in Feet)
            Node.At(name).SetActive(name == foot);
        Node.At("bg_on").SetActive(foot is InUse or Use);
        Node.At("bg_off").SetActive(foot is not (InUse or Use));
        // This only hides. The page activates the cell before each UpdateInfo, so the next row can
        // show again.
        if (!owned && SkinSource.IsSwitchedOff(skin.id))
            Node.SetActive(false);
    }

    /// <summary>
    /// The level test comes first, so "30,500" gives the hint at level 12 and the buy button at
    /// level 30. A row that asks for no level has Level 0 and falls through to its kind.
    /// </summary>
    private static string LockedFoot(SkinShopData skin) => skin.Unlock switch
    {
        _ when DataMgr.PlayerData.level < skin.Level => Hint,
        SkinUnLockType.Ad => Video,
        SkinUnLockType.Level => Use,
        SkinUnLockType.Coin or (SkinUnLockType.Level | SkinUnLockType.Coin) => Buy,
        _ => SkinSource.WayTo(skin) is null ? Hint : GoThere,
    };

    private static void BtnAD(SkinShopData skin)
    {
        OrvikGlobalParam.OrvikAdReport(OrvikGlobalParam.AD.unlockSkin);
        SDKMgr.Instance.PlayRewardAD(() => SkinShopMgr.unLockAction?.Invoke(skin.id));
    }

    private static void BtnCoin(SkinShopData skin)
    {
        var coins = DataManager.Instance.coinNum;
        // An exact balance is enough: 500 coins buy a skin at 500 and leave 0. A malformed price
        // reads as int.MaxValue and so ends here.
        if (coins.Value < skin.Price)
        {
            TipManager.ShowTip("金币不够", isAboutCoin: true);
            return;
        }
        coins.Value -= skin.Price;
        SkinShopMgr.unLockAction?.Invoke(skin.id);
        EventDispatcher.Custom.DispatchEvent(EventRef.ConPurChaseTask, (ConPurChaseData.unLockType.ConditionCoin, skin.Price));
        OrvikGlobalParam.OrvikItemCost(0, skin.Price, "SkinPanel");
    }

    /// <summary>
    /// The way is worked out again at the tap, so a place that has closed since the cell was drawn
    /// gives null and nothing happens.
    /// </summary>
    private void BtnCondition() => SkinSource.WayTo(data!)?.Invoke();

    private void BtnUse() => SkinShopMgr.useAction?.Invoke(data!.id);

    private void BindButtons()
    {
        Node.At<Button>(Video).Clicked += () => Unlock(BtnAD);
        Node.At<Button>(Buy).Clicked += () => Unlock(BtnCoin);
        Node.At<Button>(GoThere).Clicked += BtnCondition;
        Node.At<Button>(Use).Clicked += BtnUse;
    }

    /// <summary>Hands over the row as it is at the tap: by the end of a video the cell may show another.</summary>
    private void Unlock(Action<SkinShopData> way)
    {
        // GetData can add owned ids without raising UpdateAction, so a stale cell may still offer
        // a purchase. Redrawing it avoids charging for an owned skin.
        if (SkinShopMgr.Owns(data!.id))
            UpdateInfo();
        else
            way(data);
    }
}
