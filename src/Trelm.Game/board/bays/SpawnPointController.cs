namespace Zeltar;

/// <summary>Holds the bays and the queue of the main levels and of the travel levels, and switches between the two.</summary>
public sealed class SpawnPointController : MonoSingleton<SpawnPointController>
{
    public SpawnPointData normalData = SpawnPointData.Empty;
    public SpawnPointData challengeData = SpawnPointData.Empty;

    private SpawnPointData active = SpawnPointData.Empty;

    public IReadOnlyList<Vector3> peopleMovePoint => active.peopleMovePoint;

    public SpawnPoint[] vipPoints => active.vipPoints;

    public SpawnPoint[] carPoints => active.carPoints;

    /// <summary>The length of the visible queue.</summary>
    public int peopleCount => peopleMovePoint.Count;

    /// <summary>Where new passengers appear.</summary>
    public Vector3 peopleCreatPoint => peopleMovePoint[^1];

    public void SetGameType(bool isChallenge)
    {
        Array.ForEach(carPoints, bay => bay.Node.SetActive(false));
        active = isChallenge ? challengeData : normalData;
        Array.ForEach(carPoints, bay => bay.Node.SetActive(true));
    }
}
