namespace Zeltar;

/// <summary>The boosters; the values double as the kinds 1 to 4 of the purchase dialog.</summary>
public enum E_RewardAd
{
    Tool_RefreshCar = 1,
    Tool_CallCar = 2,
    Tool_RefreshPeopleGroup = 3,
    Tool_OpenCarSpawnPoint = 4,
}
