namespace Zeltar;

/// <summary>The player's switches, each 0 or 1. They stay on the device: the cloud archive does not carry them.</summary>
public class SettingData
{
    public int audioMute;
    public int musicMute;
    public int vibrate = 1;
    public int colorBlindness;

    public void Init(SettingData data)
    {
        audioMute = data.audioMute;
        musicMute = data.musicMute;
        vibrate = data.vibrate;
        colorBlindness = data.colorBlindness;
    }

    public void Instantiate()
    {
        if (RecordStore.LoadStored<SettingData>(ConstData.SettingDataJson) is { } stored)
            Init(stored);
        else
            SaveData();
    }

    public void SaveData() => MiniGameSolution.PlayerPrefs.SetString(ConstData.SettingDataJson, PlainJson.Write(this));

    public void Dispose() => SaveData();

    public void ClearData()
    {
        Init(new SettingData());
        SaveData();
    }
}
