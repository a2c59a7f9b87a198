namespace Trelm.Levels;

/// <summary>A place in a lot: of one vehicle, or of a garage's vehicles one after another.</summary>
/// <param name="Body">Facing the way that is tried first.</param>
public sealed record Slot(Footprint Body, int Seats, PiecePlan? Garage = null);

/// <summary>
/// A lot in the making. It takes only vehicles and turns that leave it sound: free of cycles and fair to the eye.
/// </summary>
public sealed class Lot(float scale, Footprint area)
{
    private const float Clearance = 0.02f;

    private readonly List<Slot> slots = [];
    private readonly List<(Heading Current, Heading Opposite)> headings = [];
    private readonly List<Footprint> keepOff = [];

    public float Scale => scale;

    public IReadOnlyList<Slot> Slots => slots;

    public List<PiecePlan> Pieces { get; } = [];

    /// <summary>For each slot, all that must be vacated before it.</summary>
    public VehicleSet[] Ahead { get; private set; } = [];

    public Footprint BodyOf(int slot) => headings[slot].Current.Body;

    public VehicleSet BlockersOf(int slot) => headings[slot].Current.Blockers;

    /// <summary>A vehicle's body, rounded as the level file will hold it.</summary>
    public Footprint Body(Vector2 centre, float yaw, int seats) => new(
        new Vector2(Round(centre.X), Round(centre.Y)), (Round(yaw) + 360) % 360,
        VehicleSize.Width * scale, VehicleSize.WithSeats(seats).Length * scale);

    /// <summary>To hundredths, and never to negative zero.</summary>
    public static float Round(float value) => MathF.Round(value * 100) / 100 + 0f;

    /// <summary>Adds a belt, turntable or barrier; they come before all vehicles.</summary>
    public void Add(PiecePlan piece)
    {
        Pieces.Add(piece);
        if (Sightline.KeepOff(piece, scale) is { } ground)
            keepOff.Add(ground);
    }

    public bool IsVacant(Footprint ground) =>
        area.Contains(ground) && !keepOff.Exists(ground.Overlaps) && !slots.Exists(slot => slot.Body.Overlaps(ground));

    /// <summary>Adds a slot facing as given or, failing that and unless it is a garage's, the other way.</summary>
    public bool TryAdd(Slot slot)
    {
        var building = slot.Garage is null ? null : Sightline.KeepOff(slot.Garage, scale);
        if (!IsVacant(slot.Body.Grown(Clearance)) || (building is { } ground && !IsVacant(ground.Grown(Clearance))))
            return false;

        var id = slots.Count;
        var before = headings.ToArray();
        for (var other = 0; other < id; other++)
            headings[other] =
                (before[other].Current.Past(id, slot.Body, building), before[other].Opposite.Past(id, slot.Body, building));
        var opposite = Look(Body(slot.Body.Centre, slot.Body.Yaw + 180, slot.Seats));
        headings.Add((Look(slot.Body), opposite with { IsBarred = opposite.IsBarred || building is not null }));
        if (IsSound() || TryTurn(id))
        {
            slots.Add(slot);
            if (slot.Garage is not null)
                Add(slot.Garage);
            return true;
        }
        headings.Clear();
        headings.AddRange(before);
        return false;
    }

    /// <summary>Turns a vehicle round, if the lot is sound afterwards.</summary>
    public bool TryTurn(int slot)
    {
        var (current, opposite) = headings[slot];
        if (opposite.IsBarred)
            return false;
        headings[slot] = (opposite, current);
        if (IsSound())
            return true;
        headings[slot] = (current, opposite);
        return false;
    }

    private Heading Look(Footprint body)
    {
        var heading = new Heading(body, default, default, keepOff.Exists(ground => Sightline.DrivesThrough(body, ground)));
        for (var other = 0; other < slots.Count; other++)
            heading = heading.Past(other, slots[other].Body, null);
        return heading;
    }

    private bool IsSound()
    {
        Span<VehicleSet> blockers = stackalloc VehicleSet[headings.Count];
        for (var slot = 0; slot < blockers.Length; slot++)
            blockers[slot] = BlockersOf(slot);
        if (Blocking.Ahead(blockers) is not { } ahead)
            return false;
        for (var slot = 0; slot < blockers.Length; slot++)
        {
            if (headings[slot].Current is var heading && (heading.IsBarred || !(heading.Grazed - ahead[slot]).IsEmpty))
                return false;
        }
        Ahead = ahead;
        return true;
    }

    /// <summary>One of the two ways that a slot can face, and what lies that way.</summary>
    private sealed record Heading(Footprint Body, VehicleSet Blockers, VehicleSet Grazed, bool IsBarred)
    {
        public Heading Past(int id, Footprint other, Footprint? building) => Sightline.Of(Body, other) switch
        {
            _ when building is { } ground && Sightline.DrivesThrough(Body, ground) => this with { IsBarred = true },
            Sight.Blocks => this with { Blockers = Blockers + id },
            Sight.Grazed => this with { Grazed = Grazed + id },
            Sight.Doubtful => this with { IsBarred = true },
            _ => this,
        };
    }
}
