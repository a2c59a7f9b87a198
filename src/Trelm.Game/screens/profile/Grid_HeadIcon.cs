/*
 * Draws one head or frame cell and handles its three buttons. Init must come first, since it
 * supplies the row and the kind that pick the worn id and the unlocked list; SetState then draws
 * the cell from those. Use, a watched video and a coin payment all lead to Get, which stores the
 * choice and sends an event. Get does not redraw the cell itself: the tick and the buttons change
 * at the next SetState.
 */
namespace Zeltar;

/// <summary>A head or a frame in the profile's grids, with the button that wears or unlocks it.</summary>
public sealed class Grid_HeadIcon : Component
{
    private static readonly Color LockedTint = new(0.5f, 0.5f, 0.5f);

    private HeadIconData data = null!;
    private Kind type;

    /// <summary>What a cell shows.</summary>
    public enum Kind
    {
        Head = 1,
        Frame = 2,
    }

    private static DataManager Data => DataManager.Instance;

    private BindableProperty<string> Worn => type == Kind.Head ? Data.iconId : Data.frameId;

    private List<string> Unlocked => type == Kind.Head ? Data.unLockedIconList : Data.unLockedFrameIconList;

    /// <summary>Called once, with the row that the cell stands for from then on.</summary>
    public void Init(HeadIconData row, Kind kind)
    {
        (data, type) = (row, kind);
        Node.At<Image>("Icon").Picture = row.m_iconSprite;
        Node.At("Wearer").SetActive(kind == Kind.Frame);
        Node.At<Text>("ButtonCoin/coinText").Value = $"{row.unLockValue}";
        Node.OnClick("ButtonUse", Use);
        Node.OnClick("ButtonAD", UnlockByVideo);
        Node.OnClick("ButtonCoin", UnlockByCoins);
    }

    public void SetState()
    {
        var inUse = Worn.Value == data.m_id;
        // A picture being worn counts as unlocked even if its id is missing from the list.
        var locked = !inUse && !Unlocked.Contains(data.m_id);
        Node.At<Image>("Icon").Color = Node.Require<Image>().Color = locked ? LockedTint : Color.White;
        // Frame cells show the head now worn inside the frame, so this is read afresh at every
        // drawing.
        Node.At<Image>("Wearer").Picture = DataMgr.headIconData.GetHead(Data.iconId.Value);
        Node.At("Tick").SetActive(inUse);
        Node.At("Lock").SetActive(locked);
        Node.At("ButtonUse").SetActive(!inUse && !locked);
        // The row's unLockType picks the button of a locked cell; a type other than these three
        // leaves it with none.
        Node.At("ButtonAD").SetActive(locked && data.unLockType == "AD");
        Node.At("ButtonCoin").SetActive(locked && data.unLockType == "Coin");
        Node.At("ButtonActivity").SetActive(locked && data.unLockType == "Condition");
    }

    /// <summary>Unlocks the picture if need be, and wears it.</summary>
    public void Get()
    {
        // For a picture already worn, unlocking and storing are skipped, but the event below is
        // still sent.
        if (Worn.Value != data.m_id)
        {
            if (type == Kind.Head)
                Data.GetHead(data.m_id);
            else
                Data.GetFrame(data.m_id);
            // Worn follows the kind, so this writes iconId for a head and frameId for a frame.
            Worn.Value = data.m_id;
        }
        EventDispatcher.Custom.DispatchEvent(type == Kind.Head ? EventRef.ChangeHead : EventRef.ChangeFrame, data.m_id);
    }

    private void Use()
    {
        AudioMgr.Instance.PlayAudioOneShot(E_Audio.BtnClick);
        Get();
    }

    private void UnlockByVideo()
    {
        OrvikGlobalParam.OrvikAdReport(OrvikGlobalParam.AD.unLockFrame);
        // Get is passed as the reward callback, so the press alone neither unlocks nor wears
        // anything here.
        SDKMgr.Instance.PlayRewardAD(Get);
    }

    private void UnlockByCoins()
    {
        AudioMgr.Instance.PlayAudioOneShot(E_Audio.BtnClick);
        // Coins equal to the price suffice; with fewer, the tip shows and nothing is charged or
        // unlocked.
        if (Data.coinNum.Value < data.unLockValue)
        {
            TipManager.ShowTip("金币不够", isAboutCoin: true);
            return;
        }
        Data.coinNum.Value -= data.unLockValue;
        Get();
        OrvikGlobalParam.OrvikItemCost(0, data.unLockValue, "PlayerInfo");
    }
}
