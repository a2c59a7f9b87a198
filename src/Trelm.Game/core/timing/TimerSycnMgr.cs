namespace Zeltar;

/// <summary>
/// The clock of the date rules: the device's clock, corrected by the server's every minute and on a change of focus.
/// </summary>
public sealed class TimerSycnMgr : MonoSingleton<TimerSycnMgr>
{
    /// <summary>The preference that keeps <see cref="isGM"/> across starts.</summary>
    public const string GMKey = "TimerSycnMgrGM";

    private const float interval = 60;
    private static readonly DateTime Epoch = new(1970, 1, 1);

    private float lastTime;

    /// <summary>The developer's switch: the server is not asked, and the offsets stay as they are.</summary>
    public static bool isGM { get => State.IsGM; set => State.IsGM = value; }

    /// <summary>Milliseconds from the device's local clock to the server's.</summary>
    public static double DeltaTime => State.Server;

    /// <summary>Milliseconds from the device's local clock to Beijing's.</summary>
    public static double BJDeltaTime => State.Beijing;

    public static DateTime Now => Clock.Now.AddMilliseconds(DeltaTime);

    public static DateTime UtcNow => Clock.UtcNow.AddMilliseconds(DeltaTime);

    /// <summary>The Beijing wall clock, on which the weekly ranking turns.</summary>
    public static DateTime BJTime => Clock.Now.AddMilliseconds(BJDeltaTime);

    public string now => Now.ToString();

    private static Offsets State => Run.Local<Offsets>();

    /// <summary>
    /// Synchronises once. The server answers 0 when it has no time, which leaves the last good offset in force.
    /// </summary>
    public void Init()
    {
        isGM = Prefs.GetInt(GMKey) == 1;
        if (isGM)
            return;

        var serverLocal = OrvikSDKManager.I.sdkInterface.GetServerTimeByServerTimeZoneStatic();
        if (serverLocal != 0)
            State.Server = OffsetTo(Epoch, serverLocal, "时间戳");
        else
            UXDebug.Log("使用本地时间", UXDebug.FilterName.Game);
        lastTime = Time.Now;

        var serverUtc = OrvikSDKManager.I.sdkInterface.GetServerTimeStatic();
        if (serverUtc != 0)
            State.Beijing = OffsetTo(Epoch.AddHours(8), serverUtc, "北京时间戳");
    }

    protected override void OnUpdate()
    {
        if (Time.Now - lastTime < interval)
            return;
        lastTime = Time.Now;
        Init();
    }

    protected override void OnFocus(bool focused)
    {
        if (DataManager.Instance.getabtest)
            Init();
    }

    private static double OffsetTo(DateTime epoch, long stamp, string label)
    {
        var time = epoch.AddMilliseconds(stamp);
        var offset = (time - Clock.Now).TotalMilliseconds;
        UXDebug.Log($"{label}{stamp}时间{time}差值{offset}", UXDebug.FilterName.Game);
        return offset;
    }

    private sealed class Offsets
    {
        public bool IsGM;
        public double Server;
        public double Beijing;
    }
}
