namespace Zeltar;

/// <summary>Gifts for things done outside the game, such as sharing it.</summary>
public class SO_OutAPPGift
{
    public List<GiftItem> gifts = [];
    public List<GiftItem> shareGifts = [];

    public E_GiftState GetGiftState(E_GiftType giftType) => gifts.First(gift => gift.key == giftType).GiftState;

    /// <summary>No gift is handed out by type.</summary>
    public GiftItem? GetGift(E_GiftType giftType) => null;

    /// <summary>The first gift that waits to be taken or needs more shares, else the last.</summary>
    public GiftItem GetShareGiftItem(int curValue)
    {
        foreach (var gift in shareGifts)
        {
            if (gift.GiftState == E_GiftState.Lock && curValue >= gift.value)
                gift.GiftState = E_GiftState.Unlock;
            if (gift.GiftState == E_GiftState.Unlock || curValue < gift.value)
                return gift;
        }
        return shareGifts[^1];
    }
}
