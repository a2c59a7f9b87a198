namespace Zeltar;

/// <summary>A gift that unlocks at a threshold, and whose state is stored.</summary>
public class GiftItem
{
    public E_GiftType key;
    public string name = "";
    public Picture? icon;
    public int value;

    /// <summary>While true, every read of the state goes to the store.</summary>
    public bool isFirst = true;

    public E_GiftState giftState;

    public E_GiftState GiftState
    {
        get => isFirst ? giftState = (E_GiftState)MiniGameSolution.PlayerPrefs.GetInt(StoreKey, 0) : giftState;
        set
        {
            giftState = value;
            MiniGameSolution.PlayerPrefs.SetInt(StoreKey, (int)value);
        }
    }

    private string StoreKey => $"{key}_{value}/IsGetGift";
}

/// <summary>What a gift is given for.</summary>
public enum E_GiftType
{
    SlideBarGift,
    DeskGift,
    ShareGift,
}

/// <summary>Out of reach, ready to take, or taken.</summary>
public enum E_GiftState
{
    Lock,
    Unlock,
    Get,
}
