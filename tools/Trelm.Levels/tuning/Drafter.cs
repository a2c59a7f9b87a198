namespace Trelm.Levels;

/// <summary>
/// Writes a lot down as a level: numbers the vehicles, which colours them, stocks the pieces and groups the passengers.
/// </summary>
/// <param name="heat">From 0, as kind as the lot allows, to 1.</param>
public sealed class Drafter(Recipe recipe, Lot lot, float heat, Random random)
{
    private const int OpenBays = 4;
    private const int LongestIce = 20;

    public LevelPlan Draft()
    {
        var vehicles = lot.Pieces.SelectMany(Stock).Concat(FreeStanding()).ToList();
        return PassengerGroups.OfSizes(new LevelPlan(recipe.Shape, lot.Scale, OpenBays, [], lot.Pieces, vehicles), GroupSizes());
    }

    private IEnumerable<VehiclePlan> Stock(PiecePlan piece) => piece.Kind switch
    {
        PieceKind.Garage => StockGarage(piece),
        PieceKind.Belt => Carried(recipe[Extra.Belt])
            .Select(seats => new VehiclePlan(seats, Yaw: piece.Z > BoardLayout.Lot.Centre.Y ? 270 : 90, In: piece.Name)),
        PieceKind.Turntable => Carried(recipe[Extra.Turntable]).Select((seats, place) => OnTurntable(piece, seats, place)),
        _ => [],
    };

    private int[] Carried(int count) =>
        [Fittings.LongestCarried, .. random.GetItems<int>([4, Fittings.LongestCarried], count - 1)];

    private IEnumerable<VehiclePlan> StockGarage(PiecePlan garage)
    {
        var longest = lot.Slots.First(slot => slot.Garage == garage).Seats;
        var others = random.GetItems<int>(longest == 6 ? [4, 6] : [10, 12], LotBuilder.GarageStock - 1 + random.Next(-1, 2));
        return others.Prepend(longest).Select(seats => new VehiclePlan(seats, In: garage.Name));
    }

    private VehiclePlan OnTurntable(PiecePlan table, int seats, int place)
    {
        var count = recipe[Extra.Turntable];
        var spoke = new Footprint(Vector2.Zero, 360 * place / count, 0, 0);
        var length = VehicleSize.WithSeats(seats).Length * lot.Scale;
        var centre = spoke.Point(0, Fittings.TurntableHub(count, lot.Scale) + length / 2);
        return new VehiclePlan(seats, Lot.Round(centre.X), Lot.Round(centre.Y), spoke.Yaw, In: table.Name);
    }

    /// <summary>Roughly in an order in which they can leave, since the game calls equally deep vehicles by number.</summary>
    private List<VehiclePlan> FreeStanding()
    {
        var slots = Enumerable.Range(0, lot.Slots.Count).Where(slot => lot.Slots[slot].Garage is null)
            .OrderBy(slot => lot.Ahead[slot].Count + random.NextSingle() * (1 + 8 * heat)).ToList();
        var vehicles = slots.Select(slot => (lot.Slots[slot].Seats, Body: lot.BodyOf(slot)))
            .Select(slot => new VehiclePlan(slot.Seats, slot.Body.Centre.X, slot.Body.Centre.Y, slot.Body.Yaw)).ToList();

        void Mark(Extra extra, Func<int, bool> suits, Func<int, VehiclePlan> marked)
        {
            var plain = Enumerable.Range(0, slots.Count).Where(i => vehicles[i].Kind == E_CarType.Normal && suits(i));
            foreach (var i in plain.OrderBy(_ => random.Next()).Take(recipe[extra]).ToList())
                vehicles[i] = marked(i);
        }

        // Ice lasts until about the vehicle's own turn, so that it is felt; a VIP mark hides the arrow, so it goes near the edge.
        Mark(Extra.Frozen, i => i >= 3 && i < slots.Count * 2 / 3,
            i => vehicles[i] with { Kind = E_CarType.Ice, Ice = Math.Max(Math.Min(i, LongestIce) - random.Next(7), 2) });
        Mark(Extra.Vip, i => lot.Ahead[slots[i]].Count is 1 or 2, i => vehicles[i] with { Kind = E_CarType.VipCar });
        Mark(Extra.Hidden, i => lot.BlockersOf(slots[i]) is { IsEmpty: false } blockers && !HasGarage(blockers),
            i => vehicles[i] with { Kind = E_CarType.Black });
        return vehicles;
    }

    // A garage's front vehicle has no size while it rolls out, which would give a hidden vehicle behind it away.
    private bool HasGarage(VehicleSet slots) =>
        lot.Slots.Index().Any(slot => slot.Item.Garage is not null && slots.Contains(slot.Index));

    /// <summary>The larger a group, the deeper the vehicles whose passengers are mixed in at its start.</summary>
    private IEnumerable<int> GroupSizes()
    {
        // The first is small, so that every level starts to flow before it bites.
        yield return 2 + random.Next(2);
        while (true)
            yield return 2 + (int)((1.5f + 12 * heat) * random.NextSingle() + 2 * heat);
    }
}
