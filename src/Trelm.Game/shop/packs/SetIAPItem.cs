namespace Zeltar;

/// <summary>Writes on a pack the coins and boosters that it holds under the price table in force.</summary>
public sealed class SetIAPItem : Component
{
    public IAPPackName packName;

    /// <summary>Puts "X" before each number.</summary>
    public bool x;

    public Text? coinText;
    public Text? func1Text;
    public Text? func2Text;
    public Text? func3Text;

    /// <summary>The rows of <see cref="SO_IAPInfoData"/>, by name.</summary>
    public enum IAPPackName
    {
        boosterpack, startpack,
        pack1, pack2, pack3, pack4,
        coinpack1, coinpack2, coinpack3, coinpack4, coinpack5, coinpack6,
        piggypack1, piggypack2,
        promotionpack1, promotionpack2, promotionpack3, promotionpack4,
    }

    protected override void OnStart()
    {
        var labels = DataMgr.so_IapInfoData;
        var rows = DataManager.Price_control == "0" ? labels.iapInfoDataList : labels.iapInfoDatanewList;
        if (rows.Find(row => row.packName == packName.ToString()) is not { } pack)
        {
            UXDebug.LogError("礼包名字有误");
            return;
        }
        Write(coinText, pack.coin);
        Write(func1Text, pack.fun1);
        Write(func2Text, pack.fun2);
        Write(func3Text, pack.fun3);
    }

    private void Write(Text? label, int count) => label?.Value = x ? $"X{count}" : $"{count}";
}
