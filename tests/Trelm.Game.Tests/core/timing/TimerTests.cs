/*
 * Checks TimerMgr, the slow tick of MonoMgr and the server clock by stepping the engine over set
 * spans. Callbacks go to Fire, which notes the current time in firedAt, and each test compares
 * that list with the expected moments. The list starts empty every time because xUnit creates a
 * new instance of the class for each test.
 */
namespace Trelm.Game.Tests;

public sealed class TimerTests : EngineTest
{
    private readonly List<float> firedAt = [];

    [Fact]
    public void ATimerReplacesTheOneOfItsKeyAndFiresOnce()
    {
        TimerMgr.Instance.AddTimer("key", 1, () => Assert.Fail("replaced"));
        Engine.StepFor(0.5);
        TimerMgr.Instance.AddTimer("key", 2, Fire);
        // A negative delay is refused and leaves the running timer alone, which still fires at 0.5
        // + 2 = 2.5.
        Assert.False(TimerMgr.Instance.AddTimer("key", -1, Fire));
        Engine.StepFor(6);
        Assert.Equal([2.5f], firedAt);
        Assert.False(TimerMgr.Instance.IsRunning("key"));
    }

    [Fact]
    public void APauseIsGivenBackWhenItEnds()
    {
        TimerMgr.Instance.AddTimer("level/check", 2, Fire);
        Engine.StepFor(1);
        // Stops the timer with one second left. After three seconds of pause it resumes at 4 and
        // is due at 5.
        TimerMgr.Instance.BreakTimerWithPrefix("level/");
        Engine.StepFor(3);
        TimerMgr.Instance.ResumeTimer("level/check");
        Assert.Equal(1, TimerMgr.Instance.GetTimerLeft("level/check"), 3);
        Engine.StepFor(3);
        Assert.Equal([5f], firedAt);
    }

    [Fact]
    public void ARepeatingTimerCountsEachPeriodFromItsFiring()
    {
        // Each step of 0.1 counts as 0.3, so a period of 1 first ends at 1.2. The next is counted
        // from there, due at 2.2 and seen at 2.4; counted from the due time it would fire at 2.1.
        Time.Scale = 3;
        TimerMgr.Instance.AddTimerRepeat("key", 1, Fire);
        for (var frame = 0; frame < 13; frame++)
            Engine.Step(0.1f);
        Assert.Equal([1.2f, 2.4f, 3.6f], firedAt);
    }

    [Fact]
    public void ATimerMaySetItselfAgainAndOneThatThrowsFailsOnlyOnce()
    {
        // Sets the same key from within its own callback, so clearing the finished timer must not
        // remove the new one.
        TimerMgr.Instance.AddTimer("again", 1, () => TimerMgr.Instance.AddTimer("again", 1, Fire));
        TimerMgr.Instance.AddTimer("broken", 1.5f, () => throw new InvalidOperationException());
        Engine.StepFor(4);
        Assert.Equal([2f], firedAt);
        Assert.Single(Engine.Errors.Take());
    }

    [Fact]
    public void TheSlowTickStartsAtOnceAfterAQuietSpellAndAllowsDuplicates()
    {
        var dispatcher = MonoMgr.Instance;
        Engine.StepFor(3);
        dispatcher.AddUpdateListener(Fire);
        dispatcher.AddUpdateListener(Fire);
        Engine.StepFor(0.25);
        // Takes away one of the two equal registrations, so the tick at 3.5 calls Fire once.
        dispatcher.RemoveUpdateListener(Fire);
        Engine.StepFor(0.5);
        Assert.Equal([3f, 3f, 3.5f], firedAt);
    }

    [Fact]
    public void TheClockFollowsTheServerAndKeepsTheLastGoodOffset()
    {
        var server = new TimeServer { Now = Clock.Now.AddDays(-1) };
        OrvikSDKManager.I.InitSDK(ELangType.EN, "trelm", server);
        TimerSycnMgr.Instance.Init();
        Assert.Equal(server.Now, TimerSycnMgr.Now);

        // The epoch arrives as 0 milliseconds, which is not taken as a time: the offset of minus
        // one day stays.
        server.Now = DateTime.UnixEpoch;
        Engine.StepFor(61);
        Assert.Equal(Clock.Now.AddDays(-1), TimerSycnMgr.Now);

        server.Now = Clock.Now.AddDays(5);
        Engine.StepFor(60);
        Assert.Equal(server.Now.Date, TimerSycnMgr.Now.Date);
    }

    /// <summary>
    /// Rounding to a tenth keeps small differences in frame time out of the comparison.
    /// </summary>
    private void Fire() => firedAt.Add(MathF.Round(Time.Now, 1));

    private sealed class TimeServer : ISDK
    {
        public DateTime Now { get; set; }

        public override long GetServerTimeByServerTimeZoneStatic() => (long)(Now - DateTime.UnixEpoch).TotalMilliseconds;
    }
}
