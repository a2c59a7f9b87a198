namespace Zeltar;

/// <summary>A fixed gift: coins, so many of each of the three boosters, and a head and a frame for the profile.</summary>
public sealed record Prize(int Coins, int Boosters = 0, (string Head, string Frame)? Portrait = null)
{
    /// <summary>Pays coins (item 0) or one kind of booster (1 to 3) with its flight, and reports where they came from.</summary>
    public static void PayItem(int item, int count, string source)
    {
        Add(item, count, source);
        if (item == 0)
            EventDispatcher.Custom.DispatchEvent(EventRef.ShowCoinEffect);
        else
            EventDispatcher.Custom.DispatchEvent(EventRef.GetItem, (item, count));
    }

    public void Pay(string source)
    {
        PayItem(0, Coins, source);
        for (var booster = 1; booster <= 3 && Boosters > 0; booster++)
            Add(booster, Boosters, source);
        if (Portrait is var (head, frame))
        {
            DataManager.Instance.GetHead(head);
            DataManager.Instance.GetFrame(frame);
        }
    }

    private static void Add(int item, int count, string source)
    {
        var data = DataManager.Instance;
        BindableProperty<int>[] balances = [data.coinNum, data.fun1Num, data.fun2Num, data.fun3Num];
        balances[item].Value += count;
        OrvikGlobalParam.OrvikItemGet(item, count, source);
    }
}
