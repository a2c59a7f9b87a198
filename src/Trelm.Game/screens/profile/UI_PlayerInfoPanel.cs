/*
 * Lets the player try on heads and frames against the live data, and undoes on closing what was
 * not saved. A change of iconId or frameId redraws the portrait and its grid, while tempHeadId and
 * tempFrameId hold the pair to go back to. Commit moves that pair forward to what is worn, and
 * Settle writes it back after a close. Names are left to NameEditor, which calls Commit when it
 * saves.
 */
namespace Zeltar;

/// <summary>The profile dialog. A head or frame is worn as soon as it is picked, and put back on closing unless saved.</summary>
public sealed class UI_PlayerInfoPanel : IView, IBindsPlayerData
{
    private const float SettleSeconds = 0.4f;

    private Node windows = null!;
    private Toggle toggle1 = null!;
    private PictureGrid heads = null!;
    private PictureGrid frames = null!;
    private NameEditor nameEditor = null!;
    private string tempHeadId = "";
    private string tempFrameId = "";
    /// <summary>
    /// False between a close and its Settle, so that the write-back runs once although both the
    /// timer and the next opening call it.
    /// </summary>
    private bool isSettled = true;

    private static DataManager Data => DataManager.Instance;

    public override void OnAwake()
    {
        windows = transform.At("Windows");
        toggle1 = windows.At<Toggle>("Toggle1");
        // Comes before the two binding steps, which hand out its methods as handlers.
        nameEditor = new NameEditor(windows, Commit);
        FindRef();
        BindBtnAndToggleFunc();
        BindingValue();
    }

    public override void OpenAnim() => windows.PopIn();

    public override void OnShow(object?[] args)
    {
        // Must precede RememberPictures: on an opening within 0.4 seconds of the close, the
        // unsaved pictures are still worn and would become the pair to go back to.
        Settle();
        RememberPictures();
        nameEditor.Reset();
        toggle1.IsOn = true;
        // Comes last, since Settle may have changed frameId and so brought the frames forward.
        ShowGrid(heads, to1stPage: true);
    }

    public override void OnHide()
    {
        isSettled = false;
        Timers.After(SettleSeconds, Settle);
    }

    public void BindingValue()
    {
        RememberPictures();
        Data.iconId.BindCustomHandler(PlayerIconChange);
        Data.frameId.BindCustomHandler(PlayerFrameChange);
        Data.playerName.BindCustomHandler(nameEditor.PlayerNameChange);
        Data.changeNameCheckCount.BindCustomHandler(nameEditor.ChangeCheckCount);
    }

    public void RemoveBindingValue()
    {
        Data.iconId.UnBindCustomHandler(PlayerIconChange);
        Data.frameId.UnBindCustomHandler(PlayerFrameChange);
        // Matches the bound handler only while nameEditor is still the same object.
        Data.playerName.UnBindCustomHandler(nameEditor.PlayerNameChange);
        Data.changeNameCheckCount.UnBindCustomHandler(nameEditor.ChangeCheckCount);
    }

    private void FindRef()
    {
        var cell = transform.GetInChildren<Grid_HeadIcon>(includeInactive: true)!;
        var dotCtrl = windows.At("DotCtrl");
        var rows = DataMgr.headIconData;
        heads = new PictureGrid(windows.At("ScrollView1"), cell, dotCtrl, rows.headIconList, Grid_HeadIcon.Kind.Head);
        frames = new PictureGrid(windows.At("ScrollView2"), cell, dotCtrl, rows.borderIconList, Grid_HeadIcon.Kind.Frame);
        // Adds as many copies as the larger grid has pages; ChangeDot hides the dots past the
        // shown grid's count.
        for (var i = Math.Max(heads.Pages, frames.Pages); i > 0; i--)
            dotCtrl.Children[0].Copy().SetParent(dotCtrl, keepWorldPose: false);
    }

    private void BindBtnAndToggleFunc()
    {
        toggle1.WhenChosen(() => ShowGrid(heads, to1stPage: true));
        windows.At<Toggle>("Toggle2").WhenChosen(() => ShowGrid(frames, to1stPage: true));
        windows.OnClick("btn_Quit", () => UIManager.HideView(E_UIPanel.UI_PlayerInfoPanel));
        windows.OnClick("btn_Save", nameEditor.CheckLegal);
    }

    private void PlayerIconChange(string old, string id)
    {
        windows.At<Image>("img_PlayerHeadIcon").Picture = DataMgr.headIconData.GetHead(id);
        ShowGrid(heads, to1stPage: false);
    }

    private void PlayerFrameChange(string old, string id)
    {
        windows.At<Image>("img_PlayerHeadIcon/img_PlayerBorder").Picture = DataMgr.headIconData.GetFrame(id);
        ShowGrid(frames, to1stPage: false);
    }

    private void ShowGrid(PictureGrid grid, bool to1stPage)
    {
        (grid == heads ? frames : heads).Hide();
        grid.Show(to1stPage);
    }

    private void RememberPictures() => (tempHeadId, tempFrameId) = (Data.iconId.Value, Data.frameId.Value);

    private void Commit()
    {
        // From here on Settle restores the pictures worn now, so closing right after a save
        // changes nothing.
        RememberPictures();
        Data.M_PlayerInfo.Save();
    }

    // Runs shortly after a close, or at the next opening if that comes first.
    private void Settle()
    {
        if (isSettled)
            return;
        isSettled = true;
        Data.iconId.Value = tempHeadId;
        Data.frameId.Value = tempFrameId;
        Data.M_PlayerInfo.Save();
        EventDispatcher.Custom.DispatchEvent(EventRef.UpdatePlayerNameAndInfo);
    }
}
