namespace Zeltar;

/// <summary>Several gifts in one: coins, so many of each of the three boosters, and a head and a frame for the profile.</summary>
public sealed record GrandPrize(int Coins, int Boosters = 0, (string Head, string Frame)? Portrait = null)
{
    public ItemPrize[] Parts => [CoinPrize, .. BoosterPrize.Parts];

    private ItemPrize CoinPrize => new(ItemPrize.Coins, Coins);

    private ItemPrize BoosterPrize => new(Boosters > 0 ? ItemPrize.AllBoosters : ItemPrize.Nothing, Boosters);

    /// <summary>Only the coins are shown flying.</summary>
    public void Pay(string source)
    {
        CoinPrize.Pay(source);
        BoosterPrize.PayQuietly(source);
        if (Portrait is var (head, frame))
        {
            DataManager.Instance.GetHead(head);
            DataManager.Instance.GetFrame(frame);
        }
    }
}
