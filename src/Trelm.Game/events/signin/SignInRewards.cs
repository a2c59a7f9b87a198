/*
 * Pays a day of the sign-in by its index from 0, with a bonus and a skin on the last.
 */
namespace Zeltar;

/// <summary>What the seven days of the sign-in pay.</summary>
public static class SignInRewards
{
    /// <summary>Given with the last day.</summary>
    public const string Skin = "2002";

    private const string Source = "DailySigned";

    public static readonly IReadOnlyList<ItemPrize> Days =
    [
        new(ItemPrize.Coins, 20),
        new(1, 1),
        new(ItemPrize.Coins, 30),
        new(2, 1),
        new(ItemPrize.Coins, 50),
        new(3, 1),
        new(ItemPrize.Coins, 100),
    ];

    /// <summary>Given with the last day while <see cref="OffersBonus"/>.</summary>
    public static readonly ItemPrize Bonus = new(ItemPrize.AllBoosters, 1);

    public static bool OffersBonus => DataManager.SignIn_control_a == 0;

    public static void SignedDaily(int index, bool isdouble)
    {
        // An index outside 0 to 6 pays nothing.
        if (index < 0 || index >= Days.Count)
            return;
        // Doubling changes the count on a copy, so the shared Days entry stays as it is: 20 coins
        // become 40.
        Multiplied(Days[index]).Pay(Source);
        if (index < Days.Count - 1)
            return;
        if (OffersBonus)
            Multiplied(Bonus).PayQuietly(Source);
        // The skin has no count, so isdouble does not affect it.
        SkinShopMgr.unLockAction?.Invoke(Skin);

        ItemPrize Multiplied(ItemPrize prize) => isdouble ? prize with { Count = prize.Count * 2 } : prize;
    }
}
