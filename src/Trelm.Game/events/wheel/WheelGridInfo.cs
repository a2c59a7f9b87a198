namespace Zeltar;

/// <summary>A sector of the wheel of fortune: its odds, the disc angles at which it stops, and what it pays.</summary>
public sealed record WheelGridInfo(float probability, float minAngle, float maxAngle, ItemPrize Prize, string? Skin = null)
{
    public const float Degrees = 45;
    public const string PrizeSkin = "2004";

    private const string Source = "LuckyWheel";

    /// <summary>Clockwise from the pointer. The odds add up to a little over 1, so the last gets what is left.</summary>
    public static readonly IReadOnlyList<WheelGridInfo> All =
    [
        new(0.1f, 15, 30, new(1, 2)),
        new(1 / 6f, 60, 75, new(2, 1)),
        new(0.1f, 105, 120, new(3, 2)),
        new(1 / 12f, 150, 165, new(ItemPrize.Coins, 200), PrizeSkin),
        new(0.125f, 195, 210, new(3, 1)),
        new(0.1f, 240, 255, new(1, 1)),
        new(1 / 6f, 275, 290, new(ItemPrize.Coins, 150)),
        new(1 / 6f, 320, 335, new(ItemPrize.Coins, 80)),
    ];

    /// <summary>The index of the sector that a draw from 0 to 1 chooses.</summary>
    public static int IndexFor(float draw)
    {
        var sum = 0f;
        for (var index = 0; index < All.Count - 1; index++)
        {
            sum += All[index].probability;
            if (draw <= sum)
                return index;
        }
        return All.Count - 1;
    }

    public void Pay()
    {
        // The wheel shows a booster itself, in its prize box.
        if (Prize.Item == ItemPrize.Coins)
            Prize.Pay(Source);
        else
            Prize.PayQuietly(Source);
        if (Skin is not null)
            SkinShopMgr.unLockAction?.Invoke(Skin);
    }
}
