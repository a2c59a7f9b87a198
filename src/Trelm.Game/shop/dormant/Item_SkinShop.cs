/*
 * Shows one skin record and turns clicks into bus events. RefreshValue first wires the cell if it
 * is new, then switches its child nodes according to the record's kind and the id in use. A click
 * changes nothing here: it sends the record to SkinShopManager, whose redraw leads back to
 * RefreshValue.
 */
namespace Zeltar;

/// <summary>A cell of the older store. Its texts and its buttons are set once, from the first record that it shows.</summary>
public sealed class Item_SkinShop : Component
{
    private SkinData? _skinData;

    public SkinData? GetSkinData() => _skinData;

    public void RefreshValue(SkinData skin)
    {
        var kind = SkinShopManager.KindOf(skin);
        // A null record marks a new cell. SetUp must run before the assignment below and only
        // once, or each refresh would add another click handler.
        if (_skinData is null)
            SetUp(skin, kind);
        _skinData = skin;

        var owned = kind == UnlockType.Unlocked;
        Node.At("bg_on").SetActive(owned);
        Node.At("bg_off").SetActive(!owned);
        // For these kinds the four nodes below keep the state they already have.
        if (kind is UnlockType.Coin or UnlockType.DailySign or UnlockType.Ranking)
            return;

        var inUse = skin.id == SkinShopManager.CurrentUsingId;
        // For example, a Level skin shows only txtState, an Ad skin only btnADUnload, and an owned
        // skin either btnUsed or txtUsing.
        Node.At("txtState").SetActive(!owned && kind != UnlockType.Ad);
        Node.At("btnADUnload").SetActive(kind == UnlockType.Ad);
        Node.At("btnUsed").SetActive(owned && !inUse);
        Node.At("txtUsing").SetActive(owned && inUse);
    }

    public void OnUnlockButtonBtnClick() => Request(SkinShopManager.UnlockRequested);

    public void OnUseButtonBtnClick() => Request(SkinShopManager.UseRequested);

    private void SetUp(SkinData skin, UnlockType kind)
    {
        Node.At<Text>("txtName").Value = StringLocalization.getStr(skin.name);
        Node.At<Text>("txtState").Value = string.Format(StringLocalization.getStr(skin.lockText), skin.unlockValue);
        if (kind is UnlockType.Coin or UnlockType.Ad)
            Node.At<Button>("btnADUnload").Clicked += OnUnlockButtonBtnClick;
        Node.At<Button>("btnUsed").Clicked += OnUseButtonBtnClick;
    }

    private void Request(string eventName)
    {
        AudioMgr.Instance.PlayAudioOneShot(E_Audio.BtnClick);
        // The buttons are wired in SetUp, during the first RefreshValue, so a click on them finds
        // a record.
        MiniGameEventManager.TriggerEvent(eventName, _skinData!);
    }
}
