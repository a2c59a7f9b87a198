namespace Zeltar;

/// <summary>Coins or boosters that an event gives. Items 1 to 3 are the stored boosters.</summary>
public readonly record struct ItemPrize(int Item, int Count)
{
    public const int Coins = 0;

    /// <summary><see cref="Count"/> of each of the three.</summary>
    public const int AllBoosters = 4;

    public string Label => $"X{Count}";

    /// <summary>The items that the prize is made of.</summary>
    public int[] Items => Item == AllBoosters ? [1, 2, 3] : [Item];

    /// <summary>Adds the prize to the player's balances with a burst, and reports where it came from.</summary>
    public void Pay(string source)
    {
        PayQuietly(source);
        if (Item == Coins)
            EventDispatcher.Custom.DispatchEvent(EventRef.ShowCoinEffect);
        else
            EventDispatcher.Custom.DispatchEvent(EventRef.GetItem, (Item, Count));
    }

    public void PayQuietly(string source)
    {
        var data = DataManager.Instance;
        BindableProperty<int>[] balances = [data.coinNum, data.fun1Num, data.fun2Num, data.fun3Num];
        foreach (var item in Items)
        {
            balances[item].Value += Count;
            OrvikGlobalParam.OrvikItemGet(item, Count, source);
        }
    }
}
