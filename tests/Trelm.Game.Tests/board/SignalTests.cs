/*
 * Plays small boards through BoardGame and, after stepping game time, reads which renderers,
 * cameras and effect nodes are on. The checks lie close to both sides of a change, so the steps
 * between them matter.
 */
namespace Trelm.Game.Tests;

/// <summary>What the board shows beside the play itself: the last bay's flash and the effect camera.</summary>
public sealed class SignalTests
{
    [Fact]
    public void AfterThreeWarningsTheLastFreeBayFlashesUntilItIsTaken()
    {
        using var play = new BoardGame(BoardGame.Row(bays: 2, 4, 4, 4, 4));
        // The query is lazy: each assertion walks the bays again and sees the flashes as they are
        // then.
        var flashes = play.Info.AllCarCheckPointPairs.Values.Take(2).Select(bay => bay.point.Node.At<MeshRenderer>("Flash"));
        play.SortPassengers(colour => colour);
        // Starting from 2, the first tap that leaves one bay free still brings no flash; the next
        // one does.
        play.Board.tipsCount = 2;

        play.Tap(0);
        play.Game.Step(1.6);
        Assert.Equal([false, false], flashes.Select(flash => flash.Enabled));

        // One vehicle must have left first, so that tapping vehicle 3 again leaves a single bay
        // free.
        play.Game.StepUntil(() => play.Info.AllCars.Count == 3);
        play.Tap(3);
        play.Game.Step(1.6);
        Assert.Equal([false, true], flashes.Select(flash => flash.Enabled));

        play.Tap(1);
        play.Game.Step(0.1);
        Assert.Equal([false, false], flashes.Select(flash => flash.Enabled));
    }

    [Fact]
    public void TheEffectCameraStaysOnUntilItsLatestEffectIsOver()
    {
        using var play = new BoardGame(BoardGame.Row(bays: 2, 4, 4));
        var camera = World.Find("FXCamera")!;
        Assert.False(camera.Require<Camera>().Enabled);

        play.Board.PlayAD(E_RewardAd.Tool_RefreshCar);
        play.Game.Step(0.5);
        play.Accept();
        play.Game.Step(1);
        EventMgr.Instance.EventTrigger(E_Event.GameWin);
        // The refresh was accepted 2.9 seconds ago and the win triggered 1.9 seconds ago; both
        // effects end within the next 0.2 seconds, and the camera with them.
        play.Game.Step(1.9);
        Assert.True(camera.Require<Camera>().Enabled);
        Assert.Equal(["FX_GameWin", "RefreshCarVFX"], Playing());

        play.Game.Step(0.2);
        Assert.False(camera.Require<Camera>().Enabled);
        Assert.Empty(Playing());

        // Names come in child order, not in the order in which the effects started.
        IEnumerable<string> Playing() => camera.Children.Where(effect => effect.ActiveSelf).Select(effect => effect.Name);
    }
}
