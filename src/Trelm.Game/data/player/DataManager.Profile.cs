/*
 * Holds the player's profile and the pictures unlocked for it. InitPlayerNameAndIconInfo loads the
 * record and binds the properties to it, and free pictures are added once their list has loaded.
 * It reads isVer1_4First, so LoginInfo must have run.
 */
namespace Zeltar;

// Name, head and frame.
public partial class DataManager
{
    public BindableProperty<string> playerName = new("");
    public BindableProperty<string> iconId = new("");
    public BindableProperty<string> frameId = new("");
    public BindableProperty<int> changeNameCheckCount = new(0);

    private PlayerInfo playerInfo = new();

    public PlayerInfo M_PlayerInfo => playerInfo;
    public List<string> unLockedIconList => playerInfo.unLockedIconList;
    public List<string> unLockedFrameIconList => playerInfo.unLockedFrameIconList;

    /// <summary>The name of a player who has not chosen one, or whose choice was refused.</summary>
    public static string RandomPlayerName() => "Player" + Rng.Range(1001, 99999);

    /// <summary>Unlocks a head.</summary>
    public void GetHead(string id)
    {
        // AddOnce reports whether the id was new, so a repeated unlock writes nothing.
        if (AddOnce(unLockedIconList, id))
            playerInfo.Save();
    }

    /// <summary>Unlocks a frame.</summary>
    public void GetFrame(string id)
    {
        if (AddOnce(unLockedFrameIconList, id))
            playerInfo.Save();
    }

    private void InitPlayerNameAndIconInfo()
    {
        var profile = playerInfo = RecordStore.Load<PlayerInfo>(DataKey.PLAYERINFO);

        // These three do not save: the profile screen tries values out, and saves when it closes.
        playerName = new(profile.playerName, (_, name) => profile.playerName = name);
        iconId = new(profile.iconId, (_, id) => profile.iconId = id);
        frameId = new(profile.frameId, (_, id) => profile.frameId = id);

        // The list may arrive after this method has returned, so code that follows can't count on
        // the free pictures being unlocked.
        AddressableMgr.Instance.LoadAssetAsync<SO_HeadIconData>(ConfigAddress.HeadIcons, UnlockFreePictures);
        changeNameCheckCount = Mirror(profile.nameCheckCount, count => profile.nameCheckCount = count, profile.Save);
        if (isVer1_4First)
        {
            // Setting the name does not save it; the change of the rename count on the next line
            // saves the whole profile, so the name goes first.
            playerName.Value = RandomPlayerName();
            changeNameCheckCount.Value = PlayerInfo.Renames;
        }
    }

    private void UnlockFreePictures(SO_HeadIconData? pictures)
    {
        if (pictures is null)
            return;
        // Not saved here: the free pictures are added again at each load, and AddOnce keeps them
        // from piling up in the stored list.
        foreach (var head in pictures.headIconList.Where(row => row.IsFree))
            AddOnce(unLockedIconList, head.m_id);
        foreach (var frame in pictures.borderIconList.Where(row => row.IsFree))
            AddOnce(unLockedFrameIconList, frame.m_id);
    }
}
