/*
 * Names the entries of the one store that the game's records and single values share. RecordStore
 * writes a whole record, such as PlayerInfo or IAPInfo, as one JSON text under its key, and a load
 * that finds nothing there returns the defaults. The strings follow no common prefix, so a new one
 * must be checked against all of these and those in ConstData: two equal texts would overwrite
 * each other.
 */
namespace Zeltar;

/// <summary>The keys of the preferences store. Saves in the wild depend on every letter, misspellings included.</summary>
public static class DataKey
{
    public const string ArchivedID = "archivedID";
    public const string ISGetCloudArchive = "isGetCloudArchive";
    public const string Gamecoin = "gameCoin";
    public const string FuncNum1 = "gamefunc1";
    public const string FuncNum2 = "gamefunc2";
    public const string FuncNum3 = "gamefunc3";
    public const string Current_CarID = "skinshop/currentid";
    public const string OldSkinDic = "skinshop/current_dic";
    public const string OldSkinStore = "MiniGameSkinShopDataKey";
    public const string Current_ManID = "skinshop/current_ManID";
    public const string Current_MapID = "skinshop/current_MapID";
    public const string All_unlockSkin = "skinshop/allunLockSkins";
    public const string PLAYERINFO = "Key_PlayerBasicInfo";
    public const string PlayerName = "key_playerName";
    public const string PlayerIconID = "key_playerIconID";
    public const string PlayerFrameID = "key_playerFrameID";
    public const string PlayerUnlockedFrameIDList = "key_playerUnlockedFrameIDList";
    public const string IAPINFO = "key_iapinfo";
    public const string GetFreeCoinToDay = "key_gameCoinfree";
    /// <summary>
    /// Read as a number, with 1 for bought. IAPInfo.FoldInOlderKeys only ever turns the record's
    /// flag on from it, so a 0 or a missing entry takes no purchase away.
    /// </summary>
    public const string BuyStarterPack = "buyStarterPack";
    /// <summary>
    /// Holds a date as text, not a 0 or 1. It replaces buy24Time only if it can be parsed and is
    /// later, so an older date cannot shorten the time.
    /// </summary>
    public const string BuyRemoveAdsFor24 = "buyRemoveAdsFor24";
    public const string BuyRemoveAdsForever = "buyRemoveAdsForever";
    public const string AdreadyShowNoadsPanel = "adreadyShowNoadsPanel";
    public const string BuyIceBreakingPack = "buyIceBreakingPack";
    public const string IceBreakPackDailyPopUpCount = "iceBreakPackDailyPopUpCount";
    public const string DAILYSIGNED = "key_dailySigned";
    public const string LuckyWheel = "key_luckyWheel";
    public const string FakePVP = "key_FakePvP";
    public const string Halloween = "key_Halloween";
    public const string NationalDay = "key_NationalDay";
    public const string ConPurChase = "key_ConPurChase";
    public const string TravelPVP = "key_TravelPvP";
    public const string Thanksgiving = "key_Thanksgiving";
    public const string DailyADReward = "key_DailyADreward";
    public const string Christmas = "key_Christmas";
    public const string PiggyBank = "key_piggyBank";
    public const string Valentinespack = "key_Valentinespack";
    public const string FakeRdmRankData = "key_FakeRdmRankData";
    public const string Language = "key_Language";
    public const string AprilFools = "key_AprilFools";
    public const string Easter = "key_Easter";
    /// <summary>
    /// The record carries the seed, not the crowd sizes, which are worked out again from it and so
    /// stay the same after a restart.
    /// </summary>
    public const string HundredPersonChallenge = "key_HundredPersonChallenge";
    public const string SummerBeachSale = "key_SummerBeachSale";
    public const string Evaluate = "key_Evaluate";
}
