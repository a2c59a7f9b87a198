namespace Zeltar;

/// <summary>Coins or boosters that the player is given. Items 1 to 3 are the stored boosters.</summary>
public readonly record struct ItemPrize(int Item, int Count)
{
    /// <summary>For a table's row whose reward is not paid by count.</summary>
    public const int Nothing = -1;

    public const int Coins = 0;

    /// <summary><see cref="Count"/> of each of the three.</summary>
    public const int AllBoosters = 4;

    public string Label => $"X{Count}";

    /// <summary>The prize item by item.</summary>
    public ItemPrize[] Parts => Item switch
    {
        Nothing => [],
        AllBoosters => [new(1, Count), new(2, Count), new(3, Count)],
        _ => [this],
    };

    /// <summary>Adds the prize to the player's balances with a burst, and reports where it came from.</summary>
    public void Pay(string source)
    {
        PayQuietly(source);
        if (Item == Coins)
            EventDispatcher.Custom.DispatchEvent(EventRef.ShowCoinEffect);
        else if (Item != Nothing)
            EventDispatcher.Custom.DispatchEvent(EventRef.GetItem, (Item, Count));
    }

    public void PayQuietly(string source)
    {
        var data = DataManager.Instance;
        BindableProperty<int>[] balances = [data.coinNum, data.fun1Num, data.fun2Num, data.fun3Num];
        foreach (var (item, count) in Parts)
        {
            balances[item].Add(count);
            OrvikGlobalParam.OrvikItemGet(item, count, source);
        }
    }
}
