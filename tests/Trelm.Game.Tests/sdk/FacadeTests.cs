using Trelm.Services;

namespace Trelm.Game.Tests;

public sealed class FacadeTests : FacadeTest
{
    [Fact]
    public void ADroppedVideoRequestHearsNothingAndARepeatedAnswerPaysOnce()
    {
        Engine.MakeCurrent();
        List<string> heard = [];
        Facade.ShowVide(VideFlag.Flag2, watched => heard.Add($"first {watched}"));
        Engine.StepFor(1);
        Facade.ShowVide(VideFlag.Flag1, watched => heard.Add($"dropped {watched}"));
        Engine.StepFor(3.1);
        Answer("onVideoRewardedCallback", "{}");
        Answer("onVideoRewardedCallback", "{}");
        Facade.ShowVide(VideFlag.Flag3, watched => heard.Add($"third {watched}"));
        Engine.StepFor(1);
        Answer("onVideoRewardedCallback", "{'code':1}");

        Assert.Equal(["first True", "third False"], heard);
        Assert.Equal(["showVideoStatic(1)", "showVideoStatic(2)"], Calls);
    }

    // A step is "+" to pause or "-" to resume, and the source's number.
    [Theory]
    [InlineData("+0 -0", "True AppFocus, False AppFocus")]
    [InlineData("+0 +1 -1 -0", "True AppFocus, False AppPause")]
    [InlineData("+2 +0 -0 -1", "True ActiveTriggerPause")]
    [InlineData("+0 -1 +0", "True AppFocus, True AppFocus")]
    [InlineData("-1", "")]
    public void TheStrongestSourceHoldsThePause(string steps, string messages)
    {
        List<string> heard = [];
        MsgDispatcher.AddEventListener(GlobalEventType.NewGamePause, parms => heard.Add(string.Join(' ', parms!)));

        foreach (var step in steps.Split(' '))
            Facade.GamePause(step[0] == '+', (StateSource)(step[1] - '0'));

        Assert.Equal(messages, string.Join(", ", heard));
    }

    [Fact]
    public void TheBusForgetsANameWithItsLastListener()
    {
        List<object> heard = [];
        MsgDispatcher.EventHandler listener = parms => heard.AddRange(parms!);
        MsgDispatcher.AddEventListener("X", listener);
        MsgDispatcher.AddEventListener("X", listener);

        MsgDispatcher.RemoveEventListener("X", listener);
        MsgDispatcher.SendMessageGetKey("X", [1]);
        MsgDispatcher.RemoveEventListener("X", listener);

        Assert.Equal([1, "X"], heard);
        Assert.False(MsgDispatcher.HasEventListener("X"));
    }

    [Fact]
    public void TheBridgeLogsEachCallAfterItsKind()
    {
        var sdk = Facade.sdkInterface;
        Results["getPackageName"] = "pkg";
        sdk.GetPackageName();
        sdk.IsInterstitialReadyStatic(null, "0");
        sdk.ShowVideoStatic(1);
        sdk.BuySuccessCallBackFormUserStatic("A", true);
        sdk.ShowInAppReview();

        Assert.Equal(
        [
            "[Log] 调用安卓getPackageName::  返回值为：[pkg]",
            "[Log] 调用安卓isInterstitialReadyStatic:: game[]mtype[0] 返回值为：[False]",
            "[Log] 调用安卓showVideoStatic:  flag[1]",
            "[Log] 调用安卓buySuccessCallBackFormUserStatic: orderId[A]",
            "[Log] 调用安卓showInAppReviewStatic",
        ], Logged);
    }

    [Fact]
    public void TheBridgeAndTheDesktopServicesAgreeOnEveryMethod()
    {
        CallEveryOperation(new AndroidSDK());
        var names = Calls.Select(call => call[..call.IndexOf('(')]).ToHashSet();
        var services = new DesktopServices(new UserSettings());
        Engine.Provide<INativeHost>(services);

        Assert.Equal(93, names.Count);
        Assert.Subset(names, services.MethodNames.ToHashSet());
        CallEveryOperation(new AndroidSDK());
        Engine.Step();
    }

    [Fact]
    public void OneVideoButtonBlocksTheOthersForFiveSeconds()
    {
        Engine.MakeCurrent();
        Results["isVideoReadyStatic"] = true;
        var (first, second) = (new Node("A").Add<VideoButton>(), new Node("B").Add<VideoButton>());
        List<bool> started = [];
        second.m_btnOnClick += started.Add;
        Engine.StepFor(1.1);

        first.PlayVideo();
        Engine.StepFor(4.5);
        second.PlayVideo();
        Engine.StepFor(0.6);
        second.PlayVideo();
        Answer("setVideoButtonStatus", "{'status':0}");

        Assert.Equal([false, true], started);
        Assert.Equal(BtnReportState.Ready, first.btnReportState);
        Assert.False(first.Node.ActiveSelf);
    }

    private static void CallEveryOperation(ISDK sdk)
    {
        foreach (var operation in typeof(ISDK).GetMethods().Where(method => method.DeclaringType == typeof(ISDK)))
            operation.Invoke(sdk, [.. operation.GetParameters().Select(p => p.ParameterType == typeof(string) ? "x" : null)]);
    }
}
