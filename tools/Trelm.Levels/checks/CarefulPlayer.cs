namespace Trelm.Levels;

/// <summary>
/// A model of a player who thinks but sees only the screen. He digs for the colour at the head of the queue, the way that
/// clogs the bays least as far as he can judge, and makes sure that he can serve the next colour too.
/// </summary>
public sealed class CarefulPlayer(Jam jam, Random random)
{
    /// <summary>The colour of a vehicle that he cannot see; no passenger has it.</summary>
    private const int Unknown = LevelDeal.Colours;

    /// <summary>How far his sense of a move's burden may be off.</summary>
    private const int Misjudgement = 20;

    private const int DeadEndBurden = 200;

    private readonly List<DealtVehicle> concealable =
        [.. jam.Vehicles.Where(vehicle => vehicle.Plan.Kind == E_CarType.Black || IsGaraged(vehicle))];

    /// <summary>The vehicle that he taps next; null when none can go.</summary>
    public int? Choose(Position position)
    {
        var seen = AsSeen(position.Lot);
        position = position with { Queue = position.Queue[..Math.Min(position.Queue.Length, Position.QueueInSight)] };
        return (Best(Move.Serving(seen, position), seen) ?? Best(Move.Any(seen, position), seen))?.Taps[0];
    }

    private static bool IsGaraged(DealtVehicle vehicle) => vehicle is { Plan.In: not null, Layer: < ColourRules.CarriedLayer };

    private Move? Best(IEnumerable<Move> moves, Jam seen) => moves.MinBy(move =>
        move.Burden(seen, Position.QueueInSight) + random.Next(Misjudgement)
        + (move.Result.Queue.IsEmpty || Move.Serving(seen, move.Result).Any() ? 0 : DeadEndBurden));

    private Jam AsSeen(VehicleSet lot)
    {
        int[] colours = [.. jam.Colours];
        foreach (var (id, plan, _, _, _) in concealable)
        {
            var isConcealed = plan.In is null
                ? !jam.InTheWayOf(id, lot).IsEmpty
                : id > 0 && lot.Contains(id - 1) && jam.Vehicles[id - 1].Plan.In == plan.In;
            if (isConcealed)
                colours[id] = Unknown;
        }
        return jam with { Colours = colours };
    }
}
