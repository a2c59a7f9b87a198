/*
 * Animates the bus stop from the film's time alone. Pose gives each bus the time within its own
 * act, then walks the riders in queue order, working out for each when it hops and how far the
 * queue has moved up. A rider belongs to act index / Seats and seat index % Seats, so riders must
 * be created colour by colour. HopStart and Window are shared by riders and buses, which is what
 * makes a face appear where and when a rider lands.
 */
namespace Trelm.Services;

/// <summary>The film's bus stop: in each act a bus pulls up, the riders of its colour hop in, and it drives off.</summary>
internal sealed class StreetScene
{
    private const int Seats = 3;
    /// <summary>
    /// These times count from the start of an act. The last rider hops at 0.86 and lands at 1.16,
    /// before the bus leaves at 1.25; keep that order when changing any of them.
    /// </summary>
    private const float Arrives = 0.3f;
    private const float Boards = 0.6f;
    private const float BetweenRiders = 0.13f;
    private const float HopSeconds = 0.3f;
    private const float Leaves = 1.25f;
    private const float WheelRadius = 44;

    private static readonly Vector2 BusStop = new(240, -125);
    private static readonly Vector2 QueueHead = new(-50, -10);

    private readonly List<Bus> buses = [];
    private readonly List<RectNode> riders = [];

    public StreetScene(RectNode street)
    {
        street.Sprite("stop", new(40, 50));
        foreach (var colour in HouseAd.Colours)
        {
            for (var seat = 0; seat < Seats; seat++)
                riders.Add(street.Sprite("rider", paint: colour));
        }

        // Count is the number of buses already added, so only the second one wears the skin.
        foreach (var colour in HouseAd.Colours)
            buses.Add(new Bus(street, colour, wearsSkin: buses.Count == 1));
    }

    public void Pose(float time)
    {
        for (var act = 0; act < buses.Count; act++)
            buses[act].Pose(time - act * HouseAd.ActSeconds, stays: act == buses.Count - 1);

        // The queue closes up by as many places as riders have left it.
        var gone = 0f;
        // Must run from the front of the queue, because gone has to hold just the riders ahead.
        // Rider 3 starts 234 units behind the head; once three have left, 3 - 3 puts it at the
        // head.
        for (var index = 0; index < riders.Count; index++)
        {
            // Rider 4 is seat 1 of act 1, so it hops at 1.4 + 0.73 = 2.13 seconds.
            var sinceHop = time - index / Seats * HouseAd.ActSeconds - HopStart(index % Seats);
            var waiting = QueueHead + new Vector2(-78 * (index - gone), 9 * MathF.Abs(MathF.Sin(time * 7 + index)));
            var part = sinceHop.Ramp(0, HopSeconds);
            var position = Vector2.Lerp(waiting, BusStop + Window(index % Seats), part);
            position.Y += 190 * sinceHop.Arc(0, HopSeconds);
            // Shrinks to 0.8 on the way and vanishes on landing, as the face in the window takes
            // over.
            riders[index].Pose(position, part < 1 ? 1 - 0.2f * part : 0, -25 * sinceHop.Arc(0, HopSeconds));
            gone += sinceHop.Ramp(0.05f, 0.45f, Ease.InOutSine);
        }
    }

    private static float HopStart(int seat) => Boards + seat * BetweenRiders;

    /// <summary>
    /// Measured from the bus's centre: 54, -46 and -146 for seats 0 to 2, so the front window fills
    /// first.
    /// </summary>
    private static Vector2 Window(int seat) => new(54 - 100 * seat, 36);

    private sealed class Bus
    {
        private readonly RectNode root;
        private readonly RectNode body;
        private readonly RectNode? skin;
        private readonly RectNode[] faces;
        private readonly RectNode[] wheels;

        public Bus(RectNode street, Color colour, bool wearsSkin)
        {
            // The root carries the travel along the street. The body bounces inside it, while the
            // wheels hang from the root and stay level.
            root = street.Child("Bus", Alignment.Center, default, default);
            skin = wearsSkin ? root.Sprite("icecream") : null;
            body = root.Sprite("bus", paint: colour);
            faces = [.. Enumerable.Range(0, Seats).Select(_ => body.Sprite("face", paint: colour))];
            wheels = [root.Sprite("wheel"), root.Sprite("wheel")];
        }

        public void Pose(float time, bool stays)
        {
            // Waits 1100 units to the left until 0.15 seconds and stands at the stop from 0.7,
            // before the first rider lands at 0.9.
            var away = -1100 * (1 - time.Ramp(Arrives - 0.15f, 0.55f, Ease.OutCubic));
            away += stays ? 0 : 620 * time.Ramp(Leaves, 0.4f, Ease.InBack);
            root.Pose(BusStop + new Vector2(away, 0));

            var sag = 0f;
            for (var seat = 0; seat < Seats; seat++)
            {
                var seated = HopStart(seat) + HopSeconds;
                faces[seat].Pose(Window(seat), 0.9f * time.Ramp(seated - 0.05f, 0.2f, Ease.OutBack));
                // Each landing presses the body down for 0.16 seconds.
                sag += time.Arc(seated, 0.16f);
            }

            var bounce = -8 * sag + 2 * MathF.Sin(time * 14);
            body.Pose(new(0, bounce), degrees: -3 * time.Arc(Arrives + 0.15f, 0.35f));
            skin?.Pose(new(-40, 165 + bounce), time.Ramp(Boards - 0.1f, 0.35f, Ease.OutBack), 7 * MathF.Sin(time * 9));
            // Rolls without slipping: the angle is distance over radius, so 44 units to the right
            // turn a wheel by one radian, -57.3 degrees.
            for (var axle = 0; axle < wheels.Length; axle++)
                wheels[axle].Pose(new(-120 + 235 * axle, -68), degrees: -float.RadiansToDegrees(away / WheelRadius));
        }
    }
}
