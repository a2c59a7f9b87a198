/*
 * Ties each configuration address to the file and type that supply it, and has the profile heads
 * and frames register themselves. Nothing is parsed by the AddTable calls here: each leaves a
 * factory in the catalog, which reads and checks its file when it is run.
 */
namespace Trelm.Content;

/// <summary>The configuration tables, the profile pictures and the cloud save's panel.</summary>
internal sealed class DataContent : IContentModule
{
    public void Register(AssetCatalog catalog)
    {
        // The type must fit the file, as a JSON member that it lacks makes the parse fail.
        catalog.AddTable<SO_IAPInfoData>(ConfigAddress.PackLabels, "data/pack-labels.json");
        catalog.AddTable<SO_HeadIconData>(ConfigAddress.HeadIcons, "data/heads-and-frames.json");
        catalog.AddTable<SO_FakeRankData>(ConfigAddress.Racers, "data/racers.json");
        // Handed on as raw text, so ConfigTable's strict checks do not apply to it.
        catalog.AddResource(ConfigAddress.PlayerNames, () => ContentFiles.ReadText("data/player-names.json"));
        ProfileHeads.Register(catalog);
        ProfileFrames.Register(catalog);

        catalog.AddTable<SO_CollectActivityData>(ConfigAddress.CollectTiers, "events/collect-tiers.json");
        catalog.AddTable<SO_ConPurchaseData>(ConfigAddress.PurchaseChain, "events/purchase-chain.json");
        catalog.AddTable<SO_ActivityManObj>(ConfigAddress.EventProp, "events/event-prop.json");
        catalog.AddTable<SO_MainLevelAwardData>(ConfigAddress.LevelAwards, "screens/menu/level-awards.json");
        catalog.AddTable<SO_MapData>(ConfigAddress.MapPoints, "screens/menu/map-points.json");
        catalog.AddTable<SO_TravelData>(ConfigAddress.TravelDestinations, "modes/travel-destinations.json");
    }
}
