namespace Zeltar;

public sealed partial class MainLevelComponent
{
    /// <summary>A passenger has started to board: the queue closes up and the next passenger appears.</summary>
    public void Event_PeopleByCar(People item)
    {
        LevelMgr.Instance.SetCheckTime();
        var queue = Info.EntityPeopleList;
        for (var i = queue.IndexOf(item) + 1; i < queue.Count; i++)
            queue[i].MoveID--;
        queue.Remove(item);
        Info.AsyncRemovePeopleIDList.Add(item.ID);
        Info.AsyncCreatePeopleCount++;
        this.CallPeopleCreate();

        var left = --Info.CurMaxPeopleCount;
        EventMgr.Instance.EventTrigger(E_Event.Int_PeopleMaxCountChange, left);
        OrvikGlobalParam.peopleCount = left;
        if (left == 0)
            AudioMgr.Instance.GiveWayToWin();
        UXDebug.Log("事件监听 - 关卡角色进入车辆" + left, UXDebug.FilterName.Game);
        if (item is { isActivityMan: true, activityObject: { } prop })
        {
            prop.SetActive(false);
            EventDispatcher.Custom.DispatchEvent(EventRef.TurkeyRun, prop.Position);
        }
    }

    /// <summary>A vehicle is full and joins the departure queue.</summary>
    public void InformACarLeave(Car car)
    {
        AudioMgr.Instance.PlayAudioOneShot(E_Audio.SeatMax);
        Info.AsyncRemoveCar.Add(car);
        Info.AsyncLeaveCar.Add(car);
        Info.EntityCarList.Remove(car);
        EventDispatcher.Custom.DispatchEvent(EventRef.CarLevel);
    }

    /// <summary>Thaws every frozen vehicle by one move.</summary>
    public void CheckIceCar()
    {
        for (var i = Info.IceCars.Count - 1; i >= 0; i--)
        {
            var car = Info.IceCars[i];
            if (--car.Info.carIce.Count > 0)
                continue;
            Info.IceCars.RemoveAt(i);
            car.Model.Arrow.SetActive(true);
        }
    }

    /// <summary>Reveals every hidden vehicle that has nothing in front of it.</summary>
    public void CheckHideCar()
    {
        for (var i = Info.HideCars.Count - 1; i >= 0; i--)
        {
            var car = Info.HideCars[i];
            if (car.Layer != 0)
                continue;
            car.Reveal();
            car.InstantiatePlayAnim();
            Info.HideCars.RemoveAt(i);
        }
    }

    /// <summary>The queue's points from one place forward to another, both included.</summary>
    public Vector3[] GetPeopleMovePath(int lastID, int curID)
    {
        var points = SpawnPointController.Instance.peopleMovePoint;
        var from = Math.Clamp(lastID, 0, points.Count - 1);
        var path = new Vector3[Math.Max(from - curID + 1, 0)];
        for (var i = 0; i < path.Length; i++)
            path[i] = points[from - i];
        return path;
    }

    /// <summary>The place a passenger should stand on; when it is not his present one, also the way there.</summary>
    public int GetPeopleMovePath2(People people, ref Vector3[] path)
    {
        var place = Info.EntityPeopleList.IndexOf(people);
        if (place < 0 || place == people.MoveID)
            return people.MoveID;
        path = GetPeopleMovePath(people.MoveID, place);
        return place;
    }
}
