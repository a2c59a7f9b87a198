namespace Zeltar;

public static partial class MainLevelComponentSystem
{
    private const int BayReviveDialog = 5;
    private const int SortReviveDialog = 6;

    /// <summary>
    /// Offers a booster for coins or a video, unless it would do nothing; <paramref name="o"/> is the bay to open.
    /// </summary>
    public static void PlayAD(this MainLevelComponent self, E_RewardAd type, object? o = null)
    {
        if (self.CanUse(type))
            self.OpenDialog((int)type, () => Grant(type, o), self.RecheckGameLose);
    }

    /// <summary>Offers a revive; declining it loses the level.</summary>
    public static void ResurrectionAD(this MainLevelComponent self, E_RewardAd type, object? o)
    {
        if (type is not (E_RewardAd.Tool_OpenCarSpawnPoint or E_RewardAd.Tool_RefreshPeopleGroup))
            UXDebug.Log("类型错误", UXDebug.FilterName.Game);
        var kind = type == E_RewardAd.Tool_RefreshPeopleGroup ? SortReviveDialog : BayReviveDialog;
        self.OpenDialog(kind, Revive, () => EventMgr.Instance.EventTrigger(E_Event.GameLose));

        void Revive()
        {
            Grant(type, o);
            OrvikGlobalParam.OrvikEventRescurrection();
            if (type == E_RewardAd.Tool_OpenCarSpawnPoint)
                self.Tool_RefreshPeopleGroup();
        }
    }

    public static void Tool_OpenCarSpawnPoint(this MainLevelComponent self, SpawnPoint? openSpawnPoint) =>
        self.Info.AllCarCheckPointPairs.Values.FirstOrDefault(bay => bay.point == openSpawnPoint)?.Unlock();

    /// <summary>Trades colours between the vehicles in the lot so that those the queue needs come to the front.</summary>
    public static void Tool_RefreshCar(this MainLevelComponent self)
    {
        var cars = self.Info.AllCars.FindAll(car => !car.IsInstantiate);
        var slots = cars.ConvertAll(car => new RefreshSlot(car.SeatCount, car.Layer, car.Type));
        RefreshRules.Recolour(slots, [.. self.Info.EntityPeopleList.Select(people => people.Type).Distinct()]);
        foreach (var (car, slot) in cars.Zip(slots))
            car.RefreshType(slot.Colour);
    }

    public static void Tool_RefreshPeopleGroup(this MainLevelComponent self)
    {
        self.isDuringUseFunc = true;
        self.Tool_RefreshPeopleGroupAsync().Forget();
    }

    /// <summary>Draws a new passenger order that starts with the colours the vehicles in the bays still need.</summary>
    public static async Task Tool_RefreshPeopleGroupAsync(this MainLevelComponent self)
    {
        await Wait.Until(() => self.currentVipCarInPark is null, self.Lifetime);
        self.After(3, MainLevelComponent.EnableButtons);
        EventDispatcher.Custom.DispatchEvent(EventRef.showRefreshPeopleEffect);

        // A passenger who has claimed a seat keeps his colour: his seat no longer counts as free.
        var info = self.Info;
        var places = info.AllPeopleCheckPointPairs.Values.Where(place => place.Entity is not { HasSeat: true }).ToList();
        var needed = info.AllCarCheckPointPairs.Values.Where(bay => !bay.point.isVIP).Select(bay => bay.Entity).OfType<Car>()
            .SelectMany(car => Enumerable.Repeat(car.Type, car.CurSeat));
        var order = RandomLevelTypeList(info.AllCars, places.Count, info.levelDiffs);
        ResortRules.Arrange(order, needed, places.Count(place => place.Entity is not null));
        foreach (var (place, colour) in places.Zip(order))
        {
            place.type = colour;
            place.Entity?.RefreshType(colour);
        }
        self.After(2, () =>
        {
            self.isDuringUseFunc = false;
            if (!info.IsLookAD && !info.IsTakeVIPCar)
                self.RecheckGameLose();
        });
    }

    private static void Grant(E_RewardAd type, object? o) =>
        EventMgr.Instance.EventTrigger(E_Event.Enum_RewardAdCallback, type, o);

    // A video can end after the level has; its answer must reach neither this board nor the next.
    private static void OpenDialog(this MainLevelComponent self, int kind, Action paid, Action declined)
    {
        self.Info.IsLookAD = true;
        UIToolkit.OpenToolUsedPanel(kind, () => Answer(paid), () => Answer(declined));

        void Answer(Action action)
        {
            self.Info.IsLookAD = false;
            if (!self.Info.IsOver)
                action();
        }
    }
}
