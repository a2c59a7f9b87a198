namespace Zeltar;

/// <summary>The main progress record.</summary>
public class PlayerData
{
    /// <summary>Index of the next main level; screens show one more.</summary>
    public int level;

    /// <summary>Only carried along: the balance is <see cref="DataManager.coinNum"/>.</summary>
    public int coin;

    public List<int> mainLevelAward = [];

    public static void InitNewPlayerData(ref PlayerData playerData) => playerData = new PlayerData();

    public void Init(PlayerData data)
    {
        level = Math.Max(0, data.level);
        coin = data.coin;
        mainLevelAward = data.mainLevelAward;
    }

    /// <summary>Loads the record and tells the game whether this is a new player.</summary>
    public Task Instantiate()
    {
        var stored = RecordStore.Load<PlayerData>(ConstData.PlayerDataJson);
        if (stored.level < 0)
        {
            Log.Notice($"{Run.Current.Data.PathOf(PreferenceStore.FileName)}: \"level\" in \"{ConstData.PlayerDataJson}\" "
                + $"was {stored.level}, below zero, and is now 0");
        }
        Init(stored);
        DataMgr.Instance.unLockLocationCount = level;
        SaveData();
        EventMgr.Instance.EventTrigger(E_Event.Bool_FirstPlayGame, level == 0);
        return Task.CompletedTask;
    }

    public void SaveData()
    {
        MiniGameSolution.PlayerPrefs.SetString(ConstData.PlayerDataJson, PlainJson.Write(this));
        MiniGameSolution.PlayerPrefs.Save();
    }

    public void Dispose() => SaveData();

    public void ClearData()
    {
        Init(new PlayerData());
        SaveData();
    }

    /// <summary>Progress travels with the cloud archive, so there is nothing to send.</summary>
    public void UploadData()
    {
    }

    /// <summary>Adds the awards of earlier levels that are missing, latest first, without saving.</summary>
    public void InitMainLevelAward()
    {
        for (var id = level - 1; id >= 1; id--)
        {
            if (DataMgr.MainLevelAwardData.GetAwardID(id) != 0 && !mainLevelAward.Contains(id))
                mainLevelAward.Add(id);
        }
    }

    /// <summary>A single number as a record.</summary>
    public class Num(int num)
    {
        public int num = num;
    }
}
