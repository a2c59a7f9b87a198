/*
 * Answers the game's account calls locally, with the device's id as the user's id. State and user
 * info are returned directly, while login, logout, deletion and the name check report through a
 * named callback, with a failure code when the settings say offline. Deletion relies on Cloud to
 * erase the archives.
 */
namespace Trelm.Services;

/// <summary>The player's account: a visitor who is always signed in, known by the device's id.</summary>
internal sealed class Account(UserSettings settings, Answers answers, Device device, Cloud cloud, Pages pages, Toasts toasts)
{
    private const int SignedIn = 1;

    private int Outcome => settings.Offline ? Answers.Failed : Answers.Succeeded;

    [Native]
    public int ServerLoginStateStatic() => SignedIn;

    [Native]
    public string ServerLoginSupportItemInfoStatic() => "[]";

    [Native]
    public string ServerLoginGetUserInfoStatic() => RecordJson.Write(new
    {
        userId = device.GetDeviceId(),
        accountInfo = Array.Empty<object>(),
        userInfo = new { deviceId = device.GetDeviceId(), visitorFlag = true },
    });

    /// <summary>
    /// userInfo is itself a string of JSON, the same text that ServerLoginGetUserInfoStatic
    /// returns.
    /// </summary>
    [Native]
    public void ServerLoginAppStatic() =>
        answers.Send("loginCallback", new { code = Outcome, userInfo = ServerLoginGetUserInfoStatic() });

    [Native]
    public void ServerLoginExitStatic() => answers.Send("loginOutCallback", new { code = Outcome });

    [Native]
    public void DoAccountLoginOffStatic()
    {
        // Erases the cloud archives only; the device id stays, so the player remains signed in.
        // The callback follows at once, without waiting for the page to be closed.
        var erased = cloud.TryErase();
        if (erased)
            pages.Show("accountDeleted");
        else
            toasts.ShowFailure();
        answers.Send("loginOffCallback", new { code = erased ? Answers.Succeeded : Answers.Failed });
    }

    /// <summary>Name moderation. Every name passes: a player here shares a score board with friends at most.</summary>
    [Native]
    public void CheckThirdSensitiveInfoStatic(int kind, string? text, string? scene) => answers.Send(
        "checkThirdSensitiveInfoCallback",
        new { code = settings.Offline ? "503" : "200", data = new { levelFlag = !settings.Offline } });
}
