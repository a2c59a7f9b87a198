/*
 * Ties developer buttons to boolean flags through a getter and a setter. BindAll builds the
 * switches and hooks Flip to their buttons; a tap sets the opposite of what IsOn reads, and
 * Refresh reads the flag again for the label. The record keeps no copy of the state, so Refresh
 * has to be called after a flag changes elsewhere.
 */
namespace Zeltar;

/// <summary>A button of the developer panel that flips a switch. It has a text key for each state.</summary>
internal sealed record DeveloperSwitch(Node Button, string WhenOn, string WhenOff, Func<bool> IsOn, Action<bool> Set)
{
    public static DeveloperSwitch[] BindAll(Node panel)
    {
        // Both lambdas of btn_UI capture this local, so it lives as long as they do and starts as
        // false at each binding.
        var noUI = false;
        DeveloperSwitch[] all =
        [
            new(panel.At("BtnSwitchNoAds"), "切有广", "切无广", () => OrvikAdParam.isNoAd, on => OrvikAdParam.isNoAd = on),
            new(panel.At("btn_limit"), "3个道具", "无限道具",
                () => MainLevelComponent.isUnlimited, on => MainLevelComponent.isUnlimited = on),
            new(panel.At("btn_Timer"), "目前使用本地时间", "目前使用网络时间", () => TimerSycnMgr.isGM, UseDeviceClock),
            new(panel.At("btn_UI"), "无UI", "有UI",
                () => noUI, on => EventDispatcher.Custom.DispatchEvent(EventRef.NoUITest, noUI = on)),
        ];
        foreach (var option in all)
            option.Button.Require<Button>().Clicked += option.Flip;
        return all;
    }

    public void Refresh() => Button.At<Text>("curAds").Value = StringLocalization.getStr(IsOn() ? WhenOn : WhenOff);

    private static void UseDeviceClock(bool on)
    {
        TimerSycnMgr.isGM = on;
        Prefs.SetInt(TimerSycnMgr.GMKey, on ? 1 : 0);
    }

    private void Flip()
    {
        Set(!IsOn());
        Refresh();
    }
}
