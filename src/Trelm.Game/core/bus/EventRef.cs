namespace Zeltar;

/// <summary>The ids of the UI bus. An id without a remark carries no value.</summary>
public static partial class EventRef
{
    public const int DisableFuncBtn = 10001; // None: all three booster buttons; the int 3: only the re-sort button.
    public const int EnableFuncBtn = 10002;
    public const int unlockCollect = 10003;
    public const int enterLevel = 10004;
    public const int changeMap = 10005; // int: the main level index, or -1 for a travel level.
    public const int ShowCoinEffect = 10006;
    public const int ShowItem = 10007;
    public const int NoUITest = 10008; // bool: hide the interface.
    public const int ChangeHead = 10009; // string: the head icon id.
    public const int ChangeFrame = 10010; // string: the frame id.
    public const int GetItem = 10011; // (int item, int count): booster 1 to 3, or 4 for all three.
    public const int ConPurChaseTask = 10012; // (unlock type, int count).
    public const int TurkeyRun = 10013; // Vector3: where the event prop of the boarding passenger stood.
    public const int UpdateThanksgivingPanel = 10014;
    public const int MainPanelButtomAnim = 10015;
    public const int UpdateChristmasPanel = 10016;
    public const int ActivityCollectAnim = 10017;
    public const int SliderAnim = 10018; // int: the page index.
    public const int EnterLevelOrShowFull = 10019; // bool: a full-screen event panel opens (true) or closes.
    public const int PeopleInCar = 10020;
    public const int ShowBanner = 10021;
    public const int GetFuDai = 10022;
    public const int UpdatePlayerNameAndInfo = 10023;
    public const int UnlockpiggyBankLevel1 = 10024;
    public const int UnlockpiggyBankLevel2 = 10025;
    public const int GetValentineSPack = 10026;
    public const int CarLevel = 10027;
    public const int ShowGarageTips = 10028;
    public const int ImmersiveAdHideOrShow = 10029; // bool: the in-scene advertisement may show.
    public const int colorBlindenessChange = 10030; // bool: the colour-blind palette is on.
    public const int GetAprilFoolsPack = 10031;
    public const int GetAprilFoolsPackAll = 10032;
    public const int StartFakePVP = 10033;
    public const int BuyEasterPass = 10034;
    public const int BuyEasterSkin = 10035;
    public const int UpdateEasterPanel = 10041;
    public const int SDKLogin = 10036; // int: the result code, as for the four account ids below.
    public const int SDKLogOut = 10037;
    public const int SDKLogOff = 10038;
    public const int SDKLogUpLoadData = 10039;
    public const int SDKLogDownLoadData = 10040;
    public const int showRefreshPeopleEffect = 10042;
    public const int GetPromotionPack = 10043;
}
