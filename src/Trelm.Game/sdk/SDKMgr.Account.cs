/*
 * Carries account results from the facade into the game: badge, cloud archive and quit. Each
 * handler first passes the result's code to the UI event bus through Announce, so listeners hear
 * of failures too, and then acts on success. clickLogin links two of them: LoginCallBack requests
 * the archive only while it is set, and downDataCallBack reads it to choose between asking the
 * player and loading directly.
 */
namespace Zeltar;

// Handlers for the facade's account events. The game offers no sign-in, so nothing subscribes them.
public sealed partial class SDKMgr
{
    private const int Succeeded = 1;

    /// <summary>The player, not the platform, started the sign-in under way.</summary>
    public bool clickLogin;

    public void LoginCallBack(LoginResult result)
    {
        Announce(EventRef.SDKLogin, result);
        if (result.code != Succeeded)
        {
            Log.Info("登录失败");
            return;
        }

        // A null answer or null userInfo fails the pattern just as a visitor does, so no archive
        // is requested; the badge below still goes.
        if (OrvikSDKManager.I.LoginGetUserInfo() is { userInfo.visitorFlag: false } && clickLogin)
            OrvikSDKManager.I.sdkInterface.ServerLoginGetDataStatic("CloudArchive");

        BadgeManager.Instance.SubBadge(BadgeName.Login);
    }

    public void Login_Out(SdkResult result)
    {
        Announce(EventRef.SDKLogOut, result);
        if (result.code == Succeeded)
            BadgeManager.Instance.AddBadge(BadgeName.Login);
    }

    /// <summary>The account was deleted.</summary>
    public void Login_Off(SdkResult result)
    {
        Announce(EventRef.SDKLogOff, result);
        if (result.code != Succeeded)
        {
            TipManager.ShowTip("账号注销失败,请稍后再试");
            return;
        }

        // Reached only on success, so a failed deletion leaves the local data alone. The quit
        // comes last, after the data is cleared.
        BadgeManager.Instance.AddBadge(BadgeName.Login);
        CloudArchiveMgr.Instance.ClearData();
        Run.Current.RequestQuit();
    }

    public void upLoadDataCallBack(UploadDataResult result)
    {
        Announce(EventRef.SDKLogUpLoadData, result);
        Log.Info($"上传数据{(result.code == Succeeded ? "成功" : "失败")} key=[{result.key}]");
    }

    public void downDataCallBack(DownDataResult result)
    {
        Announce(EventRef.SDKLogDownLoadData, result);
        Log.Info($"下载数据 key=[{result.key}] value=[{result.value}]");
        if (result.code != Succeeded || string.IsNullOrEmpty(result.value))
            return;

        if (clickLogin)
        {
            // Cleared before parsing, so an unreadable archive also ends the player's request and
            // a later download takes the other branch.
            clickLogin = false;

            // Offering an unreadable archive would invite the player to swap their progress for an empty one.
            if (!RecordJson.TryRead(result.value, out PlayerCouldArchive? archive) || archive.playerData is null)
                return;
            CloudArchiveMgr.Instance.downLoadPlayerCouldArchive = archive;
            UIManager.ShowView(E_UIPanel.UI_CloudArchivePanel, E_UITrans.System);
        }
        else
        {
            CloudArchiveMgr.Instance.DownLoadTemp(result.value).Forget();
        }
    }

    /// <summary>
    /// Listeners get the bare code; the key and value of a transfer stay with the handler.
    /// </summary>
    private static void Announce(int uiEvent, SdkResult result) => EventDispatcher.Custom.DispatchEvent(uiEvent, result.code);
}
