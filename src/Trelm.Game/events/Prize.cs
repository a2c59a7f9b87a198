namespace Zeltar;

/// <summary>A fixed gift: coins, so many of each of the three boosters, and a head and a frame for the profile.</summary>
public sealed record Prize(int Coins, int Boosters = 0, (string Head, string Frame)? Portrait = null)
{
    /// <summary>Pays coins (item 0) or one kind of booster (1 to 3) with its flight, and reports where they came from.</summary>
    public static void PayItem(int item, int count, string source) => new ItemPrize(item, count).Pay(source);

    public void Pay(string source)
    {
        PayItem(0, Coins, source);
        if (Boosters > 0)
            new ItemPrize(ItemPrize.AllBoosters, Boosters).PayQuietly(source);
        if (Portrait is var (head, frame))
        {
            DataManager.Instance.GetHead(head);
            DataManager.Instance.GetFrame(frame);
        }
    }
}
