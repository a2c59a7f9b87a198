/*
 * Fills one zone of a lot by treating vehicles as strips of grid cells. LotBuilder calls
 * AddGarages, then Fill, and both begin by rebuilding the open cells from the lot, which earlier
 * zones and pieces have already changed. Open cells decide what is tried, but the lot can still
 * refuse a strip for overlap or blocking. A strip that goes in is followed by its twin in the
 * shape's other half.
 */
namespace Trelm.Levels;

/// <summary>
/// Tiles a zone with vehicles two or three cells long, following a grain and keeping the halves alike where it can.
/// </summary>
public sealed class GridPacker(Lot lot, Framing framing, Zone zone, Random random)
{
    private const float GrainWeight = 3;
    /// <summary>
    /// One stranded cell outweighs a full match with the grain: 3 - 4 plus a random share below 1
    /// stays under 0, which an equally long strip against the grain reaches if it strands nothing.
    /// </summary>
    private const float StrandedCellCost = 4;

    private readonly List<Cell> cells = [.. framing.CellsOf(zone)];
    private HashSet<Cell> open = [];

    /// <summary>Puts garages at the zone's edge, facing into the jam: a lone one on the middle line, others in pairs.</summary>
    public void AddGarages(int count)
    {
        FindOpenCells();
        // A lone garage needs a site that is its own twin, in a mirrored straight zone one running
        // up at A = 0. For more, sites whose twin lies in the same lane are dropped.
        var sites = cells.SelectMany(Strip.Through).Distinct().Where(IsOpen)
            .SelectMany(strip => (Site[])[new(strip.First, strip.Last), new(strip.Last, strip.First)])
            .Where(site => open.Contains(site.Beyond(1)) && open.Contains(site.Beyond(2)))
            .Where(site => count == 1 ? Twin(site) == site : !Twin(site).IsInLineWith(site))
            .OrderBy(site => CellsBehind(site) + 4 * random.NextSingle()).ToList();
        foreach (var site in sites)
        {
            // With a count of 3, a site and its twin leave 1, and the next site is used alone. If
            // a twin is refused, its garage passes to a later site.
            if (count > 0 && TryAddGarage(site) && --count > 0 && TryAddGarage(Twin(site)))
                count--;
        }
    }

    /// <summary>Returns the number of cells left bare.</summary>
    public int Fill(Grain grain)
    {
        // AddGarages leaves the cells it used in the open set, so they are sifted out here.
        FindOpenCells();
        var bare = 0;
        while (open.Count > 0)
        {
            // The tightest corner first, and the left half before the right, which copies it.
            var cell = cells.Where(open.Contains).MinBy(cell =>
                cell.Neighbours.Count(open.Contains) + (framing.CentreOf(zone, cell).X > framing.Area.Centre.X + 0.01f ? 5 : 0));
            var strips = Strip.Through(cell).Where(IsOpen).OrderByDescending(strip => Appeal(strip, grain));
            // Each pass takes at least one cell out of the open set, so the loop ends even if the
            // lot refuses everything.
            if (!strips.Any(TryAddWithTwin))
            {
                open.Remove(cell);
                bare++;
            }
        }
        return bare;
    }

    private void FindOpenCells() => open = [.. cells.Where(cell => lot.IsVacant(framing.GroundOf(zone, cell)))];

    private bool IsOpen(Strip strip) => strip.Cells.All(open.Contains);

    private Cell Twin(Cell cell) => framing.TwinOf(zone, cell);

    /// <summary>
    /// On a mirrored diagonal grid the axes swap, so (1, 1)-(1, 3), running up, becomes (-1,
    /// -1)-(-3, -1), running across.
    /// </summary>
    private Strip Twin(Strip strip) => Strip.Between(Twin(strip.First), Twin(strip.Last));

    private Site Twin(Site site) => new(Twin(site.Tail), Twin(site.Nose));

