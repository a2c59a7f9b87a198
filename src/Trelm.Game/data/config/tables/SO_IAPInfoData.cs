namespace Zeltar;

/// <summary>The counts shown on the shop's packs: the first list while Price_control is "0", else the second.</summary>
public class SO_IAPInfoData
{
    public List<IAPInfoData> iapInfoDataList = [];
    public List<IAPInfoData> iapInfoDatanewList = [];
}

/// <summary>The coins and boosters shown on one pack.</summary>
public class IAPInfoData
{
    public required string packName;
    public int coin;
    public int fun1;
    public int fun2;
    public int fun3;
}
