namespace Trelm.Content;

/// <summary>Shows the player's own head, as the profile does inside a frame.</summary>
internal sealed class WearersHead : Component
{
    protected override void OnEnable()
    {
        // A panel may be made before the tables are read.
        if (DataMgr.headIconData.headIconList.Count > 0)
            Node.Require<Image>().Picture = DataMgr.headIconData.GetHead(DataManager.Instance.iconId.Value);
    }
}
