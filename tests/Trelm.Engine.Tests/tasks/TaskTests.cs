/*
 * Checks how async tasks, cancellation and timers follow the engine's frames. See stamps an entry
 * with the frame it happened in, so the tests compare exact frame numbers. The default step is a
 * sixtieth of a second: half a second is 30 frames.
 */
namespace Trelm.Engine.Tests;

public sealed class TaskTests : EngineTest
{
    private readonly List<string> seen = [];

    [Fact]
    public void ATaskRunsToItsFirstWaitAndItsCallerResumesInTheSameFrame()
    {
        Engine.MakeCurrent();
        Outer().Forget();
        Assert.Equal(["begun@0"], seen);

        Engine.StepFor(1);

        // Inner finishes in frame 30 and its caller goes on in that same frame; only the explicit
        // wait moves on to 31.
        Assert.Equal(["begun@0", "inner@30", "outer@30", "next@31"], seen);

        async Task Outer()
        {
            See("begun");
            await Inner();
            See("outer");
            await Wait.NextFrame();
            See("next");
        }

        async Task Inner()
        {
            await Wait.Seconds(0.5f);
            See("inner");
        }
    }

    [Fact]
    public void ARoutineEndsQuietlyWithItsNodeAndAFailingTaskIsRecorded()
    {
        var host = new Node("host").Add<Host>();
        Engine.MakeCurrent();
        // The token belongs to the present spell of activity: switching the host off cancels it,
        // and switching it on again does not revive the task. Only the second task, with no token,
        // lives to throw.
        Fail(host.WhileActive).Forget();
        Fail(default).Forget();
        host.Node.SetActive(false);
        host.Node.SetActive(true);

        Engine.StepFor(1);

        Assert.Single(Engine.Errors.Take());

        static async Task Fail(CancellationToken token)
        {
            await Wait.Seconds(0.1f, token);
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void TimersFireByDueTimeThenInTheOrderAddedAndNotWhileTimeIsStopped()
    {
        Timers.After(0.1f, () => See("b"));
        Timers.After(0.1f, () => See("c"));
        Timers.After(0.095f, () => See("a"));
        Timers.After(0.1f, () => See("cancelled")).Cancel();

        Time.Scale = 0;
        Engine.StepFor(1);
        Time.Scale = 1;
        Engine.StepFor(1);

        // The 60 frames with stopped time count as frames but do not age the timers. After that,
        // 0.1 seconds is 6 frames, hence 66. 0.095 is not reached by frame 65 either, so a shares
        // the frame with b and c but goes first.
        Assert.Equal(["a@66", "b@66", "c@66"], seen);
    }

    private void See(string what) => seen.Add($"{what}@{Time.Frame}");

    private sealed class Host : Component;
}
