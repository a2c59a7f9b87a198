/*
 * Holds the fixed catalogue of what can be bought and finds an entry by the id that the game
 * sends. The table is built once, with the prefix put before each key. Store refuses an order
 * whose id Find does not know, and BoughtOnce decides whether a paid id also goes into the
 * ledger's owned list.
 */
namespace Trelm.Services;

/// <summary>Something on sale. Its name is a text key, with the tier, if any, filled in.</summary>
internal sealed record Product(string Name, string Price, int Tier = 0, bool BoughtOnce = false)
{
    public const string Currency = "USD";

    /// <summary>
    /// Part of every key in the finished table: "yarrowby.goldcoin1" is found, a bare "goldcoin1"
    /// is not.
    /// </summary>
    private const string IdPrefix = "yarrowby.";

    /// <summary>
    /// These ids are also what the ledger keeps on disk, so a changed key no longer matches orders
    /// already stored. Two ids may share a name and differ in price, as the two for noAdsForGood
    /// do, and each is owned separately. A key written twice would not fail: the later entry would
    /// silently replace the earlier.
    /// </summary>
    private static readonly Dictionary<string, Product> ById = new Dictionary<string, Product>
    {
        ["firstrechargegiftpackage"] = new("starterPack", "2.99", BoughtOnce: true),
        ["boosterpack"] = new("boosterPack", "1.99", BoughtOnce: true),
        ["timelimiteddeadvertising"] = new("noAdsForADay", "0.99"),
        ["lifetimeadfree"] = new("noAdsForGood", "6.99", BoughtOnce: true),
        ["permanentlyremoveads"] = new("noAdsForGood", "4.99", BoughtOnce: true),
        ["goldcoin1"] = new("coinPack", "1.99", 1),
        ["goldcoin2"] = new("coinPack", "4.99", 2),
        ["goldcoin3"] = new("coinPack", "9.99", 3),
        ["goldcoin4"] = new("coinPack", "14.99", 4),
        ["goldcoin5"] = new("coinPack", "19.99", 5),
        ["goldcoin6"] = new("coinPack", "49.99", 6),
        ["giftpack1"] = new("commuterPack", "3.99"),
        ["giftpack2"] = new("holidayPack", "6.99"),
        ["giftpack3"] = new("treasurePack", "12.99"),
        ["giftpack4"] = new("legendPack", "29.99"),
        // Numbered as the treasure trail numbers its rows, the tasks that these buy.
        ["trackpioneer1"] = new("trackPioneer", "1.99", 3),
        ["trackpioneer2"] = new("trackPioneer", "3.99", 7),
        ["trackpioneer3"] = new("trackPioneer", "6.99", 13),
        ["trackpioneer4"] = new("trackPioneer", "10.99", 19),
        ["promotion1"] = new("summerOffer", "0.99", 1),
        ["promotion2"] = new("summerOffer", "1.99", 2),
        ["promotion3"] = new("summerOffer", "2.99", 3),
        ["promotion4"] = new("threeInOnePack", "4.99"),
        ["piggybank1"] = new("piggyBank", "1.99", 1),
        ["thepiggybank"] = new("piggyBank", "3.99", 2),
        ["thanksgivingpass"] = new("thanksgivingPass", "4.99", BoughtOnce: true),
        ["thanksgivingthemeskin"] = new("thanksgivingSkins", "3.99", BoughtOnce: true),
        ["christmaspass"] = new("christmasPass", "4.99", BoughtOnce: true),
        ["christmasskin"] = new("christmasSkins", "3.99", BoughtOnce: true),
        ["easterpass"] = new("easterPass", "4.99", BoughtOnce: true),
        ["eastergifts"] = new("easterSkins", "3.99", BoughtOnce: true),
        ["sweetmoment"] = new("valentinesPack", "4.99", BoughtOnce: true),
        ["thejokersgift"] = new("aprilFoolsPack", "1.99"),
    }.ToDictionary(entry => IdPrefix + entry.Key, entry => entry.Value);

    public string Title => Bundle.Text(Name, Tier);

    /// <summary>
    /// A dictionary throws on a null key, so null is replaced before the lookup. An unknown id
    /// gives null, which callers must handle.
    /// </summary>
    public static Product? Find(string? id) => ById.GetValueOrDefault(id ?? "");
}
