/*
 * Feeds small hand-made lots to LayoutRules.Faults and looks for a phrase in the faults returned.
 * The cases sit in one table keyed by name; the theory receives only the names and looks each case
 * up again. Lot and Frozen build the plans, so a case states nothing but its pieces and vehicles.
 */
namespace Trelm.Levels.Tests;

/// <summary>Each way in which a lot can be broken is caught, and its sound neighbour is not.</summary>
public class LayoutRuleTests
{
    private static readonly PiecePlan Garage = new(PieceKind.Garage, "G", 0, -7, 0, 5.5f);
    private static readonly PiecePlan Table = new(PieceKind.Turntable, "T", 0, 0, 0, 8);

    /// <summary>
    /// The text is a part of the expected message, and null means that the lot must have no fault
    /// at all. A broken lot may report other faults besides the one named. Vehicles are numbered in
    /// the order written, which is what "vehicle 1" in a message refers to.
    /// </summary>
    private static readonly Dictionary<string, (LevelPlan Level, string? Fault)> Cases = new()
    {
        ["nose to nose"] = (Lot([], new(4, 0, -2), new(4, 0, 2, 180)), "cycle"),
        ["side by side, touching"] = (Lot([], new(4), new(4, 1.7f)), "vehicle 1 overlaps vehicle 0"),
        ["on the road"] = (Lot([], new VehiclePlan(14, 0, 6)), "sticks out"),
        ["a neighbour half in the lane"] = (Lot([], new(4), new(4, 1.2f, 4)), "vehicle 0 would drive through vehicle 1"),
        ["the same, but sure to be gone"] = (Lot([], new(4, 0, -5), new(4, -1.1f, 0, 90), new(4, 1.2f)), null),
        ["a corner on the ray"] = (Lot([], new(4), new(4, 0.9f, 4)), "very corner"),
        ["a lane across a garage"] = (Lot([Garage], new(14, In: "G"), new(4, -5, -7, 90)), "would drive through G"),
        ["a lane that only a garage's longest vehicle blocks"] =
            (Lot([Garage], new(14, In: "G"), new(4, In: "G"), new(4, -5, -1.2f, 90)), "vehicle 2 would drive through vehicle 1"),
        ["facing the hub"] = (Lot([Table], new VehiclePlan(4, 0, 2, 180, In: "T")), "does not face out"),
        ["hidden on a turntable"] = (Lot([Table], new VehiclePlan(4, 0, 2, Kind: E_CarType.Black, In: "T")), "never revealed"),
        ["two pieces of one name"] = (Lot([Garage, Garage with { X = 5 }], new VehiclePlan(4, -6)), "distinct"),
        ["ice with two moves to spare"] = (Frozen(2), "does not thaw"),
        ["ice with three moves to spare"] = (Frozen(1), null),
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Finds(string name)
    {
        var (level, fault) = Cases[name];
        if (fault is null)
            Assert.Empty(LayoutRules.Faults(level));
        else
            Assert.Contains(LayoutRules.Faults(level), found => found.Contains(fault));
    }

    /// <summary>
    /// The vehicles come last as params, so a case can list them without an array; the other values
    /// of the plan are the same for every case.
    /// </summary>
    private static LevelPlan Lot(PiecePlan[] pieces, params VehiclePlan[] vehicles) => new("case", 1, 4, [], pieces, vehicles);

    /// <summary>
    /// Four plain vehicles stand beside the frozen one. Ice of 2 leaves 4 - 2 = 2 moves to spare,
    /// which is a fault; ice of 1 leaves 3, which is accepted.
    /// </summary>
    private static LevelPlan Frozen(int ice) =>
        Lot([], new(4, -6), new(4, -4), new(4, -2), new(4, 2), new(4, Kind: E_CarType.Ice, Ice: ice));
}