    private float Appeal(Strip strip, Grain grain)
    {
        var (own, twin) = (strip.Cells, Twin(strip));
        // A grain of null equals neither direction, so it scores 0 both ways.
        var withGrain = own.Count(cell => grain.RunsUp(cell) == strip.Up) / (float)own.Length;
        // A strip over A = -1, 1, 3 has a mirror twin over -3, -1, 1; they share cells, so one of
        // them must go without.
        var lopsided = twin != strip && twin.Cells.Any(own.Contains);
        var stranded = own.SelectMany(cell => cell.Neighbours).Count(cell =>
            open.Contains(cell) && !own.Contains(cell)
                && !cell.Neighbours.Any(next => open.Contains(next) && !own.Contains(next)));
        return GrainWeight * withGrain + (strip.Length == 3 ? grain.Long : 0) - StrandedCellCost * stranded - (lopsided ? 2 : 0)
            + random.NextSingle();
    }

    private bool TryAddWithTwin(Strip strip)
    {
        foreach (var seats in strip.Seats.OrderBy(_ => random.Next()).Distinct())
        {
            if (!TryAdd(strip, seats))
                continue;
            // The strip stays even if its twin is refused. One that is its own twin fails here at
            // IsOpen, its cells having just been taken.
            TryAdd(Twin(strip), seats);
            return true;
        }
        return false;
    }

    private bool TryAdd(Strip strip, int seats)
    {
        var (first, last) = (framing.CentreOf(zone, strip.First), framing.CentreOf(zone, strip.Last));
        // Facing away from the focus is only the first choice, as the lot may turn the vehicle
        // round. The small tolerance makes a strip square to the focus face from first to last
        // despite rounding.
        var outward = Vector2.Dot(last - first, (first + last) / 2 - framing.FocusOf(zone)) > -0.01f;
        var site = outward ? new Site(strip.First, strip.Last) : new Site(strip.Last, strip.First);
        if (!IsOpen(strip) || !lot.TryAdd(new Slot(BodyOn(site, seats), seats)))
            return false;
        open.ExceptWith(strip.Cells);
        return true;
    }

    private bool TryAddGarage(Site site)
    {
        var seats = site.Strip.Seats[^1];
        var body = BodyOn(site, seats);
        // The exit distance is asked of a plan, so one is made at (0, 0) first and moved into
        // place below.
        var garage = new PiecePlan(PieceKind.Garage, $"G{lot.Slots.Count + 1}", 0, 0, body.Yaw, Lot.Round(body.Length));
        var centre = body.Point(0, -PieceLayout.GarageExit(garage, lot.Scale));
        return IsOpen(site.Strip)
            && lot.TryAdd(new Slot(body, seats, garage with { X = Lot.Round(centre.X), Z = Lot.Round(centre.Y) }));
    }

    /// <summary>How much of the shape a garage's building would take, or cut off behind it.</summary>
    private int CellsBehind(Site site) =>
        Enumerable.Range(0, 3).Select(back => site.Beyond(-site.Strip.Length - back))
            .Sum(cell => (open.Contains(cell) ? 1 : 0) + cell.Neighbours.Count(open.Contains));

    private Footprint BodyOn(Site site, int seats) => lot.Body(
        (framing.CentreOf(zone, site.Tail) + framing.CentreOf(zone, site.Nose)) / 2,
        Framing.YawOf(zone) + (site.Strip.Up ? 0 : 90) + (site.IsReversed ? 180 : 0),
        seats);

    /// <summary>A strip with a direction.</summary>
    private readonly record struct Site(Cell Tail, Cell Nose)
    {
        public Strip Strip => Strip.Between(Tail, Nose);

        public bool IsReversed => Strip.First == Nose;

        public bool IsInLineWith(Site other) =>
            Strip.Up == other.Strip.Up && (Strip.Up ? Tail.A == other.Tail.A : Tail.B == other.Tail.B);

        /// <summary>
        /// Negative counts run back from the nose: for two cells, -1 is the tail and -2 the first
        /// cell behind it.
        /// </summary>
        public Cell Beyond(int cells) => Nose.Step(Strip.Up, IsReversed ? -cells : cells);
    }
}
