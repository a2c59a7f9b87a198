/*
 * Gives empty assets to those board addresses that the catalog does not hold yet. It has to
 * register after the modules that supply the real ones, or it would take their addresses first.
 */
namespace Trelm.Content;

// PENDING(board): delete this file once the board registers these addresses.
sealed class UnbuiltBoardAssets : IContentModule
{
    public void Register(AssetCatalog catalog)
    {
        void Fill(Func<object> make, params string[] addresses)
        {
            // The missing addresses are settled in a list before the first Add changes the
            // catalog.
            foreach (var address in addresses.Except(catalog.Addresses).ToList())
                catalog.Add(address, make);
        }

        Fill(() => new SO_MainLevelData(), ConfigAddress.MainLevels, ConfigAddress.TravelLevels);
        Fill(() => new SO_FXData(), ConfigAddress.Effects);
        Fill(() => new SO_PrefabData(), ConfigAddress.BoardTemplates);
        Fill(() => new SO_SkinViewData(), ConfigAddress.CarSkinModels);
        Fill(() => new SO_ManSkinMeshData(), ConfigAddress.ManSkinMeshes);
        Fill(() => new SO_ColorData(), ConfigAddress.PeoplePalette, ConfigAddress.PeoplePaletteColourBlind);
        Fill(() => new SO_ColorData(), ConfigAddress.CarPalette, ConfigAddress.CarPaletteColourBlind);
        // A template needs a node to build, so this one makes a bare node.
        Fill(() => new Template("vip", () => new Node("vip")), ConfigAddress.VipCarMark, ConfigAddress.VipBayEffect);
    }
}
