/*
 * Holds the shop's product ids and the table that gives each its purchase type. Init first calls
 * GetOnlineParams, which stores the remote choice in the run's AdRemovalChoice, then builds
 * Products, filters it with ClearEmptyProducetData and hands it to InitIap. That order matters,
 * because removeadeverid is read while the table is built: asked later, the parameter could leave
 * one id registered and another one offered for sale.
 */
namespace Zeltar;

public sealed partial class SDKMgr
{
    /// <summary>
    /// An id declared here reaches InitIap only through a row in Products, so a new constant needs
    /// a row there as well.
    /// </summary>
    public const string starterPackid = "yarrowby.firstrechargegiftpackage";
    public const string removead24id = "yarrowby.timelimiteddeadvertising";
    public const string coin1id = "yarrowby.goldcoin1";
    public const string coin2id = "yarrowby.goldcoin2";
    public const string coin3id = "yarrowby.goldcoin3";
    public const string coin4id = "yarrowby.goldcoin4";
    public const string coin5id = "yarrowby.goldcoin5";
    public const string coin6id = "yarrowby.goldcoin6";
    public const string pack1id = "yarrowby.giftpack1";
    public const string pack2id = "yarrowby.giftpack2";
    public const string pack3id = "yarrowby.giftpack3";
    public const string pack4id = "yarrowby.giftpack4";
    public const string boosterpackid = "yarrowby.boosterpack";
    public const string trackPioneer1 = "yarrowby.trackpioneer1";
    public const string trackPioneer2 = "yarrowby.trackpioneer2";
    public const string trackPioneer3 = "yarrowby.trackpioneer3";
    public const string trackPioneer4 = "yarrowby.trackpioneer4";
    public const string thanksgivingpass = "yarrowby.thanksgivingpass";
    public const string thanksgivingthemeskin = "yarrowby.thanksgivingthemeskin";
    public const string christmaspass = "yarrowby.christmaspass";
    public const string christmasthemeskin = "yarrowby.christmasskin";
    public const string piggyBank1 = "yarrowby.piggybank1";
    /// <summary>
    /// Breaks the numbering of piggyBank1, so ids can't be built from a prefix and a number.
    /// </summary>
    public const string piggyBank2 = "yarrowby.thepiggybank";
    public const string valentines = "yarrowby.sweetmoment";
    public const string aprilfools = "yarrowby.thejokersgift";
    public const string easterskins = "yarrowby.eastergifts";
    public const string easterpass = "yarrowby.easterpass";
    public const string promotion1 = "yarrowby.promotion1";
    public const string promotion2 = "yarrowby.promotion2";
    public const string promotion3 = "yarrowby.promotion3";
    public const string promotion4 = "yarrowby.promotion4";

    /// <summary>The product that removes ads for good; a remote parameter picks one of two ids at start-up.</summary>
    public static string removeadeverid =>
        Run.Local<AdRemovalChoice>().UseAlternative ? "yarrowby.permanentlyremoveads" : "yarrowby.lifetimeadfree";

    /// <summary>
    /// Only the exact text "1" selects "yarrowby.permanentlyremoveads"; null, an empty text, "0" or
    /// "true" all give "yarrowby.lifetimeadfree".
    /// </summary>
    private static void GetOnlineParams() =>
        Run.Local<AdRemovalChoice>().UseAlternative = OrvikSDKManager.I.sdkInterface.GetOnlineConfigParams("Remove_ADS") == "1";

    /// <summary>
    /// Builds a new array on each call, with the ad removal id as chosen at that moment. The type
    /// can't be guessed from the kind of offer: valentines is bought once, while aprilfools and the
    /// 24 id can be bought again. No row is a subscription.
    /// </summary>
    private static ProductData[] Products() =>
    [
        new(starterPackid, ProductType.NoConsumable),
        new(removead24id, ProductType.Consumable),
        new(removeadeverid, ProductType.NoConsumable),
        new(coin1id, ProductType.Consumable),
        new(coin2id, ProductType.Consumable),
        new(coin3id, ProductType.Consumable),
        new(coin4id, ProductType.Consumable),
        new(coin5id, ProductType.Consumable),
        new(coin6id, ProductType.Consumable),
        new(pack1id, ProductType.Consumable),
        new(pack2id, ProductType.Consumable),
        new(pack3id, ProductType.Consumable),
        new(pack4id, ProductType.Consumable),
        new(boosterpackid, ProductType.NoConsumable),
        new(trackPioneer1, ProductType.Consumable),
        new(trackPioneer2, ProductType.Consumable),
        new(trackPioneer3, ProductType.Consumable),
        new(trackPioneer4, ProductType.Consumable),
        new(thanksgivingpass, ProductType.NoConsumable),
        new(thanksgivingthemeskin, ProductType.NoConsumable),
        new(christmaspass, ProductType.NoConsumable),
        new(christmasthemeskin, ProductType.NoConsumable),
        new(piggyBank1, ProductType.Consumable),
        new(piggyBank2, ProductType.Consumable),
        new(valentines, ProductType.NoConsumable),
        new(aprilfools, ProductType.Consumable),
        new(easterskins, ProductType.NoConsumable),
        new(easterpass, ProductType.NoConsumable),
        new(promotion1, ProductType.Consumable),
        new(promotion2, ProductType.Consumable),
        new(promotion3, ProductType.Consumable),
        new(promotion4, ProductType.Consumable),
    ];

    /// <summary>
    /// Drops rows whose id is null or empty and keeps the order of the rest. The filter is lazy: it
    /// runs when the receiver enumerates it, and again on each further enumeration.
    /// </summary>
    private static IEnumerable<ProductData> ClearEmptyProducetData(ProductData[] products) =>
        products.Where(product => !string.IsNullOrEmpty(product.productID));

    /// <summary>
    /// A class, so that the value GetOnlineParams writes is seen by later reads of the same
    /// instance through Run.Local.
    /// </summary>
    private sealed class AdRemovalChoice
    {
        /// <summary>
        /// False until GetOnlineParams has run, so an earlier read of removeadeverid gives
        /// "yarrowby.lifetimeadfree".
        /// </summary>
        public bool UseAlternative { get; set; }
    }
}
