/*
 * Plays the game with random input and fails the test on the first exception, negative balance or
 * lasting clash of screens. Play draws deeds from a weighted urn and follows each with Pause,
 * which steps the game, runs the checks and restarts a game that has quit. After each stretch of
 * deeds FindWayBack must reach a working level. Every random choice comes from the one dice, so an
 * added, dropped or reordered draw changes what a seed does from there on. Deeds pass through
 * Noted, whose diary explains a failure.
 */
using Trelm.Desktop;

namespace Trelm.Game.Tests;

/// <summary>Does at random whatever a player can, and checks the game after each deed. The same seed does the same.</summary>
internal sealed partial class Monkey(TestGame game, int seed)
{
    private const int FramesBetweenWaysBack = 2000;
    private const int DeedsRemembered = 30;

    /// <summary>
    /// Each text strains something else, such as markup, format braces, escapes, joined emoji,
    /// Turkish casing, a number beyond the range of an int, or sheer length.
    /// </summary>
    private static readonly string[] Texts =
        ["Bo", " ", "</b><size=9999>", "{0}{", "\"\\", "🚌👨‍👩‍👧", "ที่จอดรถ", "İı", "-1", "99999999999", new('W', 300)];

    private static readonly double[] Pauses = [0, 0, 0, 0, 0.05, 0.1, 0.2, 0.3, 0.5, 0.7, 1, 2];

    /// <summary>Haste lands taps inside animations and timers; leisure lets those run out.</summary>
    private static readonly double[] Hastes = [0.5, 1, 3, 10];

    /// <summary>
    /// The shortest jump is 72 seconds; 24 and 25 hours land on the same time of day and just past
    /// it.
    /// </summary>
    private static readonly double[] JumpHours = [0.02, 1, 12, 24, 25, 24 * 3, 24 * 7, 24 * 40];

    /// <summary>
    /// Pairs of panels that may overlap only briefly. CheckScreens names the first pair it finds
    /// open.
    /// </summary>
    private static readonly E_UIPanel[][] Rivals =
    [
        [E_UIPanel.UI_MainPanel, E_UIPanel.UI_GamePanel],
        [E_UIPanel.UI_MainPanel, E_UIPanel.UI_GameWinPanel],
        [E_UIPanel.UI_MainPanel, E_UIPanel.UI_GameLosePanel],
        [E_UIPanel.UI_MainPanel, E_UIPanel.UI_ResurrectionPanel],
        [E_UIPanel.UI_MainPanel, E_UIPanel.UI_SelectCarMaskPanel],
        [E_UIPanel.UI_MainPanel, E_UIPanel.UI_NoviceGuidePanel],
        [E_UIPanel.UI_GameWinPanel, E_UIPanel.UI_GameLosePanel],
        [E_UIPanel.UI_GameWinPanel, E_UIPanel.UI_ResurrectionPanel],
        [E_UIPanel.UI_GameWinPanel, E_UIPanel.UI_GamePanel],
    ];

    private readonly Random dice = new(seed);
    private readonly Queue<string> diary = new();
    /// <summary>
    /// Holds paths, not nodes, and outlives restarts, so a button that is built anew still counts
    /// as tried.
    /// </summary>
    private readonly HashSet<string> tapped = [];
    private long framesOfEarlierRuns;
    /// <summary>
    /// The value of Frames at the last check that found no clash, or found time standing still.
    /// </summary>
    private long lastOrderlyFrame;

    public long Frames => framesOfEarlierRuns + Time.Frame;

    public int Restarts { get; private set; }

    public HashSet<string> PanelsSeen { get; } = [];

    /// <summary>What was done last, for the message of a failure.</summary>
    public string Diary => string.Join('\n', diary);

    private static IEnumerable<BindableProperty<int>> Balances =>
        [DataManager.Instance.coinNum, DataManager.Instance.fun1Num, DataManager.Instance.fun2Num, DataManager.Instance.fun3Num];

