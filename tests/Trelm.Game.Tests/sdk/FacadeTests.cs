/*
 * Exercises the SDK facade and its neighbours: video requests, pause sources, two message buses,
 * the logging bridge and the desktop services. Most tests call the facade or a bus directly, feed
 * platform answers by callback name through Answer, and compare what listeners heard, Calls or
 * Logged with an exact sequence, so order and repetition count as much as content. Two tests go
 * further: one runs the whole bridge against the desktop services, the other starts a real game
 * host.
 */
using Trelm.Services;

namespace Trelm.Game.Tests;

public sealed class FacadeTests : FacadeTest
{
    [Fact]
    public void ADroppedVideoRequestHearsNothingAndARepeatedAnswerPaysOnce()
    {
        // The second request comes one second after the first and is dropped: it leaves no entry
        // in Calls and its callback stays silent. The third, 3.1 seconds later, gets through, so
        // Calls holds 1 for Flag2 and 2 for Flag3.
        Engine.MakeCurrent();
        List<string> heard = [];
        Facade.ShowVide(VideFlag.Flag2, watched => heard.Add($"first {watched}"));
        Engine.StepFor(1);
        Facade.ShowVide(VideFlag.Flag1, watched => heard.Add($"dropped {watched}"));
        Engine.StepFor(3.1);
        Answer("onVideoRewardedCallback", "{}");
        // The same answer again finds no waiting callback, which is why "first True" is heard
        // once.
        Answer("onVideoRewardedCallback", "{}");
        Facade.ShowVide(VideFlag.Flag3, watched => heard.Add($"third {watched}"));
        Engine.StepFor(1);
        // An answer without a code counted as watched above; code 1 reaches the callback as false.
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
        // In "+0 +1 -1 -0" source 1 takes over the pause without a message, and its release ends
        // it as "False AppPause", leaving -0 nothing to announce. In "+2 +0 -0 -1" the weaker
        // sources can neither announce nor release the pause.
        List<string> heard = [];
        MsgDispatcher.AddEventListener(GlobalEventType.NewGamePause, parms => heard.Add(string.Join(' ', parms!)));

        // Subtracting '0' turns the digit into the enum value, so "+2" is a pause by source 2.
        // Sources above 9 would not fit this notation.
        foreach (var step in steps.Split(' '))
            Facade.GamePause(step[0] == '+', (StateSource)(step[1] - '0'));

        Assert.Equal(messages, string.Join(", ", heard));
    }

    [Fact]
    public void TheBusForgetsANameWithItsLastListener()
    {
        // Adding the listener twice registers it twice, so one removal leaves one copy. That copy
        // hears the argument 1 followed by the key "X", and only the second removal clears the
        // name.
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
        // Calls that return a value log it, and a method without an entry in Results logs False
        // here. A null game prints as empty brackets, and the order acknowledgement logs its id
        // but not its flag.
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
        // The first pass only collects host method names: "showVideoStatic(1)" is cut at the
        // bracket to "showVideoStatic", and the set keeps each once. The second pass, after
        // Provide, runs the same operations on the desktop services, where an exception would fail
        // the test.
        CallEveryOperation(new AndroidSDK());
        var names = Calls.Select(call => call[..call.IndexOf('(')]).ToHashSet();
        var services = new DesktopServices(new UserSettings());
        Engine.Provide<INativeHost>(services);

        Assert.Equal(93, names.Count);
        // The first argument is the permitted superset: a desktop method that the bridge does not
        // call fails here.
        Assert.Subset(names, services.MethodNames.ToHashSet());
        CallEveryOperation(new AndroidSDK());
        Engine.Step();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyADrivenRunAnnouncesTheAutomationAgent(bool driven)
    {
        // Disposal runs in reverse order, so the run ends before its data folder is removed.
        using var folder = new TempFolder();
        using var run = Desktop.GameHost.Start(
            new RunOptions { DataPath = folder.Path, Catalog = Content.ContentCatalog.Shared, Driven = driven });
        run.StepFor(0.5);

        Assert.Equal(driven, World.Find("Service_Toast") is not null);
    }

    [Fact]
    public void TheMiniGameBusKeepsItsTwoKindsOfListenerApart()
    {
        // A trigger with a value reaches only the listener that takes one, and a bare trigger only
        // the plain one. The last trigger comes after the plain listener has left and adds
        // nothing.
        List<object> heard = [];
        Action plain = () => heard.Add("plain");
        MiniGameEventManager.StartListening("X", plain);
        MiniGameEventManager.StartListening("X", heard.Add);

        MiniGameEventManager.TriggerEvent("X", 7);
        MiniGameEventManager.TriggerEvent("X");
        MiniGameEventManager.StopListening("X", plain);
        MiniGameEventManager.TriggerEvent("X");

        Assert.Equal([7, "plain"], heard);
    }

    [Fact]
    public void AMiniGamePlatformFeatureWarnsAndAnswersNo()
    {
        // No engine step follows, so both callbacks must have run before their calls returned.
        List<object> answers = [];
        Facade.XYXHandler.CreateShortcut(made => answers.Add(made));
        Facade.XYXHandler.GetLaunchScene((string scene) => answers.Add(scene));

        Assert.Equal([false, "None"], answers);
        Assert.Equal(["[Warning] 未实现接口 CreateShortcut", "[Warning] 未实现接口 string =======  GetLaunchScene"], Logged);
    }

    private static void CallEveryOperation(ISDK sdk)
    {
        // Reflection picks up new interface methods without a change here. Invoke turns a null for
        // a value-type parameter into its default, so numbers arrive as 0 and flags as false.
        foreach (var operation in typeof(ISDK).GetMethods().Where(method => method.DeclaringType == typeof(ISDK)))
            operation.Invoke(sdk, [.. operation.GetParameters().Select(p => p.ParameterType == typeof(string) ? "x" : null)]);
    }
}
