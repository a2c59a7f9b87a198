namespace Trelm.Content;

/// <summary>The skin catalogue: the rows of catalogue.json, each with the picture that is registered for its id.</summary>
internal sealed class SkinCatalogue : IContentModule
{
    private static readonly Vector2 BundleSize = new(320);

    public static Picture PictureOf(string id) => Assets.Load<Picture>($"Skin/{id}");

    /// <summary>For templates, which can be built before the skin shop has started.</summary>
    public static SkinShopData RowOf(string id)
    {
        var table = Assets.Load<SO_SkinShopData>(ConfigAddress.SkinCatalogue);
        return SkinsOf(table).Concat(table.specialDataList).First(row => row.id == id);
    }

    public void Register(AssetCatalog catalog) => catalog.Add(ConfigAddress.SkinCatalogue, Load);

    private static SO_SkinShopData Load()
    {
        var json = ContentFiles.ReadText("shop/skins/catalogue.json");
        var table = ConfigTable.Parse<SO_SkinShopData>(ConfigAddress.SkinCatalogue, json);
        foreach (var skin in SkinsOf(table))
            Illustrate(skin, PictureOf(skin.id));
        foreach (var bundle in table.specialDataList)
            Illustrate(bundle, GroupPicture([.. bundle.BundleParts.Select(PictureOf)]));
        return table;
    }

    private static IEnumerable<SkinShopData> SkinsOf(SO_SkinShopData table) =>
        table.carSkinList.Concat(table.manSkinDataList).Concat(table.mapSkinDataList);

    private static void Illustrate(SkinShopData row, Picture picture) =>
        (row.colorIcon, row.darkIcon) = (picture, picture.Greyed());

    /// <summary>The vehicle and the passenger in front of the map.</summary>
    private static Picture GroupPicture(Picture[] parts) => Picture.Collage(
        BundleSize,
        (parts[2], new Rect(50, 0, 220, 220)),
        (parts[0], new Rect(0, 110, 210, 210)),
        (parts[1], new Rect(160, 150, 160, 160)));
}
