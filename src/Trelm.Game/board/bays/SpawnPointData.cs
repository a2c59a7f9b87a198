namespace Zeltar;

/// <summary>One layout of bays and queue. The queue's points are in world space, from its head.</summary>
public sealed record SpawnPointData(IReadOnlyList<Vector3> peopleMovePoint, SpawnPoint[] vipPoints, SpawnPoint[] carPoints)
{
    public static SpawnPointData Empty { get; } = new([], [], []);
}
