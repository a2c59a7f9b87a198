/*
 * Tests how in-scene ads are loaded, retried, shown, replaced and stopped, without a real ad
 * service. Start wires the manager to the engine loop, the scripted client and the bridge, then
 * places one slot. NextLoad steps the engine until the manager asks for a loader, and the test
 * answers that load by hand with success or failure. The bridge turns each report into text, so
 * the tests can compare the reports in order.
 */
namespace Trelm.Game.Tests;

/// <summary>The ad module on a bare run, between a scripted ad client and a bridge that notes the reports.</summary>
public sealed class ImmersiveAdTests : EngineTest
{
    private readonly Client client = new();
    private readonly Bridge bridge = new();

    private static ImmersiveAdManager Manager => ImmersiveAdManager.instance;

    [Fact]
    public void WithoutAnAppIdNothingStartsUntilProperSettingsCome()
    {
        // With an empty app id the slot is placed but nothing is reported. The same slot must come
        // to life when proper settings arrive later, without being created again.
        var slot = Start(appId: "");
        Engine.StepFor(3);
        Assert.Empty(bridge.Reports);

        bridge.SendConfigure(new("unit", "app", 10, true));
        Engine.StepFor(1.1);
        Assert.NotNull(slot.adObject);
        Assert.Equal(["5 unit ", "1 unit "], bridge.Reports);
    }

    [Fact]
    public void FailedLoadsAreRetriedAfterDoublingWaits()
    {
        Start();
        List<int> waits = [];
        // Each round fails the current load and measures the time to the next loader. Rounding
        // absorbs the fractions added by whole frames, which leaves 2, 4 and 8 seconds.
        for (var load = NextLoad(); waits.Count < 3;)
        {
            var failedAt = Time.Now;
            load.Fail();
            load = NextLoad();
            waits.Add((int)Math.Round(Time.Now - failedAt));
        }
        Assert.Equal([2, 4, 8], waits);
    }

    [Fact]
    public void AnAnswerAfterTheTimeOutCountsForNothing()
    {
        var slot = Start();
        var load = NextLoad();
        // Long enough for the manager to give the load up. The late success must neither clear the
        // failed mark nor send a report.
        Engine.StepFor(9.1);
        bridge.Reports.Clear();
        load.Succeed();
        Assert.True(slot.adObject!.curAdLoaderHandle!.isFail);
        Assert.Empty(bridge.Reports);

        // The next attempt destroys the late ad, which has never been shown.
        NextLoad();
        Assert.True(load.Destroyed);
        Assert.False(load.Shown);
    }

    [Fact]
    public void AShownAdReportsItsEventsAndMakesWayForThePreloadedOne()
    {
        var slot = Start();
        var first = NextLoad();
        bridge.Reports.Clear();
        first.Succeed();
        Engine.StepFor(1.1);
        // The second round repeats the click and payment reports, 4 and 22, but not 3. The value
        // 12345 comes from the payment the fake raises.
        first.BeSeenAndClicked();
        first.BeSeenAndClicked();
        Assert.False(slot.backgroundBoard.ActiveSelf);
        Assert.Equal(["2 unit ", "3 unit ", "4 unit ", "22 unit 12345", "4 unit ", "22 unit 12345"], bridge.Reports);

        // The next ad is loaded while the first is still up. It stays unshown after 7 more seconds
        // and must have replaced the first, which is then destroyed, within another 3.
        var second = NextLoad();
        second.Succeed();
        Engine.StepFor(7);
        Assert.False(second.Shown);
        Engine.StepFor(3);
        Assert.True(second.Shown && first.Destroyed);
    }

    [Fact]
    public void AnInterstitialLeavesAStoppedSlotStoppedAndARequestedOneAlone()
    {
        var slot = Start();
        NextLoad().Succeed();
        Engine.StepFor(1.1);
        // Playing an interstitial must not cancel a slot that is being requested.
        bridge.OnInterstPlayCallBack!();
        Assert.True(slot.isRequestObj);

        // After an explicit stop, neither the start nor the close of an interstitial may set the
        // slot going again, and its own board is back in view.
        Manager.StopAdShow("slot");
        bridge.OnInterstPlayCallBack();
        bridge.OnInterstCloseCallBack!();
        Assert.False(slot.isRequestObj);
        Assert.True(slot.backgroundBoard.ActiveSelf);
    }

