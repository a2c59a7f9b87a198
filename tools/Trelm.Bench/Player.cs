using System.Diagnostics;

namespace Trelm.Benchmarks;

/// <summary>Plays a game that was started as the program starts it, and draws and times the frames that it is asked to.</summary>
internal sealed class Player : Driver, IDisposable
{
    private const string CloseAd = "Service_Interstitial/Close";
    private const string Play = "UI_MainPanel/Btn_Play";
    private const string TakeReward = "UI_GameWinPanel/btn_Complete";

    private static readonly DateTime OrdinaryDay = new(2026, 6, 10, 12, 0, 0);

    private readonly Save save;
    private readonly Launch launch;
    private List<Frame>? timed;

    /// <param name="live">As a player starts it: the score board then answers from its own thread, not within the frame.</param>
    /// <param name="sound">In place of the sound device.</param>
    public Player(Save save, bool headless = false, bool live = false, Action<Run>? sound = null)
        : this(save, new Launch(new LaunchOptions(save.Path, (540, 960), OrdinaryDay, Seed: 1, Drive: !live, headless), sound))
    {
    }

    private Player(Save save, Launch launch) : base(launch.Run, launch.Window) => (this.save, this.launch) = (save, launch);

    public GameWindow? Window => launch.Window;

    /// <summary>One frame in so many is drawn; a long game gets on faster by drawing few.</summary>
    public int DrawsEvery { get; set; } = 1;

    /// <summary>Each frame takes at least its sixtieth of a second, so other threads have the time they have in play.</summary>
    public bool KeepsPace { get; set; }

    /// <summary>Runs after each frame, as a recording of its sound does.</summary>
    public Action? Stepped { get; set; }

    public override void StepFrame()
    {
        var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        Run.Step();
        var logic = Stopwatch.GetElapsedTime(start);
        if (Time.Frame % DrawsEvery == 0)
            Window?.DrawUnthrottled();
        var whole = Stopwatch.GetElapsedTime(start);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        timed?.Add(new Frame(whole.TotalMilliseconds, logic.TotalMilliseconds, bytes, Window?.Triangles ?? 0));
        Stepped?.Invoke();
        if (KeepsPace && TimeSpan.FromSeconds(FrameLoop.FrameSeconds) - whole is { Ticks: > 0 } spare)
            Thread.Sleep(spare);
    }

    public IReadOnlyList<Frame> Measure(Action play)
    {
        var frames = timed = [];
        play();
        timed = null;
        return frames;
    }

    /// <summary>Lets time go by unseen, closes what has popped up meanwhile, and draws again.</summary>
    public void Skip(double seconds)
    {
        Run.StepFor(seconds);
        ClosePopUps();
        Step(0.05);
    }

    /// <summary>Waits for the first screen, and closes its pop-ups.</summary>
    public void Arrive()
    {
        StepUntil(() => LevelMgr.Level is not null || UIManager.IsOpen(E_UIPanel.UI_MainPanel));
        Step(2);
        ClosePopUps();
    }

    /// <summary>Goes on until a level is built and can be played.</summary>
    public void EnterLevel()
    {
        if (LevelMgr.Level is null)
        {
            ClosePopUps();
            UIManager.HideView(E_UIPanel.UI_MainPanel);
            LevelMgr.Instance.StartMainLevel();
        }
        StepUntil(() => LevelMgr.Level is { IsPlaying: true });
    }

    /// <summary>Goes on until a stop of the travel tour, counted from 0, is built and can be played.</summary>
    public void EnterTravelLevel(int index)
    {
        ClosePopUps();
        UIManager.HideView(E_UIPanel.UI_MainPanel);
        var tour = DataManager.Instance.TravelPVP_Info;
        (tour.currentPeriod, tour.currentTravelIndex) = (index / DataManager.TravelStops + 1, index % DataManager.TravelStops + 1);
        LevelMgr.Instance.StarChallengeLevel();
        StepUntil(() => LevelMgr.Level is { IsPlaying: true });
    }

    /// <summary>
    /// As <see cref="EnterLevel"/>, but by tapping Play on the menu as a player does, so that the cover that Play shows
    /// and the frame that starts the level are played too.
    /// </summary>
    public void PlayFromMenu()
    {
        ClosePopUps();
        Tap(Play);
        StepUntil(() => LevelMgr.Level is { IsPlaying: true });
    }

    public void Win() => Win(thinkSeconds: 0);

    /// <param name="thinkSeconds">How long at least passes between two taps.</param>
    public void Win(double thinkSeconds)
    {
        StepUntil(() => Time.Scale > 0);
        if (Autoplay(thinkSeconds) != AutoplayResult.Won)
            throw new DriveException($"level {LevelMgr.LevelNumber} is stuck under {string.Join(", ", Panels)}");
    }

    /// <summary>Takes the reward of a won level, which leads to the menu or to the next level.</summary>
    public void Collect()
    {
        Step(4);
        StepUntil(() => Shows(TakeReward));
        Node(TakeReward).Require<Button>().Click();
        var won = LevelMgr.Level;
        StepUntil(() => LevelMgr.Level != won);
        Step(2);
        ClosePopUps();
    }

    public void Dispose()
    {
        var errors = Run.Errors.Take();
        launch.Dispose();
        save.Dispose();
        if (errors is [var first, ..])
            throw new DriveException($"the game caught an exception: {first}");
    }

    private void StepUntil(Func<bool> done)
    {
        for (var frames = FramesIn(60); !done(); frames--)
        {
            if (frames == 0)
                throw new DriveException($"nothing happens under {string.Join(", ", Panels)}");
            if (Time.Scale == 0 && Shows(CloseAd))
                Node(CloseAd).Require<Button>().Click();
            StepFrame();
        }
    }

    // Each one that closes lets in the next of the queue.
    private void ClosePopUps()
    {
        while (UIManager.currentShowList.Where(panel => panel != E_UIPanel.UI_GamePanel).ToList() is [var popUp, ..])
        {
            UIManager.HideView(popUp);
            Step(0.3);
        }
    }
}
