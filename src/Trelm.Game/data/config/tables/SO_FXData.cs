namespace Zeltar;

/// <summary>The board's effects.</summary>
public class SO_FXData
{
    public List<FXItem> fx = [];

    /// <summary>One of the effect's variants at random; null when it has none.</summary>
    public Template? GetFX(E_FX e) => GetAllFX(e) is { Length: > 0 } variants ? variants[Rng.Range(0, variants.Length)] : null;

    public Template[] GetAllFX(E_FX e) => fx.Where(item => item.key == e).Select(item => item.items).FirstOrDefault([]);
}

/// <summary>The variants of one effect.</summary>
public readonly record struct FXItem(E_FX key, Template[] items);

/// <summary>What an effect answers.</summary>
public enum E_FX
{
    SeatMax,
    BeCrash,
    CarTrailing,
    PeopleEmo_Wait,
    PeopleEmo_Seat,
    SpawnPointUnlock,
}