    private OrvikIIGAdLocation Start(string appId = "app")
    {
        Engine.MakeCurrent();
        Engine.Provide<IDisplayAdClient>(client);
        // The engine calls Update from here on; without this, stepping would not move the manager.
        Engine.Loop.Add(Phase.Services, Manager.Update);
        Manager.Initialization("", bridge);
        bridge.SendConfigure(new("unit", appId, 10, true));
        // The adKey has to match the entry that Bridge.GetConfig returns, since that supplies the
        // material and the panel.
        return new Node("Slot").Add(new OrvikIIGAdLocation
        {
            locationKey = "slot",
            adKey = "key",
            backgroundBoard = new Node("Board"),
            rendererData = new(null),
        });
    }

    private Load NextLoad()
    {
        // Counts before stepping, so only a loader requested after this call is returned, not an
        // earlier one. If none comes within 1000 frames, the index below throws and the test fails
        // instead of hanging.
        var count = client.Loads.Count;
        for (var frames = 0; client.Loads.Count == count && frames < 1000; frames++)
            Engine.Step();
        return client.Loads[count];
    }

    private sealed class Bridge : SdkBridgeBase
    {
        public List<string> Reports { get; } = [];

        public override void GetConfig(string path, Action<AdLoadConfigCollection> callback)
        {
            var board = new Template("Panel", () => new Node("Panel").AddMesh(OrvikIIGAdSceneObject.PlainQuad).Node);
            // Answers within the call, so configuration adds no waiting to the timings measured.
            callback(new() { adLoadConfigs = [new() { adKey = "key", adMaterial = new(Color.White), rendererBoard = board }] });
        }

        public override void Log(params object?[] args) { }

        /// <summary>
        /// A null pid or an empty value leaves its place blank, hence the trailing space in "5 unit
        /// ".
        /// </summary>
        public override void Reprot(string statusType, string? pid, string value) => Reports.Add($"{statusType} {pid} {value}");
    }

    private sealed class Client : IDisplayAdClient
    {
        public List<Load> Loads { get; } = [];

        /// <summary>
        /// Both start steps finish at once, so delays in these tests come from the manager itself.
        /// </summary>
        public void Start(IReadOnlyList<string> testDeviceIds, Action started) => started();

        public void StartInSceneDisplay(Action started) => started();

        public void SetCamera(Camera camera) { }

        public bool DisableRenderer(Node panel, DisplayAdKind kind) => true;

        public IDisplayAdLoader NewLoader(DisplayAdOrder order)
        {
            // Records each loader in order of request, which NextLoad and the tests rely on.
            Loads.Add(new Load());
            return Loads[^1];
        }
    }

    /// <summary>
    /// Plays the loader and the ad in one object, so a test can answer a request and then watch
    /// what becomes of the result.
    /// </summary>
    private sealed class Load : IDisplayAdLoader, IDisplayAd
    {
        public event Action<IDisplayAd>? Loaded;
        public event Action<AdLoadError>? Failed;
        public event Action? Impression;
        public event Action? Clicked;
        public event Action<AdPayment>? Paid;

        public bool Shown { get; private set; }

        public bool Destroyed { get; private set; }

        public void Succeed() => Loaded?.Invoke(this);

        public void Fail() => Failed?.Invoke(new(3, "", "No fill."));

        public void BeSeenAndClicked()
        {
            Impression?.Invoke();
            Clicked?.Invoke();
            Paid?.Invoke(new("Precise", 12345, "USD"));
        }

        /// <summary>
        /// Does nothing on purpose: the load stays pending until the test calls Succeed or Fail.
        /// </summary>
        void IDisplayAdLoader.Load() { }

        public void SetParent(Node parent) { }

        public void Show() => Shown = true;

        /// <summary>
        /// Leaves Shown as it was, so a test can still tell whether a destroyed ad was ever
        /// visible.
        /// </summary>
        public void Destroy() => Destroyed = true;
    }
}
