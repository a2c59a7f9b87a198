/*
 * Carries the player's progress between three places: the live game state, one serialisable record
 * and the local key-value store. OfLiveState fills a record for upload, while WriteToStore spreads
 * a pulled record over the store and leaves the live state alone, so the caller has to reload
 * afterwards. Both store directions run through Transfer, which hands each member by reference to
 * a StoreWriter or a StoreReader. OfLiveState keeps its own mapping, so a new member has to be
 * added there as well as in Transfer.
 */
using static Zeltar.DataManager;

namespace Zeltar;

/// <summary>Everything that follows the player to another device, as one JSON record. Any member may arrive as null.</summary>
public class PlayerCouldArchive
{
    /// <summary>
    /// These ids serve as initial values, as fallbacks for a missing selection and as the skins
    /// owned when no list is stored, so a default selection is also an owned one.
    /// </summary>
    private const string DefaultCar = "1001";
    private const string DefaultMan = "2001";
    private const string DefaultMap = "3001";

    public int archivedID;
    /// <summary>
    /// Its level alone decides whether the cloud copy is offered: 12 against the device's 9 is, 9
    /// against 9 is not. CloudArchiveMgr drops a pulled archive in which this is null, before
    /// anything is written.
    /// </summary>
    public PlayerData? playerData = new();
    public int coinNum;
    public int gameFunc1;
    public int gameFunc2;
    public int gameFunc3;
    public string? currentCarId = DefaultCar;
    public string? currentManId = DefaultMan;
    public string? currentMapId = DefaultMap;
    public List<string>? allUnLockSkinDic = [DefaultCar, DefaultMan, DefaultMap];
    public PlayerInfo? playerinfo = new();
    public IAPInfo? iapinfo = new();
    public DailySignInfo? dailySignInfo = new();
    public LuckyWheelInfo? luckyWheelInfo = new();
    public FakePVPInfo? fakePvPinfo = new();
    public HalloweenInfo? halloweenInfo = new();
    public NationalDayInfo? nationalDayInfo = new();
    public ConPurchaseInfo? conPurchaseInfo = new();
    public TravelPVPInfo? travelPVPInfo = new();
    public ThanksgivingInfo? thanksgivingInfo = new();
    public int dailyFreeADRewardCount;
    public ThanksgivingInfo? christmasInfo = new();
    public PiggybankInfo? piggyBankInfo = new();
    public ValentinesPackInfo? valentinespackInfo = new();
    public AprilFoolsPackInfo? aprilFoolsPackInfo = new();
    public CollectActivityInfo? easterInfo = new();
    public HundredPersonChallengeInfo? hundredPersonChallengeInfo = new();
    public SummerBeachSaleInfo? summerBeachSaleInfo = new();

    /// <summary>What the last win still owes, which goes up with the level it raised and is paid on the next menu.</summary>
    public int unpaidWinCoins;
    public int unpaidWinPiggyFeeds;

    private static ICustomPlayerPrefs Store => MiniGameSolution.PlayerPrefs;

    /// <summary>Refers to the live records without copying them, so write it out at once.</summary>
    internal static PlayerCouldArchive OfLiveState(DataManager data) => new()
    {
        playerData = DataMgr.PlayerData,
        coinNum = data.coinNum.Value,
        gameFunc1 = data.fun1Num.Value,
        gameFunc2 = data.fun2Num.Value,
        gameFunc3 = data.fun3Num.Value,
        currentCarId = SkinShopMgr.currentCarId,
        currentManId = SkinShopMgr.currentManID,
        currentMapId = SkinShopMgr.currentMapID,
        allUnLockSkinDic = SkinShopMgr.allUnLockSkinDic,
        playerinfo = data.M_PlayerInfo,
        iapinfo = data.iapInfo,
        dailySignInfo = data.dailySignInfo,
        luckyWheelInfo = data.luckyWheelInfo,
        fakePvPinfo = data.fakePvPinfo,
        halloweenInfo = data.halloweenInfo,
        nationalDayInfo = data.nationalDayInfo,
        conPurchaseInfo = data.conPurchaseInfo,
        travelPVPInfo = data.TravelPVP_Info,
        thanksgivingInfo = RecordStore.Load<ThanksgivingInfo>(DataKey.Thanksgiving),
        dailyFreeADRewardCount = Store.GetInt(DataKey.DailyADReward, 0),
        christmasInfo = RecordStore.Load<ThanksgivingInfo>(DataKey.Christmas),
        piggyBankInfo = data.piggybankInfo,
        valentinespackInfo = data.valentinesPackInfo,
        aprilFoolsPackInfo = data.aprilFoolsPackInfo,
        easterInfo = data.easterInfo,
        hundredPersonChallengeInfo = data.hundredPersonChallengeInfo,
        summerBeachSaleInfo = data.summerBeachSaleInfo,
        unpaidWinCoins = WinReward.Coins,
        unpaidWinPiggyFeeds = WinReward.PiggyFeeds,
    };

    /// <summary>
    /// Overwrites the listed keys even where the archive holds 0 or null, so the device's former
    /// values do not survive beside the restored ones. CloudArchiveMgr blocks its regular uploads
    /// from just before this call until Settle.
    /// </summary>
    internal void WriteToStore()
    {
        // Written apart from the shared list, so ReadFromStore leaves archivedID untouched.
        Store.SetInt(DataKey.ArchivedID, archivedID);
        Transfer(new StoreWriter(), withLaterRecords: true);
    }

