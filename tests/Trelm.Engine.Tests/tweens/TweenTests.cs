/*
 * Steps the engine by hand and checks where tweens and sequences have brought one node, and in
 * which order their callbacks ran. The callbacks write to heard, so a missing, doubled or early
 * call shows in that list. Await turns a tween into a task that notes there when its waiter goes
 * on. StepFor passes time in frames of a sixtieth of a second, while Step can take one long frame.
 */
namespace Trelm.Engine.Tests;

public class TweenTests : EngineTest
{
    private readonly Node node;
    private readonly List<string> heard = [];

    public TweenTests() => node = new Node("Mover");

    [Fact]
    public void ATweenTakesItsStartAfterItsDelayAndEndsOnTimeEvenOnAnInactiveNode()
    {
        node.SetActive(false);
        MoveX(10, 1).SetDelay(0.5f).OnComplete(() => heard.Add("done"));
        Engine.StepFor(0.25);
        // The delay still runs, so the tween later takes X = 2 as its start. Half a second into it
        // X is 2 + 8 / 2 = 6, and Y keeps its 3.
        node.Position = new Vector3(2, 3, 0);

        Engine.StepFor(0.75);
        Near(new Vector3(6, 3, 0), node.Position);
        Engine.StepFor(0.5 - 1.0 / 60);
        Assert.Empty(heard);
        Engine.Step();
        Assert.Equal(["done"], heard);
        Assert.Equal(10, node.Position.X);
        Assert.False(node.IsTweening());
    }

    [Fact]
    public void OnlyUnscaledAndZeroLengthTweensEndWhileTimeStandsStill()
    {
        Time.Scale = 0;
        MoveX(1, 0);
        node.TweenMoveY(1, 0.5f).SetUnscaled();
        node.TweenLocalMoveZ(1, 0.5f);
        Engine.StepFor(1);
        Near(new Vector3(1, 1, 0), node.Position);
    }

    [Fact]
    public void ASequenceKeepsItsOrderAcrossLoopsInsideOneLongFrame()
    {
        Tweens.Sequence()
            .AppendCallback(() => heard.Add($"start {node.Position.X}"))
            .Append(MoveX(4, 0.01f))
            .Join(node.TweenMoveY(2, 0.02f).OnComplete(() => heard.Add($"joined {node.Position.X}")))
            .AppendInterval(0.01f)
            .Append(MoveX(5, 0.01f))
            .SetLoops(2)
            .OnComplete(() => heard.Add($"end {node.Position.X}"));
        // One loop takes 0.02 + 0.01 + 0.01 = 0.04 seconds, as the joined tween runs beside the
        // first, so both loops end within this frame. X is back at 0 before the second loop's
        // first callback.
        Engine.Step(0.1f);
        Assert.Equal(["start 0", "joined 4", "start 0", "joined 4", "end 5"], heard);
    }

    [Theory]
    [InlineData(LoopType.Restart, 1.25, 1)]
    [InlineData(LoopType.Yoyo, 1.25, 3)]
    [InlineData(LoopType.Yoyo, 2.25, 1)]
    [InlineData(LoopType.Restart, 9, 4)]
    [InlineData(LoopType.Yoyo, 9, 0)]
    public void TweensAndSequencesLoopAlike(LoopType type, double seconds, float expected)
    {
        MoveX(4, 1).SetLoops(4, type);
        // Two halves of 2 units in half a second make the same line as X. At 1.25 seconds a
        // restarted loop is at 1 and a yoyo on its way back at 4 - 1 = 3; after four loops a yoyo
        // rests at its start.
        Tweens.Sequence().Append(node.TweenMoveY(2, 0.5f)).Append(node.TweenMoveY(4, 0.5f)).SetLoops(4, type);
        Engine.StepFor(seconds);
        Near(new Vector3(expected, expected, 0), node.Position);
    }

