namespace Zeltar;

public static partial class MainLevelComponentSystem
{
    /// <summary>The highest roll of 0..9999 at which a picked passenger shows an emote.</summary>
    private const int WaitingEmoteRoll = 6000;

    /// <summary>The first parked vehicle of a colour with a free seat. Finding none may start the loss countdown.</summary>
    public static Car? GetSpawnPointCar(this MainLevelComponent self, int type)
    {
        foreach (var car in self.Info.EntityCarList)
        {
            if (car.Type == type && car.IsHaveSeat)
                return car;
        }
        if (self.Info.IsTakeVIPCar)
            self.Info.IsWaitRelife = false;
        else
            self.CheckGameLose();
        return null;
    }

    public static void PeopleMoveUpdate(this MainLevelComponent self)
    {
        // A passenger who boards leaves the list during his own step.
        var queue = self.Info.EntityPeopleList;
        for (int i = 0, count = queue.Count; i < count && i < queue.Count; i++)
            queue[i].Move();
    }

    /// <summary>Drops the check points of those who have just boarded or else, now and then, lets a few who wait emote.</summary>
    public static void CreatePeopleEmoji(this MainLevelComponent self)
    {
        var info = self.Info;
        if (info.AsyncRemovePeopleIDList.Count > 0)
        {
            foreach (var id in info.AsyncRemovePeopleIDList)
                info.AllPeopleCheckPointPairs.Remove(id);
            info.AsyncRemovePeopleIDList.Clear();
            info.EmojiTime = 0;
            return;
        }
        info.EmojiTime += Time.Delta;
        if (info.EmojiTime <= info.emojiTime)
            return;
        info.EmojiTime = 0;

        // Each is picked with the chance of picks left over people left, which draws different people without a second list.
        var queue = info.EntityPeopleList;
        var picks = Math.Min(Rng.Range(1, info.maxEmoCount), queue.Count - 1);
        for (var i = 0; picks > 0; i++)
        {
            if (Rng.Range(0, queue.Count - i) >= picks)
                continue;
            picks--;
            if (Rng.Range(0, 10000) <= WaitingEmoteRoll)
                VFXTarget.Play(E_FX.PeopleEmo_Wait, queue[i].Node);
        }
    }

    /// <summary>Refills a free queue place, if a passenger is still waiting to appear.</summary>
    public static void CallPeopleCreate(this MainLevelComponent self)
    {
        if (self.Info.AsyncCreatePeopleCount <= 0 || self.NextPassenger() is not { } next)
            return;
        self.Info.AsyncCreatePeopleCount--;
        self.CreatePeople(next.type);
    }
}
