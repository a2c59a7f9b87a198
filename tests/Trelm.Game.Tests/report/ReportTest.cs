/*
 * Base of the report tests: sets up the SDK and the player's data over a platform that keeps
 * events in a list instead of sending them. xUnit makes a new instance for each test or data row,
 * so the list, the online values and the counter start fresh. A test sets online values, acts, and
 * calls AssertSent, which also empties the list for the next check.
 */
namespace Trelm.Game.Tests;

/// <summary>The SDK and a new player's data on a bare run, over a platform that records what reaches it.</summary>
public abstract class ReportTest : EngineTest
{
    // A binary fraction, so that sums of frames are exact.
    private const float Frame = 1f / 16;

    protected ReportTest()
    {
        OrvikSDKManager.I.InitSDK(ELangType.ZH_CN, "trelm", Platform);
        MiniGameSolution.Instance.Init();
        DataManager.Instance.firstTimeEnter = true;
        // One frame lets the start-up events go out, and clearing the list after it keeps them
        // from the tests.
        Engine.Step();
        Platform.Events.Clear();
    }

    protected RecordingPlatform Platform { get; } = new();

    protected static ReportManager Reports => ReportManager.I;

    protected void Play(float seconds)
    {
        // Runs whole frames until the time is reached, rounding up: 1 second is 16 frames, 0.1 is
        // 2, and 0 is none.
        for (var played = 0f; played < seconds; played += Frame)
            Engine.Step(Frame);
    }

    /// <summary>Expects just these events since the last check.</summary>
    protected void AssertSent(string expected)
    {
        SentEvents.AssertEqual(expected, Platform.Events);
        Platform.Events.Clear();
    }

    protected sealed class RecordingPlatform : ISDK
    {
        public List<string> Events { get; } = [];
        public Dictionary<string, string> Online { get; } = [];
        public int Interstitials { get; private set; }
        public bool Broken { get; set; }

        /// <summary>
        /// When Broken is set the throw comes before Add, so the failed event leaves no entry.
        /// </summary>
        public override void OnNewEvent(string? eventId, string? jsonProperties) =>
            Events.Add(Broken ? throw new IOException("The disk is full.") : $"{eventId} {jsonProperties}");

        public override void OnNewEventOnlyOnce(string? eventId, string? jsonProperties) =>
            Events.Add($"once {eventId} {jsonProperties}");

        public override string? GetOnlineConfigParams(string? param) => Online.GetValueOrDefault(param!, "");

        /// <summary>
        /// Always ready, and showing always succeeds, so the count depends on the game's decision
        /// alone.
        /// </summary>
        public override bool IsInterstitialReadyStatic(string? game, string? mtype) => true;

        public override bool ShowInterstitialResult(string? game, string? insertName, string? mtype)
        {
            Interstitials++;
            return true;
        }
    }
}
