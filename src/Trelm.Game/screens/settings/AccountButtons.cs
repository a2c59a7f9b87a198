/*
 * Wires the account buttons of the settings window to the platform and listens for its account
 * events. The owner calls AddEvent once the window is built, Reset at each showing and RemoveEvent
 * on destruction. Deletion goes through the "Tips" node, whose "Yes" closes it and then asks the
 * platform.
 */
namespace Zeltar;

/// <summary>The settings' account deletion with its confirmation. Signing in and out is wired, but never offered.</summary>
internal sealed class AccountButtons
{
    private const int Succeeded = 1;
    private const int SignedIn = 1;

    private static readonly int[] AccountEvents = [EventRef.SDKLogin, EventRef.SDKLogOff, EventRef.SDKLogOut];

    private readonly Node window;
    private readonly Node accountTips;

    public AccountButtons(Node window)
    {
        this.window = window;
        accountTips = window.At("Tips");
        window.OnClick("btn_Login", Login);
        window.OnClick("btn_Logout", LogOut);
        window.OnClick("btn_AccountOff", () => accountTips.SetActive(true));
        accountTips.OnClick("No", () => accountTips.SetActive(false));
        accountTips.OnClick("Yes", DeleteAccount);
    }

    private static ISDK Sdk => OrvikSDKManager.I.sdkInterface;

    public void AddEvent()
    {
        foreach (var id in AccountEvents)
            EventDispatcher.Custom.AddListener(id, OnAccountEvent);
    }

    public void RemoveEvent()
    {
        // Uses the same ids and handler as AddEvent, so that each registration is undone.
        foreach (var id in AccountEvents)
            EventDispatcher.Custom.RemoveListener(id, OnAccountEvent);
    }

    public void Reset()
    {
        accountTips.SetActive(false);
        HandleLogin();
    }

    private static void Login()
    {
        SDKMgr.Instance.clickLogin = true;
        // Signed out opens the login; signed in as a visitor, or with no linked account, opens the
        // binding. When the user info is null neither pattern matches and nothing opens.
        if (Sdk.ServerLoginStateStatic() != SignedIn)
            Sdk.ServerLoginAppStatic();
        else if (OrvikSDKManager.I.LoginGetUserInfo() is { userInfo.visitorFlag: true } or { accountInfo: null or [] })
            Sdk.VisitorBindAccount();
    }

    private static void LogOut()
    {
        // Saves the archive while the user is still signed in.
        CloudArchiveMgr.Instance.SaveImmediately();
        Sdk.ServerLoginExitStatic();
    }

    private void DeleteAccount()
    {
        Reset();
        Sdk.DoAccountLoginOffStatic();
    }

    private void OnAccountEvent(object? code)
    {
        // Matches only a boxed int equal to 1; null or another type is ignored.
        if (code is Succeeded)
            HandleLogin();
    }

    private void HandleLogin()
    {
        window.At("btn_Login").SetActive(false);
        window.At("btn_Logout").SetActive(false);
    }
}
