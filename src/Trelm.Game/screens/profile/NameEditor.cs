namespace Zeltar;

/// <summary>
/// The profile's name field. What is typed stays in the dialog: only a name that moderation has answered for reaches
/// the player's data, from where any save or score report would carry it off.
/// </summary>
internal sealed class NameEditor
{
    private const int Online = 1;
    private const int NameCheck = 1;
    private const string Saved = "保存成功";
    private const string CheckFailed = "检测不通过,网络请求失败";

    private readonly Text txt_name;
    private readonly Text changeCountText;
    private readonly Button btn_Change;
    private readonly InputField input;
    private readonly Action commit;

    /// <summary>The name whose check is outstanding.</summary>
    private string? sentName;

    /// <param name="window">The dialog's body.</param>
    /// <param name="commit">Makes the profile, as it stands, the stored one.</param>
    public NameEditor(Node window, Action commit)
    {
        this.commit = commit;
        txt_name = window.At<Text>("txt_name");
        changeCountText = window.At<Text>("ChangeCount");
        btn_Change = window.At<Button>("btn_Change");
        input = window.At<InputField>("InputField (Legacy)");
        btn_Change.Clicked += input.Focus;
        input.Changed += typed => txt_name.Value = typed;
        OrvikSDKManager.I.SensitiveInfoResult += SensitiveInfoResultCheck;
    }

    private static DataManager Data => DataManager.Instance;

    private static ISDK Sdk => OrvikSDKManager.I.sdkInterface;

    /// <summary>Drops what was typed.</summary>
    public void Reset() => PlayerNameChange("", Data.playerName.Value);

    public void PlayerNameChange(string old, string name)
    {
        txt_name.Value = name;
        input.SetQuietly(name);
    }

    public void ChangeCheckCount(int old, int left)
    {
        changeCountText.Value = $"{left}/{DataManager.PlayerInfo.Renames}";
        btn_Change.Interactable = input.Interactable = left > 0;
    }

    /// <summary>Saves the pictures, and sends a changed name to be checked.</summary>
    public void CheckLegal()
    {
        if (sentName is not null)
            return;
        commit();

        // The label, unlike the field, holds the whole of an unedited name that is over the field's limit.
        var name = txt_name.Value;
        if (Data.changeNameCheckCount.Value <= 0 || name == Data.playerName.Value || string.IsNullOrWhiteSpace(name))
        {
            Reset();
            TipManager.ShowTip(Saved);
        }
        else if (Sdk.GetNetworkingStateStatic() == Online)
        {
            sentName = name;
            Sdk.CheckThirdSensitiveInfoStatic(NameCheck, name, "");
        }
        else
        {
            Reset();
            TipManager.ShowTip(CheckFailed);
        }
    }

    private void SensitiveInfoResultCheck(SensitiveInfoResult result)
    {
        if (sentName is not { } name)
            return;
        sentName = null;
        if (result is not { code: "200", data.levelFlag: var accepted })
        {
            TipManager.ShowTip(CheckFailed);
            Log.Info("检测不通过！！！,网络请求失败");
            return;
        }
        Data.playerName.Value = accepted ? name : DataManager.RandomPlayerName();
        Data.changeNameCheckCount.Value--;
        commit();
        TipManager.ShowTip(accepted ? Saved : "检测到玩家名称带有敏感词,已为您随机分配系统名称");
        Log.Info(accepted ? "检测通过：合规！！" : "检测不通过！！！");
        EventDispatcher.Custom.DispatchEvent(EventRef.UpdatePlayerNameAndInfo);
    }
}
