/*
 * Hands a tap, with the bay found among the node's parents, to the running level; a successful
 * share raises the reward event for that bay and then reports it.
 */
namespace Zeltar;

/// <summary>Offers to open a locked bay when it is tapped.</summary>
public sealed class SpawnPointColliderTrigger : Component, ITapListener
{
    public static ref bool isFirstShare => ref Run.Local<Sharing>().IsFirst;

    private SpawnPoint? Bay => Node.GetInParents<SpawnPoint>();

    /// <summary>
    /// Without a running level the tap does nothing.
    /// </summary>
    public void OnTap() => LevelMgr.Level?.PlayAD(E_RewardAd.Tool_OpenCarSpawnPoint, Bay);

    /// <summary>Opens the bay as the reward for sharing the game.</summary>
    public void OnShareSuccess()
    {
        Log.Info("分享成功 -> 分享停泊车位解锁");
        // The bay travels as an object, which the level's reward callback casts back.
        EventMgr.Instance.EventTrigger<E_RewardAd, object?>(
            E_Event.Enum_RewardAdCallback, E_RewardAd.Tool_OpenCarSpawnPoint, Bay);
        var (name, description) = ("UnlockCarPoint_Share", "分享解锁停车位");
        var parameters = new Dictionary<string, object> { ["MainLevel"] = DataMgr.PlayerData.level + 1 };
        SDKMgr.Instance.UploadPointData(name, description, parameters);
        SDKMgr.Instance.UpdateChannelReport(name, description, parameters);
    }

    private sealed class Sharing
    {
        public bool IsFirst = true;
    }
}
