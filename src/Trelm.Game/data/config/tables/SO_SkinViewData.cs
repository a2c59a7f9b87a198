namespace Zeltar;

/// <summary>The vehicles' templates, by skin.</summary>
public class SO_SkinViewData
{
    public List<SkinViewData> datas = [];
}

/// <summary>The five sizes of one vehicle skin, in the order of <see cref="E_VehicleType"/>.</summary>
public readonly record struct SkinViewData(int id, List<SkinViewModel> prefabPairs);

/// <summary>The template of one size.</summary>
public readonly record struct SkinViewModel(E_VehicleType vehicleType, Template model);
