/*
 * Checks that share gifts are handed out in table order and that their states reach Prefs.
 */
namespace Trelm.Game.Tests;

public class ShareGiftTests
{
    [Fact]
    public void ShareGiftsUnlockInOrderAndTheirStatesAreStored()
    {
        using var game = Load(Returning());
        GiftItem first = new() { key = E_GiftType.ShareGift, value = 2 };
        GiftItem second = new() { key = E_GiftType.ShareGift, value = 5 };
        var table = new SO_OutAPPGift { shareGifts = [first, second] };

        // 9 covers both values, yet only the first gift unlocks.
        Assert.Same(first, table.GetShareGiftItem(9));
        Assert.Equal((E_GiftState.Unlock, E_GiftState.Lock), (first.GiftState, second.GiftState));
        first.GiftState = E_GiftState.Get;

        // 3 is short of 5, so the second gift is returned but stays locked.
        Assert.Same(second, table.GetShareGiftItem(3));
        Assert.Equal((2, 0), (Prefs.GetInt("ShareGift_2/IsGetGift"), Prefs.GetInt("ShareGift_5/IsGetGift")));
    }
}
