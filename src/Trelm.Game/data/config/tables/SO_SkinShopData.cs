namespace Zeltar;

/// <summary>The skin shop's catalogue: vehicles, passengers, maps and bundles.</summary>
public class SO_SkinShopData
{
    public List<SkinShopData> carSkinList = [];
    public List<SkinShopData> manSkinDataList = [];
    public List<SkinShopData> mapSkinDataList = [];
    public List<SkinShopData> specialDataList = [];
}
