namespace Trelm.Content;

/// <summary>
/// Where everything stands on the board, in world units. A 9:16 view shows x from -11.8 to 12.3 and, on the ground, z from
/// -22.8 to 29.5; the HUD covers z above 23.5 and the booster bar z below -11.
/// </summary>
public static class BoardLayout
{
    public const float CameraPitch = 55;

    /// <summary>The camera's x, which is the middle of the picture.</summary>
    public const float CentreX = 0.24f;

    public const float RoadWidth = 2.6f;

    /// <summary>The centre line of the road that runs past the bays; full vehicles leave on it towards +x.</summary>
    public const float BayRoadZ = 9.5f;

    public const float BottomRoadZ = -11.6f;
    public const float LeftRoadX = CentreX - 11.3f;
    public const float RightRoadX = CentreX + 11.3f;

    public const int MainBays = 7;
    public const int TravelBays = 6;

    /// <summary>Boarding passengers walk along this line between the queue and the bays.</summary>
    public const float WalkwayZ = 17.2f;

    public const float PassengerHeight = 1.7f;

    private const float BayPitch = 2.7f;

    /// <summary>Every vehicle and piece of a level lies inside it.</summary>
    public static Footprint Lot { get; } = new(new Vector2(CentreX, -1.2f), 0, 20.6f, 18.4f);

    /// <summary>The station building; passengers come out of its left wall at the last queue point.</summary>
    public static Footprint Station { get; } = new(new Vector2(7.9f, 21.3f), 0, 4.4f, 3.2f);

    /// <summary>The foot of the sign that counts the passengers left, in a main level.</summary>
    public static Vector3 Sign { get; } = new(-6.4f, 0, 18.9f);

    /// <summary>The foot of the sight that a map is known by.</summary>
    public static Vector3 Sight { get; } = new(-8.8f, 0, 22);

    /// <summary>The foot of a travel level's landmark.</summary>
    public static Vector3 Landmark { get; } = new(-8.4f, 0, 23);

    /// <summary>Left of bay 0, and shared by the main and the travel layout.</summary>
    public static Footprint VipBay => Bay(-1);

    /// <summary>The 26 places of the queue from head to tail: three winding rows.</summary>
    public static IReadOnlyList<Vector3> Queue { get; } =
    [
        .. Row(-3, 4, 18.2f), new(4.7f, 0, 19.2f), .. Row(4, -2, 20.2f), new(-2.7f, 0, 21.2f), .. Row(-2, 6, 22.2f),
    ];

    /// <summary>A travel level moves the station and its queue by this, with the name board and clear of the way out.</summary>
    public static Vector3 TravelShift { get; } = new(-1.54f, 0, 0);

    public static IReadOnlyList<Vector3> TravelQueue { get; } = [.. Queue.Select(point => point + TravelShift)];

    /// <summary>The way out of a travel level: up the right edge, where a main level has its last bay.</summary>
    public static IReadOnlyList<Vector3> TravelRoute { get; } =
    [
        new(7.8f, 0, BayRoadZ), new(10, 0, 9.9f), new(11.4f, 0, 11.6f), new(11.7f, 0, 15), new(11.7f, 0, 25), new(11.7f, 0, 38),
    ];

    /// <summary>A bay faces away from the road, as does the vehicle that parks in it.</summary>
    public static Footprint Bay(int number) => new(new Vector2(CentreX + ((number - 2.5f) * BayPitch), 13.75f), 15, 2.4f, 5.7f);

    private static IEnumerable<Vector3> Row(int fromX, int toX, float z) =>
        Enumerable.Range(0, Math.Abs(toX - fromX) + 1).Select(i => new Vector3(fromX + (i * Math.Sign(toX - fromX)), 0, z));
}
