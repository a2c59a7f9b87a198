/*
 * Draws a collectible as two stacked pictures and ties the fill of the coloured one to a level's
 * progress. Both Init methods end in RefreshComponent, which sets the texts and pictures, follows
 * or drops the level, and only then activates the node. Disabling the card lets go of the level,
 * so a hidden card is not redrawn by its progress.
 */
namespace Zeltar;

/// <summary>A collectible's card: its colour picture fills over the grey one as the level goes on. It starts hidden.</summary>
public sealed class Item_Award : Component
{
    private MainLevelInfo? followed;

    public bool CanClick { get; set; }

    public Award? data { get; private set; }

    private Image img_AwardGray => Node.At<Image>("AwardGrayImg");

    private Image img_AwardHeight => Node.At<Image>("AwardGrayImg/AwardHeightImg");

    private Text txt_Progress => Node.At<Text>("ProgressText");

    /// <summary>Shows the running level's collectible, following the level's progress.</summary>
    public void Init()
    {
        var table = DataMgr.MainLevelAwardData;
        data = table.GetAward();
        if (data is not null)
        {
            Init(data.name, data.sprite, data.sprite_gray, isListen: true);
        }
        else if (table.awards is [var first, ..])
        {
            Init("敬请期待", first.sprite, first.sprite_gray, isListen: false);
            // RefreshComponent has just filled the picture, as it does when no level is followed,
            // so it is emptied again for a collectible still to come.
            img_AwardHeight.FillAmount = 0;
        }
    }

    public void Init(string name, Picture sprite, Picture sprite_gray, bool isListen) =>
        RefreshComponent(name, sprite, sprite_gray, isListen);

    protected override void OnCreate()
    {
        Node.Require<Button>().Clicked += OpenAlbum;
        Node.SetActive(false);
    }

    protected override void OnDisable()
    {
        data = null;
        Follow(null);
    }

    private void RefreshComponent(string name, Picture sprite, Picture sprite_gray, bool toListen)
    {
        Node.At<Text>("AwardName").Value = StringLocalization.getStr(name);
        img_AwardGray.Picture = sprite_gray;
        img_AwardHeight.Picture = sprite;
        Follow(toListen ? LevelMgr.Level?.Info : null);
        // Draws the present state at once instead of waiting for the next event. With no level
        // followed, 1 shows the full colour picture, and the percentage written with it is blanked
        // below.
        ListenLevelProgressChange(followed?.LevelProgress ?? 1);
        if (followed is null)
            txt_Progress.Value = "";
        Node.SetActive(true);
    }

    private void Follow(MainLevelInfo? level)
    {
        // Leaving the old level first keeps a repeated Init from subscribing twice.
        followed?.OnLevelProgressChange -= ListenLevelProgressChange;
        followed = level;
        followed?.OnLevelProgressChange += ListenLevelProgressChange;
    }

    private void ListenLevelProgressChange(float progress)
    {
        UXDebug.Log("------进度变化");
        txt_Progress.Value = PanelParts.Percent(progress);
        img_AwardHeight.FillAmount = progress;
    }

    private void OpenAlbum()
    {
        if (CanClick)
            UIManager.ShowView(E_UIPanel.UI_AwardCollectiblePanel, E_UITrans.Top);
    }
}
