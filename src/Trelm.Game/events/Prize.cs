namespace Zeltar;

/// <summary>A fixed gift: coins, so many of each of the three boosters, and a head and a frame for the profile.</summary>
public sealed record Prize(int Coins, int Boosters = 0, (string Head, string Frame)? Portrait = null)
{
    public void Pay(string source)
    {
        new ItemPrize(ItemPrize.Coins, Coins).Pay(source);
        if (Boosters > 0)
            new ItemPrize(ItemPrize.AllBoosters, Boosters).PayQuietly(source);
        if (Portrait is var (head, frame))
        {
            DataManager.Instance.GetHead(head);
            DataManager.Instance.GetFrame(frame);
        }
    }
}
