namespace Zeltar;

/// <summary>What the level race pays.</summary>
/// <param name="BoosterKinds">One booster is paid of each kind from 1 up to this.</param>
public sealed record RacePrize(int Coins, int BoosterKinds, string? Head = null, string? Frame = null)
{
    /// <summary>The won levels that earn <see cref="HalfWay"/>.</summary>
    public const int HalfWayLevels = 5;

    private const string Source = "ValentinePVP";

    public static RacePrize HalfWay { get; } = new(50, 1);

    /// <summary>For places 1, 2 and 3.</summary>
    public static IReadOnlyList<RacePrize> Podium { get; } = [new(200, 3, "62", "14"), new(100, 1, "65"), new(50, 0, "64")];

    public bool IsHeadOwned => Head is not null && DataManager.Instance.unLockedIconList.Contains(Head);

    /// <summary>Null off the podium.</summary>
    public static RacePrize? OfPlace(int place) => Podium.ElementAtOrDefault(place - 1);

    public void Pay()
    {
        var data = DataManager.Instance;
        BindableProperty<int>[] boosters = [data.fun1Num, data.fun2Num, data.fun3Num];
        data.coinNum.Add(Coins);
        foreach (var stock in boosters[..BoosterKinds])
            stock.Add(1);
        EventDispatcher.Custom.DispatchEvent(EventRef.ShowCoinEffect);
        if (Head is not null)
            data.GetHead(Head);
        if (Frame is not null)
            data.GetFrame(Frame);
        OrvikGlobalParam.OrvikItemGet(0, Coins, Source);
        for (var kind = 1; kind <= BoosterKinds; kind++)
            OrvikGlobalParam.OrvikItemGet(kind, 1, Source);
    }
}
