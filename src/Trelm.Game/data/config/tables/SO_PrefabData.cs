namespace Zeltar;

/// <summary>The board's templates other than vehicles and effects.</summary>
public class SO_PrefabData
{
    public List<PrefabItem> items = [];

    public Template? GetPrefab(E_PrefabType type)
    {
        foreach (var item in items)
        {
            if (item.type == type)
                return item.prefab;
        }
        UXDebug.Log($"Type => {type} 当前预制体不存在，请检查！");
        return null;
    }
}

/// <summary>The template of one type.</summary>
public readonly record struct PrefabItem(E_PrefabType type, Template prefab);

/// <summary>What the board asks a template for.</summary>
public enum E_PrefabType
{
    Plane,
    People_Type1,
}
