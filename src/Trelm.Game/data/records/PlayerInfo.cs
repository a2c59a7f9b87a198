/*
 * Holds the name, chosen icon and frame, unlocked ones and renames left of the profile; edits to
 * the fields reach the store only when Save writes the whole record.
 */
namespace Zeltar;

public partial class DataManager
{
    /// <summary>The player's profile.</summary>
    public class PlayerInfo
    {
        public const int Renames = 3;

        public string playerName = "Player";
        public string iconId = "1";
        public string frameId = "1";
        public List<string> unLockedFrameIconList = [];
        public List<string> unLockedIconList = [];

        /// <summary>Renames left.</summary>
        public int nameCheckCount = Renames;

        public void Save() => RecordStore.Save(DataKey.PLAYERINFO, this);
    }
}
