namespace Zeltar;

/// <summary>Which of the two reward tables a purchase is delivered by; the remote parameter Price_control chooses.</summary>
internal enum PriceTable
{
    First,
    Second,
}

/// <summary>The coins of a product, and how many of each of the three boosters it holds.</summary>
internal readonly record struct ProductContents(int Coins, int Boosters = 0)
{
    // The shop's pack labels (data/pack-labels.json in the content) must show the same numbers.
    private static readonly Dictionary<string, (ProductContents First, ProductContents Second)> ByName = new()
    {
        ["firstrechargegiftpackage"] = (new(2000, 3), new(1300, 2)),
        ["giftpack1"] = (new(200, 3), new(200, 3)),
        ["giftpack2"] = (new(400, 5), new(500, 4)),
        ["giftpack3"] = (new(800, 10), new(1100, 8)),
        ["giftpack4"] = (new(2000, 30), new(5000, 15)),
        ["goldcoin1"] = (new(400), new(300)),
        ["goldcoin2"] = (new(1050), new(800)),
        ["goldcoin3"] = (new(2200), new(1700)),
        ["goldcoin4"] = (new(3500), new(2600)),
        ["goldcoin5"] = (new(4800), new(3600)),
        ["goldcoin6"] = (new(12500), new(10000)),
        ["boosterpack"] = (new(1000, 3), new(800, 2)),
        ["trackpioneer2"] = (new(800), new(800)),
        ["trackpioneer3"] = (new(2000), new(2000)),
        ["trackpioneer4"] = (new(4000), new(4000)),
        ["sweetmoment"] = (new(800), new(800)),
        ["thejokersgift"] = (new(400, 1), new(400, 1)),
        ["promotion1"] = (new(550), new(400)),
        ["promotion2"] = (new(550, 1), new(400, 1)),
        ["promotion3"] = (new(550, 2), new(400, 2)),
        ["promotion4"] = (new(1650, 3), new(1200, 3)),
    };

    /// <summary>Empty for a product that is not a plain bundle of coins and boosters.</summary>
    public static ProductContents Of(string name, PriceTable table)
    {
        var (first, second) = ByName.GetValueOrDefault(name);
        return table == PriceTable.First ? first : second;
    }
}