    [Theory]
    [InlineData(false, 5, "resumed")]
    [InlineData(true, 10, "done resumed")]
    public void KillingStopsOrCompletesAndResumesWhoeverWaits(bool complete, float x, string expected)
    {
        Await(MoveX(10, 1).OnComplete(() => heard.Add("done"))).Forget();
        Engine.StepFor(0.5);
        // The waiter goes on either way. OnComplete is heard just when the kill completes the
        // tween, and before the waiter.
        node.KillTweens(complete);
        Engine.StepFor(1);
        Assert.Equal(x, node.Position.X, 0.001);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void ASequenceDiesSilentlyWithAMembersTarget()
    {
        Await(Tweens.Sequence().Append(node.TweenScale(2, 1)).AppendCallback(() => heard.Add("after"))).Forget();
        Engine.StepFor(0.5);
        node.Destroy();
        Engine.StepFor(1);
        // Unlike a kill, the loss of the target leaves the waiter waiting: not even "resumed" is
        // heard.
        Assert.Empty(heard);
    }

    [Fact]
    public void ACallbackThatThrowsIsReportedOnceAndOtherTweensGoOn()
    {
        Tweens.Value(0, 1, 1, _ => throw new InvalidOperationException());
        MoveX(1, 1);
        Engine.StepFor(1);
        Assert.Single(Engine.Errors.Take());
        Assert.Equal(1, node.Position.X);
    }

    [Fact]
    public void APathIsTravelledAtAnEvenSpeedFacingAheadToItsVeryEnd()
    {
        // The legs are 1, 3 and 0 long, so halfway is 2 units along, 1 past the corner. The
        // doubled last point gives no direction, yet the node must still face along the leg before
        // it.
        node.TweenPath([Vector3.Zero, new(0, 0, 1), new(-3, 0, 1), new(-3, 0, 1)], 1).SetLookAhead(0.01f);
        Engine.StepFor(0.5);
        Near(new Vector3(-1, 0, 1), node.Position);
        Engine.StepFor(0.5);
        Near(new Vector3(-3, 0, 1), node.Position);
        Near(-Vector3.UnitX, node.Forward);
    }

    [Theory]
    [InlineData(false, 355)]
    [InlineData(true, 175)]
    public void ARotationGoesTheShortWayUnlessToldOtherwise(bool beyond360, float halfway)
    {
        // From 0 to 350 the short way is 10 degrees back, which is 355 halfway; the long way
        // passes 175.
        node.TweenLocalRotate(new Vector3(0, 0, 350), 1, beyond360);
        Engine.StepFor(0.5);
        Assert.Equal(halfway, node.LocalEulerAngles.Z, 0.01);
    }

    [Fact]
    public void AShakeLeavesTheNodeWhereItWas()
    {
        node.Position = Vector3.One;
        node.TweenShakePosition(1, new Vector3(20, 20, 0));
        Engine.StepFor(0.1);
        Assert.True(node.Position.X > 10);
        Engine.StepFor(0.9);
        Near(Vector3.One, node.Position);
    }

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
            Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.Apply(i / 1000f), ease.Apply((i + 1) / 1000f), 0.02));
    }

    [Fact]
    public void TypingKeepsTagsAndMarksWhole()
    {
        var text = new RectNode("Label").Add<Text>();
        text.TweenText("aที่<color=red>b</color>", 1).OnUpdate(() => heard.Add(text.Value));
        Engine.StepFor(1);
        // OnUpdate repeats a text over many frames, hence Distinct. The Thai letter arrives with
        // both its marks, and "b" with its whole pair of tags.
        Assert.Equal(["", "a", "aที่", "aที่<color=red>b</color>"], heard.Distinct());
    }

    /// <summary>
    /// The getter is read when the tween starts, not when it is made. The setter changes X alone,
    /// so tweens of Y and Z can run beside it, and the target ties the tween to the node for
    /// KillTweens and IsTweening.
    /// </summary>
    private Tween MoveX(float to, float seconds) =>
        Tweens.Value(() => node.Position.X, to, seconds, x => node.Position = node.Position with { X = x }).SetTarget(node);

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001, $"{actual}");

    private async Task Await(Tween tween)
    {
        await tween;
        heard.Add("resumed");
    }
}
