namespace Zeltar;

/// <summary>A ranking of 34 regions, whose scores are made up on the device and grow by the hour. No scene carries it.</summary>
public sealed class RankManager : Component
{
    public const string ReportRankDataStr = "ReportRankDataInfo";

    private const int FirstSeed = 101;

    private static readonly DateTime firstDay = new(2024, 9, 1);

    /// <summary>By region number less one: the key of its name, and what it scores in an average hour.</summary>
    private static readonly (string Key, int Base)[] Regions =
    [
        ("河北", 5156), ("山西", 3301), ("辽宁", 3504), ("吉林", 1773), ("黑龙江", 2218), ("江苏", 5816), ("浙江", 4575),
        ("安徽", 3110), ("福建", 2408), ("江西", 1794), ("山东", 6073), ("河南", 5105), ("湖北", 2355), ("湖南", 2528),
        ("广东", 5802), ("海南", 441), ("四川", 3836), ("贵州", 1954), ("云南", 2064), ("陕西", 2479), ("甘肃", 1269),
        ("青海", 357), ("台湾", 66), ("内蒙古", 1802), ("广西", 1618), ("西藏", 111), ("宁夏", 589), ("新疆", 1190),
        ("北京", 1920), ("天津", 1319), ("上海", 1912), ("重庆", 1527), ("香港", 70), ("澳门", 171),
    ];

    public ReportRankData reportRankData = new();

    /// <summary>Best first, as of the manager's start.</summary>
    public List<ProvinceData> list = [];

    /// <summary>Where the player's region is in <see cref="list"/>.</summary>
    public int index;

    // Seeding a generator is slow, and the regions use the same seeds an hour apart: each is drawn once.
    private readonly List<int> percentBySeed = [];

    public static IReadOnlyList<string> provinceStr2 { get; } = [.. Regions.Select(region => region.Key)];

    public static RankManager? Instance =>
        Run.OptionalService<RankManager>() is { IsDestroyed: false } instance ? instance : World.FindComponent<RankManager>();

    public void Init()
    {
        var stored = MiniGameSolution.PlayerPrefs.GetString(ReportRankDataStr, "");
        Log.Info(stored == "" ? "本地排行榜没有数据" : "本地排行榜有数据" + stored);
        reportRankData = RecordJson.ReadOrNew<ReportRankData>(stored);
        FakeData();
    }

    public void FakeData()
    {
        list =
        [
            .. Regions.Select((_, id) => new ProvinceData(id, (short)(id + 1), GetRandomProvinceScore(id)))
                .OrderByDescending(region => region.score),
        ];
        UpdateIndex();
    }

    public int GetRandomProvinceScore(int i)
    {
        if (i < 0 || i >= Regions.Length)
            return 0;
        var hours = Math.Abs((int)(TimerSycnMgr.Now - firstDay).TotalHours);
        DrawPercents(upTo: i + hours);

        // Single precision, in this order, so that every device shows the same table.
        var sum = 0f;
        for (var hour = 0; hour < hours; hour++)
            sum += Regions[i].Base * percentBySeed[i + hour] * 0.01f;
        return (int)MathF.Round(sum);
    }

    public void UpdateIndex()
    {
        if (reportRankData.province == ReportRankData.NoProvince)
            return;
        index = list.FindIndex(region => region.province == reportRankData.province);
        if (index < 0)
            index = 1;
        else
            RecordStore.Save(ReportRankDataStr, reportRankData);
    }

    protected override void OnCreate() => Run.Current.Provide(this);

    protected override void OnStart() => Init();

    /// <summary>Draws the percentages of the seeds not yet drawn, below <paramref name="upTo"/>.</summary>
    /// <remarks>On all cores: at a first start they are one for each hour since the first day, some tens of thousands.</remarks>
    private void DrawPercents(int upTo)
    {
        var first = percentBySeed.Count;
        if (upTo <= first)
            return;
        var drawn = new int[upTo - first];
        Parallel.For(0, drawn.Length, n => drawn[n] = new Random(FirstSeed + first + n).Next(80, 120));
        percentBySeed.AddRange(drawn);
    }
}
