/*
 * Gives the catalogue factories for the board's scene part, data and templates under the addresses
 * that the game loads. ContentCatalog.Create finds the class by reflection and calls Register on a
 * new instance, so it must keep a parameterless constructor. VIP and map models are built under a
 * node from Dressed, while travel scenery nests its map in the node from AddTravelWorld.
 */
namespace Trelm.Content;

/// <summary>Registers the board: its part of the main scene, its templates, palettes and levels.</summary>
internal sealed class BoardContent : IContentModule
{
    public void Register(AssetCatalog catalog)
    {
        catalog.AddMainScenePart("Board", BoardScene.Build);
        // The wrapper is new on each call but the list inside is shared; a level file is parsed
        // only when its entry is first read.
        catalog.Add(ConfigAddress.MainLevels, () => new SO_MainLevelData { levels = LevelList.Main });
        catalog.Add(ConfigAddress.TravelLevels, () => new SO_MainLevelData { levels = LevelList.Travel });

        catalog.Add(ConfigAddress.CarPalette, () => BoardPalettes.Vehicles(colourBlind: false));
        catalog.Add(ConfigAddress.CarPaletteColourBlind, () => BoardPalettes.Vehicles(colourBlind: true));
        catalog.Add(ConfigAddress.PeoplePalette, () => BoardPalettes.Passengers(colourBlind: false));
        catalog.Add(ConfigAddress.PeoplePaletteColourBlind, () => BoardPalettes.Passengers(colourBlind: true));

        catalog.Add(ConfigAddress.CarSkinModels,
            () => new SO_SkinViewData { datas = [.. VehicleSkins.All.Select(VehicleTemplate.Skin)] });
        catalog.Add(ConfigAddress.ManSkinMeshes, () => new SO_ManSkinMeshData
        {
            manSkinMeshList = [.. PassengerModels.Skins],
        });
        catalog.Add(ConfigAddress.BoardTemplates, () => new SO_PrefabData
        {
            items = [new(E_PrefabType.Plane, PlaneTemplate.Template), new(E_PrefabType.People_Type1, PassengerTemplate.Template)],
        });
        catalog.Add(ConfigAddress.Effects, EffectTemplates.All);
        catalog.Add(ConfigAddress.VipCarMark, () => new Template("my_vip_car", () => Dressed(VipMark.Add)));
        catalog.Add(ConfigAddress.VipBayEffect, () => new Template("vip_car_park", () => Dressed(EffectModels.AddVipGlow)));

        // Each pass has its own id, so both lambdas keep the theme they were registered for,
        // whenever they run.
        foreach (var id in MapThemes.All.Keys)
        {
            catalog.AddTemplate(MapSwtichMgr.MapAddress + id, () => Dressed(map => MapModels.AddMap(map, id)),
                prepare: () => MapModels.Prepare(id));
        }
        catalog.AddTemplate(LevelMgr.TravelScenery, TravelScenery);
    }

    /// <summary>
    /// Makes a new node on each call, so dress never alters an earlier model.
    /// </summary>
    private static Node Dressed(Action<Node> dress)
    {
        var node = new Node("Model");
        dress(node);
        return node;
    }

    /// <summary>The level manager turns a travel level's scenery; this child is in world space again.</summary>
    internal static Node AddTravelWorld(Node scenery) =>
        new("World", scenery) { LocalPosition = new(-0.7f, 0, 0), LocalEulerAngles = new(0, 90, 0) };

    /// <summary>
    /// Returns the root, not the child that holds the map, because the child's offset and 90-degree
    /// yaw only work relative to a turned parent.
    /// </summary>
    private static Node TravelScenery()
    {
        var root = new Node("Changjing");
        MapModels.AddTravelMap(AddTravelWorld(root));
        return root;
    }
}
