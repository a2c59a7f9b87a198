using System.Text.Json;

namespace Zeltar;

/// <summary>
/// Mirrors the player's progress to the cloud. Until it is settled whether the cloud or the device holds the better
/// copy, it only pulls; from then on it only uploads.
/// </summary>
public class CloudArchiveMgr : MonoSingleton<CloudArchiveMgr>
{
    public const string key = "CloudArchive";

    // Seconds of game time.
    private const float UploadGap = 60;
    private const float EarliestUpload = 15;
    private const float LongestPullGap = 60;

    // The codes of the cloud's answers.
    private const int Succeeded = 1;
    private const int Failed = 0;
    private const int NoArchive = -6;
    private const int EmptyArchive = -10;
    private const int ServerError = -9999;

    public PlayerCouldArchive upLoadPlayerCouldArchive = new();
    public PlayerCouldArchive? downLoadPlayerCouldArchive = new();
    public bool inited;

    /// <summary>It is settled which copy counts.</summary>
    public bool isGetCloudArchive;

    /// <summary>The choice has been offered in this run.</summary>
    public bool showCloudArchivePanel;

    // When the last upload and the last repeated pull began, and the wait before the next pull.
    private float upLoadInterval = 30;
    private float lastTime2;
    private float reGetInterval = 5;

    // Between a restore's writes and its reload, the live state is part old and part new, and must not go up.
    private bool isRestoring;

    /// <summary>The stored data is the cloud's while the live data is not yet: nothing may be paid or counted.</summary>
    public bool IsRestoring => isRestoring;

    private static ISDK Sdk => OrvikSDKManager.I.sdkInterface;
    private static ICustomPlayerPrefs Store => MiniGameSolution.PlayerPrefs;
    private static bool IsStoredAsSettled => Store.GetInt(DataKey.ISGetCloudArchive, 0) == 1;

    public void Init()
    {
        isGetCloudArchive = IsStoredAsSettled;
        OrvikSDKManager.I.UploadCloudArchiveCallBack += UploadCloudArchiveCallBack;
        OrvikSDKManager.I.PullCloudArchiveCallBack += PullCloudArchiveCallBack;
        if (!isGetCloudArchive)
            Sdk.PullCloudArchive(key);
        inited = true;
    }

    /// <summary>From now on the device's copy counts, in later runs too.</summary>
    public void Settle()
    {
        isGetCloudArchive = true;
        isRestoring = false;
        Store.SetInt(DataKey.ISGetCloudArchive, 1);
    }

    /// <summary>Asks for an upload, which starts at most once a minute; what is written in between goes with the next.</summary>
    public void Save()
    {
        if (!inited || !isGetCloudArchive || isRestoring || Time.Now - upLoadInterval <= UploadGap)
            return;
        upLoadInterval = Time.Now;
        UploadSoon().Forget();
    }

    public void SaveImmediately()
    {
        // While unsettled, the cloud may hold the only copy of a reinstalling player's progress.
        if (Time.Now <= EarliestUpload || !IsStoredAsSettled)
            return;
        upLoadInterval = Time.Now;
        CreatePlayerCouldArchive();
        Upload("立刻上传云存档");
    }

    /// <summary>Wipes the progress on the device and in the cloud.</summary>
    public void ClearData()
    {
        Store.DeleteAll();
        upLoadPlayerCouldArchive = new PlayerCouldArchive();
        Upload("上传云存档");
    }

    public void CreatePlayerCouldArchive() => upLoadPlayerCouldArchive = PlayerCouldArchive.OfLiveState(DataManager.Instance);

    public void CreatePlayerCouldArchive_Pre() => upLoadPlayerCouldArchive.ReadFromStore();

    /// <summary>Writes the pulled archive into the store. The caller reloads, then calls <see cref="Settle"/>.</summary>
    public void DownLoadCouldArchive()
    {
        isRestoring = true;
        downLoadPlayerCouldArchive?.WriteToStore();
    }

    /// <summary>Weighs a pulled archive by its level alone. An unreadable one settles nothing, so it is pulled again.</summary>
    public async Task DownLoadTemp(string? result)
    {
        PlayerCouldArchive? archive;
        try
        {
            archive = RecordJson.Read<PlayerCouldArchive>(result);
        }
        catch (JsonException)
        {
            return;
        }
        if (archive is { playerData: null })
            return;
        downLoadPlayerCouldArchive = archive ?? downLoadPlayerCouldArchive;
        if (!IsAhead(archive))
        {
            Settle();
            return;
        }

        await Wait.Until(() => GameMgr.Instance.GameState == E_GameState.Level);
        if (showCloudArchivePanel || !IsAhead(archive))
            return;
        showCloudArchivePanel = true;
        UIManager.ShowView(E_UIPanel.UI_CloudArchivePanel, E_UITrans.System);
    }

    protected override void OnUpdate()
    {
        if (isGetCloudArchive || Time.Now - lastTime2 < reGetInterval)
            return;
        lastTime2 = Time.Now;
        reGetInterval = Math.Min(2 * reGetInterval, LongestPullGap);
        Sdk.PullCloudArchive(key);
    }

    private static bool IsAhead(PlayerCouldArchive? archive) => archive?.playerData?.level > DataMgr.PlayerData.level;

    // The wait lets the rest of a burst of writes go up with the first.
    private async Task UploadSoon()
    {
        await Wait.Seconds(1);
        CreatePlayerCouldArchive();
        Upload("上传云存档");
    }

    private void Upload(string logLabel)
    {
        var json = RecordJson.Write(upLoadPlayerCouldArchive);
        Log.Info($"<color=#ff0000>{logLabel}{json}</color>");
        Sdk.UploadCloudArchive(key, json);
    }

    private void PullCloudArchiveCallBack(PullCloudArchiveResult result)
    {
        Log.Info("游戏收到数据获取回调PullCloudArchiveCallBack：" + result.code);
        switch (result.code)
        {
            case Succeeded:
                Log.Info($"游戏数据获取成功:Key=[{result.key}] value=[{result.value}]");
                DownLoadTemp(result.value).Forget();
                OrvikGlobalParam.OrvikDownloadCloudArchive(1, string.IsNullOrEmpty(result.value) ? "0" : "1");
                break;
            case EmptyArchive or NoArchive:
                Log.Info((result.code == EmptyArchive ? "拉取数据为空" : "存档不存在") + result.msg);
                OrvikGlobalParam.OrvikDownloadCloudArchive(1, "0");
                Settle();
                break;
            default:
                Log.Info((result.code == ServerError ? "服务器异常报错" : "游戏数据获取失败") + result.msg);
                OrvikGlobalParam.OrvikDownloadCloudArchive(0, "0");
                if (result.code == Failed)
                    isGetCloudArchive = false;
                break;
        }
    }

    private void UploadCloudArchiveCallBack(UpLoadCloudArchiveResult result)
    {
        Log.Info("游戏收到数据上传回调UploadCloudArchiveCallBack：" + result.code);
        if (result.code is not (Succeeded or Failed))
            return;
        Log.Info(result.code == Succeeded ? $"游戏数据上传成功[{result.key}]" : "游戏数据上传失败" + result.msg);
        OrvikGlobalParam.OrvikUpLoadCloudArchive(result.code == Succeeded ? "1" : "0");
    }
}
