/*
 * Counts each extra in a level and reports those whose amount differs from the recipe's, in either
 * direction. A level with too many vehicles gets that one fault and is not counted further.
 */
namespace Trelm.Levels;

/// <summary>Holds a level against its recipe, so that what the table promises is what players meet.</summary>
public static class RecipeRules
{
    public static IEnumerable<string> Faults(Recipe recipe, LevelPlan level) => level.Vehicles.Count > Recipe.MostVehicles
        ? [$"there are more than {Recipe.MostVehicles} vehicles"]
        : ExtraFaults(recipe, level);

    private static IEnumerable<string> ExtraFaults(Recipe recipe, LevelPlan level) =>
        from extra in Enum.GetValues<Extra>()
        let amount = Amount(level, extra)
        where amount != recipe[extra]
        select $"{extra} is {amount}, but the recipe says {recipe[extra]}";

    /// <summary>
    /// Barriers count by their summed width, cut to a whole number. A vehicle counts for one extra
    /// at most, its belt or turntable before its kind: an Ice vehicle on a belt adds to Belt, not
    /// to Frozen. A plain one gives null, which equals no extra.
    /// </summary>
    private static int Amount(LevelPlan level, Extra extra) => extra switch
    {
        Extra.Garage => level.Pieces.Count(piece => piece.Kind == PieceKind.Garage),
        Extra.Barrier => (int)level.Pieces.Where(piece => piece.Kind == PieceKind.Barrier).Sum(piece => piece.Width),
        _ => level.Vehicles.Count(vehicle => extra == (level.HolderOf(vehicle)?.Kind, vehicle.Kind) switch
        {
            (PieceKind.Belt, _) => Extra.Belt,
            (PieceKind.Turntable, _) => Extra.Turntable,
            (_, E_CarType.Black) => Extra.Hidden,
            (_, E_CarType.Ice) => Extra.Frozen,
            (_, E_CarType.VipCar) => Extra.Vip,
            _ => (Extra?)null,
        }),
    };
}