    private static bool HasStarted => Run.OptionalService<ProgameStart>() is { isInitOver: true };

    /// <summary>
    /// Frames counts across restarts and includes those spent on finding ways back, so the limit
    /// can be overrun but a restart does not begin the count again.
    /// </summary>
    public void Play(int frames)
    {
        (int Weight, Action Do)[] deeds =
        [
            (400, TapButton), (40, TapButtonTwice), (250, TapVehicle), (70, ClickBlindly), (60, Drag), (30, TurnWheel),
            (20, Type), (12, Minimise), (8, JumpClock), (4, Restart), (25, WinAtOnce), (2, WinByPlaying), (4, ChangeFortune),
        ];
        // Repeating each deed by its weight lets an even pick do the weighing: TapButton fills 400
        // of 925 places.
        var urn = deeds.SelectMany(deed => Enumerable.Repeat(deed.Do, deed.Weight)).ToArray();
        while (Frames < frames)
        {
            var haste = Pick(Hastes);
            for (var end = Math.Min(frames, Frames + FramesBetweenWaysBack); Frames < end;)
            {
                Pick(urn)();
                // The same pause differs with haste: 2 seconds become 4 at a haste of 0.5, and 0.2
                // at 10.
                Pause(Pick(Pauses) / haste);
            }
            // Runs after the last stretch too, so Play returns only once a way back has been
            // found.
            FindWayBack();
        }
    }

    /// <summary>
    /// Caught exceptions are looked at first, so that a failure names the cause and not a balance
    /// or screen it upset. The restart comes last, after the checks on the run that is ending.
    /// </summary>
    private void Pause(double seconds)
    {
        game.Step(seconds);
        if (game.Run.Errors.Take() is [var error, ..])
            Assert.Fail($"The game caught an exception: {error}");
        if (HasStarted && Balances.Any(balance => balance.Value < 0))
            Assert.Fail($"A balance is negative: {string.Join(", ", Balances.Select(balance => balance.Value))}");
        CheckScreens();
        PanelsSeen.UnionWith(Enum.GetValues<E_UIPanel>().Where(UIManager.IsOpen).Select(panel => $"{panel}"));
        // Deleting the account closes the game.
        if (game.Run.QuitRequested)
            Restart();
    }

    // Changing screens takes a moment; any longer, and two of them have got in each other's way.
    private void CheckScreens()
    {
        // One clashing pair that gives way to another does not reset the count; only a check
        // without any clash, or with time stopped, does.
        var muddle = Array.Find(Rivals, pair => pair.All(UIManager.IsOpen));
        if (muddle is null || Time.Scale == 0)
            lastOrderlyFrame = Frames;
        else if (Frames - lastOrderlyFrame > Driver.FramesIn(2))
            Assert.Fail($"{muddle[0]} and {muddle[1]} are both open.");
    }

    private void TapButton()
    {
        // Two times in three the pick is limited to fresh targets, if there are any; otherwise all
        // are in the draw.
        if (Target.All() is [_, ..] targets)
            Tap(Pick(dice.Next(3) > 0 && targets.FindAll(IsNew) is [_, ..] fresh ? fresh : targets));
    }

    // Curiosity leaves the way out for last, or no panel would stay open long enough to be tried.
    private bool IsNew(Target target) => !tapped.Contains($"{target}") && !WayOut().IsMatch(target.Node.Name);

    private void TapButtonTwice()
    {
        if (Target.All() is not [_, ..] targets)
            return;
        // The targets are listed before the first tap, so the second goes to the old spot even if
        // the first closed or moved what was there.
        var target = Pick(targets);
        Tap(target);
        Tap(dice.Next(2) == 0 ? target : Pick(targets));
    }

    private void TapVehicle()
    {
        // Three times in four a free vehicle is preferred. Blocked ones stay in the draw, and
        // without any vehicle the turn goes to a button.
        if (VehiclesInReach() is [_, ..] vehicles)
            Tap(Pick(dice.Next(4) > 0 && vehicles.FindAll(vehicle => !vehicle.Blocked) is [_, ..] free ? free : vehicles));
        else
            TapButton();
    }

