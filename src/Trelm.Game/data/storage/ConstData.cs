/*
 * Names the entries under which progress and settings are stored as JSON text, and gives the
 * board's road layer and a hash for each people state.
 */
namespace Zeltar;

/// <summary>The keys of the progress and settings records, and two lookup values of the board.</summary>
public static class ConstData
{
    public const string PlayerDataJson = "PlayerPrefabs/PlayerData";
    public const string SettingDataJson = "PlayerPrefabs/SettingData";
    public const string CarSkinDataJson = "PlayerPrefabs/CarSkinData";
    public const string PeopleSkinDataJson = "PlayerPrefabs/PeopleSkinData";
    public const string CurUploadMainLevelPoint = "PlayerPrefabs/CurUploadMainLevelPoint";
    public const string UnLockLocationCount = "PlayerPrefabs/UnLockLocationCount";
    public const string RankReportData = "PlayerPrefabs/RankReportData";

    public const int roadLayer = BoardLayers.Road;

    /// <summary>
    /// Built once from the enum's names, so renaming a state changes its hash. Two states with the
    /// same number would make ToDictionary throw.
    /// </summary>
    public static readonly IReadOnlyDictionary<E_PeopleState, int> AnimHash =
        Enum.GetValues<E_PeopleState>().ToDictionary(state => state, state => StableHash.Of(state.ToString()));
}