    /// <summary>Leaves the challenge and the summer sale as they are.</summary>
    internal void ReadFromStore() => Transfer(new StoreReader(), withLaterRecords: false);

    // The one list of which member belongs under which key, for both directions.
    private void Transfer(ITransfer transfer, bool withLaterRecords)
    {
        transfer.Record(ConstData.PlayerDataJson, ref playerData);
        transfer.Number(DataKey.Gamecoin, ref coinNum);
        transfer.Number(DataKey.FuncNum1, ref gameFunc1);
        transfer.Number(DataKey.FuncNum2, ref gameFunc2);
        transfer.Number(DataKey.FuncNum3, ref gameFunc3);
        transfer.Text(DataKey.Current_CarID, ref currentCarId, DefaultCar);
        transfer.Text(DataKey.Current_ManID, ref currentManId, DefaultMan);
        transfer.Text(DataKey.Current_MapID, ref currentMapId, DefaultMap);
        // The explicit list matters when reading: without it, a store with no skins would yield
        // the empty list that new T() makes, and the default skins would not count as unlocked.
        transfer.Record(DataKey.All_unlockSkin, ref allUnLockSkinDic, whenNotStored: [DefaultCar, DefaultMan, DefaultMap]);
        transfer.Record(DataKey.PLAYERINFO, ref playerinfo);
        transfer.Record(DataKey.IAPINFO, ref iapinfo);
        transfer.Record(DataKey.DAILYSIGNED, ref dailySignInfo);
        transfer.Record(DataKey.LuckyWheel, ref luckyWheelInfo);
        transfer.Record(DataKey.FakePVP, ref fakePvPinfo);
        transfer.Record(DataKey.Halloween, ref halloweenInfo);
        transfer.Record(DataKey.NationalDay, ref nationalDayInfo);
        transfer.Record(DataKey.ConPurChase, ref conPurchaseInfo);
        transfer.Record(DataKey.TravelPVP, ref travelPVPInfo);
        transfer.Record(DataKey.Thanksgiving, ref thanksgivingInfo);
        transfer.Number(DataKey.DailyADReward, ref dailyFreeADRewardCount);
        // Shares its type with the Thanksgiving record, so only the key keeps the two apart; the
        // compiler would not notice a swap.
        transfer.Record(DataKey.Christmas, ref christmasInfo);
        transfer.Record(DataKey.PiggyBank, ref piggyBankInfo);
        transfer.Record(DataKey.Valentinespack, ref valentinespackInfo);
        transfer.Record(DataKey.AprilFools, ref aprilFoolsPackInfo);
        transfer.Record(DataKey.Easter, ref easterInfo);
        // WinReward owns these two keys, and its Coins and PiggyFeeds fill the same members in
        // OfLiveState.
        transfer.Number(WinReward.CoinsKey, ref unpaidWinCoins);
        transfer.Number(WinReward.PiggyFeedsKey, ref unpaidWinPiggyFeeds);
        // Position matters here: a member listed above this return moves in both directions, one
        // listed below is only written, and on reading keeps the value the object already had.
        if (!withLaterRecords)
            return;
        transfer.Record(DataKey.HundredPersonChallenge, ref hundredPersonChallengeInfo);
        transfer.Record(DataKey.SummerBeachSale, ref summerBeachSaleInfo);
    }

    /// <summary>
    /// One method for each kind of stored value. Members go by reference so that the same call can
    /// either read the field or replace it.
    /// </summary>
    private interface ITransfer
    {
        void Number(string key, ref int member);

        void Text(string key, ref string? member, string fallback);

        /// <summary>
        /// The new() constraint lets both directions put an empty record in place of null. Calls go
        /// through this interface, so the default of whenNotStored is taken from here.
        /// </summary>
        void Record<T>(string key, ref T? member, T? whenNotStored = null) where T : class, new();
    }

    /// <summary>
    /// Only reads through the references, so the archive itself stays as it was pulled.
    /// </summary>
    private sealed class StoreWriter : ITransfer
    {
        public void Number(string key, ref int member) => Store.SetInt(key, member);

        /// <summary>
        /// A null currentCarId, for instance, is stored as "1001".
        /// </summary>
        public void Text(string key, ref string? member, string fallback) => Store.SetString(key, member ?? fallback);

        /// <summary>
        /// A null member is saved as a fresh record, which replaces whatever the device had under
        /// that key; whenNotStored plays no part in this direction.
        /// </summary>
        public void Record<T>(string key, ref T? member, T? whenNotStored) where T : class, new() =>
            RecordStore.Save(key, member ?? new T());
    }

    /// <summary>
    /// Replaces the members of an existing archive in place; a number with no stored value becomes
    /// 0.
    /// </summary>
    private sealed class StoreReader : ITransfer
    {
        public void Number(string key, ref int member) => member = Store.GetInt(key, 0);

        public void Text(string key, ref string? member, string fallback) => member = Store.GetString(key, fallback);

        /// <summary>
        /// Tries the stored record, then the caller's default, then an empty one, so the member
        /// never ends as null. With nothing stored, the skin list gets its three default ids and
        /// the lucky wheel a new LuckyWheelInfo.
        /// </summary>
        public void Record<T>(string key, ref T? member, T? whenNotStored) where T : class, new() =>
            member = RecordStore.LoadStored<T>(key) ?? whenNotStored ?? new T();
    }
}