    private void ClickBlindly() => game.Click(Noted("click", AnyPoint()));

    private void Drag()
    {
        var (from, to) = Noted("drag", (AnyPoint(), AnyPoint()));
        game.Drag(from, to, dice.NextDouble() / 2);
    }

    private void TurnWheel() => Run.Local<InputQueue>().Wheel(Noted("wheel at", AnyPoint()), new(0, dice.Next(-20, 10)));

    private void Type()
    {
        game.Type(Noted("type", Pick(Texts)));
        game.Press(Noted("key", Pick(Enum.GetValues<Key>())));
    }

    private void Minimise()
    {
        // The clock moves while the game is out of focus, and the whole absence is then passed as
        // a single step: 25 hours are 90,000 seconds.
        var away = Noted("minimise for", TimeSpan.FromHours(Pick(JumpHours)));
        game.Run.SetFocus(false);
        Clock.Jump(away);
        game.Run.SetFocus(true);
        game.Run.Step((float)away.TotalSeconds);
    }

    private void JumpClock() => Clock.Jump(Noted("move the clock by", AnyJump()));

    private void Restart()
    {
        // Must come before the restart, as Frames adds the current run's Time.Frame to this sum.
        framesOfEarlierRuns = Frames;
        Restarts++;
        var after = AnyJump();
        game.Restart(after);
        Noted("restarted after", after);
    }

    // Chance alone would never get through a level, and most of the game lies behind a win.
    private void WinAtOnce()
    {
        if (IsBoardFree())
            EventMgr.Instance.EventTrigger(Noted("force", E_Event.GameWin));
    }

    private void WinByPlaying()
    {
        if (IsBoardFree())
            Noted("autoplay:", game.Autoplay());
    }

    private void ChangeFortune()
    {
        if (HasStarted && UIManager.currentShowList.Count == 0)
            DataManager.Instance.coinNum.Value = Noted("set the coins to", Pick([0, 99, 300, 1000, 20_000]));
    }

    /// <summary>
    /// The vehicles are asked for first: that list is empty until the game has started, so the
    /// level's state is not read before then.
    /// </summary>
    private bool IsBoardFree() =>
        VehiclesInReach().Count > 0 && LevelMgr.Level is { IsPlaying: true, isDuringUseFunc: false, IsPicking: false };

    private List<VehicleView> VehiclesInReach() => HasStarted && LevelMgr.Level is not null
        ? [.. game.Board.Vehicles.Where(car => car.State == VehicleState.Lot && !RaycastUtil.PointerIsOverUI(new(car.X, car.Y)))]
        : [];

    private void Tap(Target target)
    {
        tapped.Add(Noted("tap", $"{target}"));
        game.Click(target.Point);
    }

    private void Tap(VehicleView vehicle)
    {
        Noted("tap vehicle", vehicle.Id);
        game.Tap(vehicle);
    }

    private Vector2 AnyPoint()
    {
        var (x, y, width, height) = Run.Local<Screen>().Viewport;
        return Vector2.Round(new(x + dice.NextSingle() * width, y + dice.NextSingle() * height));
    }

    /// <summary>
    /// Two jumps in five go back in time.
    /// </summary>
    private TimeSpan AnyJump() => TimeSpan.FromHours(Pick(JumpHours) * (dice.Next(5) < 2 ? -1 : 1));

    /// <summary>
    /// An empty list throws, so callers make sure of a choice first.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    /// <summary>
    /// Hands its argument back so that it can wrap a value in use. The entry is then written before
    /// the deed runs, and a tap that throws is still the diary's last line.
    /// </summary>
    private T Noted<T>(string deed, T what)
    {
        diary.Enqueue($"{Frames,7}: {deed} {what}");
        if (diary.Count > DeedsRemembered)
            diary.Dequeue();
        return what;
    }
}
