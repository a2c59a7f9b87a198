namespace Zeltar;

public static partial class MainLevelComponentSystem
{
    /// <summary>Reserves the VIP bay for a vehicle and sends the plane to fetch it.</summary>
    public static void Tool_CallCar(this MainLevelComponent self, Car car)
    {
        var vip = self.Info.AllCarCheckPointPairs.Values.FirstOrDefault(bay => bay is { point.isVIP: true, Entity: null });
        if (vip is null)
        {
            UXDebug.Log("当前不存在未使用的 VIP 停泊车位");
            return;
        }
        self.Info.IsTakeVIPCar = true;
        vip.point.SwitchLockObj(true);
        vip.Entity = car;
        car.IsCanMove = false;

        // The tutorial's hand must not go on pointing at a vehicle that has flown away.
        if (MainLevelComponent.IsTutorial)
            UIManager.HideView(E_UIPanel.UI_NoviceGuidePanel);
        PoolMgr.Instance.GetObj(DataMgr.PrefabData.GetPrefab(E_PrefabType.Plane)!).Require<PlaneComponent>().Init(car, vip.point);
    }

    /// <summary>Serves a parked vehicle ahead of the queue, as soon as no other VIP vehicle is being served.</summary>
    public static async Task SelectPeopleToVipCollectCar(this MainLevelComponent self, Car car, int type)
    {
        car.vip_CarEffect = DataMgr.my_vip_carEffect.Instantiate(car.Node);
        await Wait.Until(() => self.currentVipCarInPark is null, self.Lifetime);
        car.Info.carType = E_CarType.VipCar;
        self.currentVipCarInPark = car;
        self.Info.EntityCarList.Add(car);
        self.SelectPeopleToVipCar(car, type);
    }

    /// <summary>
    /// Gives every free seat to a passenger of the colour: first to those in the queue, then to those yet to appear.
    /// </summary>
    public static void SelectPeopleToVipCar(this MainLevelComponent self, Car car, int type)
    {
        // The queue is searched afresh for each seat, since a passenger who boards at once makes another appear.
        while (car.IsHaveSeat && (Queued() ?? self.CallForward(type)) is { } next)
            next.SetLeaveTarget(car);
        self.Info.IsWaitRelife = false;

        People? Queued() => self.Info.EntityPeopleList.Find(people => people.Type == type && !people.HasSeat);
    }

    /// <summary>
    /// Lets the next unseen passenger of a colour appear now, by trading colours with the one whose turn it is.
    /// </summary>
    private static People? CallForward(this MainLevelComponent self, int type)
    {
        var unseen = self.Info.AllPeopleCheckPointPairs.Values.FirstOrDefault(at => at.Entity is null && at.type == type);
        if (unseen is null || self.NextPassenger() is not { } next)
            return null;
        (unseen.type, next.type) = (next.type, type);
        self.Info.AsyncCreatePeopleCount--;
        return self.CreatePeople(type);
    }
}
