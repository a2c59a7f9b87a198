namespace Zeltar;

/// <summary>The rules of the travel race: where everyone stands, what a try costs and what the goal pays.</summary>
public static class TravelRace
{
    public const string Source = "travel";
    public const int StopPrice = 200;
    public const int GoalCoins = 888;
    public const string WinnerHead = "38";
    public const string WinnerFrame = "12";

    /// <summary>What the first four finished races pay, in order.</summary>
    public static readonly IReadOnlyList<string> StepSkins = SkinShopMgr.dontShowGetPanelList;

    public static DataManager.TravelPVPInfo Record => Data.TravelPVP_Info;

    public static int Stops => DataManager.Travel_PVP_c;

    public static int Goal => Stops + 1;

    /// <summary>The player's stop was bought, so that every try at it is free.</summary>
    public static bool OwnsStop => Record.isUnLockLevel.Contains(Record.currentTravelIndex);

    private static DataManager Data => DataManager.Instance;

    /// <summary>The hours that each opponent takes to reach the last stop.</summary>
    private static List<int> Paces => Record.traveldifficulty switch
    {
        0 => Data.speedGruop1List,
        1 => Data.speedGruop2List,
        _ => Data.speedGruop3List,
    };

    /// <summary>Each period has its own destinations and all share the goal. Before any race, the first period's.</summary>
    public static TravelData DestinationOf(int stop) =>
        DataMgr.travelData.travelDataList[stop > Stops ? 0 : stop + Stops * Math.Max(Record.currentPeriod - 1, 0)];

    /// <summary>The six opponents and then the player, each with their stop as their level.</summary>
    public static List<FakeRankData> Racers() =>
    [
        .. Record.opponentList.Select((row, opponent) => Faces.Opponent(row, StopOf(opponent))),
        Faces.Player(Record.currentTravelIndex),
    ];

    /// <summary>Takes the player one stop on; the caller saves the record.</summary>
    public static void Advance()
    {
        if (++Record.currentTravelIndex <= Stops)
            return;
        Record.isReached = true;
        Record.isFristArrive = Enumerable.Range(0, Paces.Count).All(opponent => StopOf(opponent) < Goal);
    }

    public static bool TryUseFreeTry()
    {
        if (!Record.hasFreeTravelTime)
            return false;
        Record.hasFreeTravelTime = false;
        Data.SaveTravelPVPInfo();
        return true;
    }

    public static bool TryBuyStop()
    {
        if (Data.coinNum.Value < StopPrice)
            return false;
        Data.coinNum.Value -= StopPrice;
        OrvikGlobalParam.OrvikItemCost(0, StopPrice, Source);
        EventDispatcher.Custom.DispatchEvent(EventRef.ConPurChaseTask, (ConPurChaseData.unLockType.ConditionCoin, StopPrice));
        Record.isUnLockLevel.Add(Record.currentTravelIndex);
        Data.SaveTravelPVPInfo();
        return true;
    }

    /// <summary>Pays the goal reward if it is due.</summary>
    public static TravelReward? Claim()
    {
        if (!Record.isReached || Record.isGetTravelReward)
            return null;
        var extra = !Record.isFristArrive ? TravelExtra.None
            : Data.unLockedFrameIconList.Contains(WinnerFrame) ? TravelExtra.Boosters
            : TravelExtra.Portrait;
        var reward = new TravelReward(Record.currentReward, extra);

        new GrandPrize(GoalCoins, Boosters: 1, extra == TravelExtra.Portrait ? (WinnerHead, WinnerFrame) : null).Pay(Source);
        if (StepSkins.ElementAtOrDefault(reward.Step - 1) is { } skin)
        {
            SkinShopMgr.unLockAction?.Invoke(skin);
            Record.currentReward++;
        }
        if (extra == TravelExtra.Boosters)
            new ItemPrize(ItemPrize.AllBoosters, 1).PayQuietly(Source);
        Record.isGetTravelReward = true;
        Data.SaveTravelPVPInfo();
        return reward;
    }

    private static int StopOf(int opponent)
    {
        var (now, start, pace) = (TimerSycnMgr.Now, Record.dayofendStartTravelTime, Paces[opponent]);
        var hours = (float)(now - start).TotalHours;
        var covered = (int)(hours * Stops / pace);
        var stop = Math.Clamp(covered, 1, Goal);
        UXDebug.Log($"难度{Record.traveldifficulty} 现在{now} 周二{start} 对手{opponent} 小时{hours} 进度{covered} 速度{pace} 站点{stop}",
            UXDebug.FilterName.Game);
        return stop;
    }
}
