/*
 * Uses the vehicle call, the passenger resort and VIP selection while vehicles or passengers are
 * already committed elsewhere. Each test fixes the passenger order with SortPassengers or starts a
 * plain row, triggers the booster through the board, and steps the game to the moment of interest.
 * AssertBalanced then shows whether seats and unseated passengers still match by colour.
 */
using Trelm.Content;

namespace Trelm.Game.Tests;

/// <summary>The boosters on a running board, at their awkward moments.</summary>
public class BoosterTests
{
    [Fact]
    public void ThePlaneFetchesABlockedFrozenVehicleAndItsPassengersJumpTheQueue()
    {
        VehiclePlan[] vehicles = [new(14, 0, -3, Kind: E_CarType.Ice, Ice: 9), new(14, 0, 4), new(14, 3, 4), new(4, 6, 4)];
        using var play = new BoardGame(BoardGame.Row(4) with { Scale = 0.7f, Vehicles = vehicles });
        var called = play.Car(0);
        // Colours 1 and 2 take the first 14 + 14 = 28 places, more than the 26 in the visible
        // queue, so nobody of vehicle 0's colour has appeared when it is called.
        play.SortPassengers(colour => colour == 0 ? 1 : colour == 3 ? 2 : 0);
        var head = play.Info.EntityPeopleList[0];

        play.Board.USeFunction(E_RewardAd.Tool_CallCar);
        play.Game.WaitFor(nameof(E_UIPanel.UI_SelectCarMaskPanel));
        play.Tap(0);
        Assert.False(play.Board.CanUse(E_RewardAd.Tool_CallCar));
        play.Game.StepUntil(() => called.IsParked);
        Assert.True(Vector3.Distance(BoardLayout.VipBay.Position, called.Node.Position) < 0.01f);
        // The level is built at scale 0.7, so the vehicle must have grown to full size on its way
        // to the VIP bay.
        Assert.Equal(1, called.Node.WorldScale.X, 0.01f);
        play.Game.StepUntil(() => !play.Info.IsTakeVIPCar);

        // 46 passengers less the 14 seats of vehicle 0 leave 32, and an unchanged head shows that
        // nobody was taken from the front.
        Assert.Equal((32, 26, head), (play.Info.CurMaxPeopleCount, play.Queue.Count(), play.Info.EntityPeopleList[0]));
        Assert.Empty(play.Info.IceCars);
        Assert.True(play.Board.CanUse(E_RewardAd.Tool_CallCar));
        play.AssertBalanced();
    }

    [Theory]
    [InlineData(true)] // He keeps the seat he has.
    [InlineData(false)] // He boards at once, and another of his colour appears during the selection.
    public void VipSelectionFillsEverySeat(bool headHasASeat)
    {
        using var play = new BoardGame(BoardGame.Row(4, 4, 10, 6, 4, 14));
        var (other, vip) = (play.Car(0), play.Car(4));

        // Six of the colour lead the queue, and its other twelve are the next to appear.
        var seen = 0;
        // The counting key works because OrderBy computes it once per passenger, in order: six of
        // colour 0, then 10 + 6 + 4 = 20 others, then the last twelve.
        play.SortPassengers(colour => colour != 0 ? 1 : seen++ < 6 ? 0 : 2);
        if (headHasASeat)
            ((People_Type1)play.Info.EntityPeopleList[0]).ToCarSeat(other);
        play.Board.SelectPeopleToVipCar(vip, 0);

        // CurSeat counts free seats. A head already seated leaves 3 of 4 in the other vehicle, yet
        // all 14 VIP seats must still fill from the rest of his colour.
        Assert.Equal((headHasASeat ? 3 : 4, 0), (other.CurSeat, vip.CurSeat));
        play.AssertBalanced();
    }

    [Fact]
    public void AResortLeavesAClaimantHisColour()
    {
        using var play = new BoardGame(BoardGame.Row(4, 4, 6, 10));
        play.SortPassengers(colour => colour);
        play.Tap(0);
        play.Game.StepUntil(() => play.Car(0).IsParked);
        var head = play.Info.EntityPeopleList[0];
        head.SetLeaveTarget(play.Car(0));
        var claimant = play.Info.EntityPeopleList[2];
        claimant.SetLeaveTarget(play.Car(0));

        play.Board.USeFunction(E_RewardAd.Tool_RefreshPeopleGroup);
        play.Game.StepUntil(() => play.Info.EntityPeopleList[^1].unMove);

        // Recolouring him would send a wrong colour to vehicle 0, whose seat he has claimed.
        Assert.Equal((0, false), (claimant.Type, claimant.unMove));
        play.AssertBalanced();
        play.Tap(1, 2);
        play.Game.StepUntil(() => play.IsWon);
    }

    [Fact]
    public void AVehicleThatHoldsABayCannotBePickedAndNothingIsOfferedWhenNoneIsFree()
    {
        using var play = new BoardGame(BoardGame.Row(4, 4, 4));
        play.Tap(0);
        play.Board.USeFunction(E_RewardAd.Tool_CallCar);
        play.Car(0).OnTap();
        Assert.True(play.Board.IsPicking);

        play.Start();
        play.WaitForQueue();
        play.Tap(0, 1);
        play.Board.PlayAD(E_RewardAd.Tool_CallCar);
        play.Board.USeFunction(E_RewardAd.Tool_CallCar);
        Assert.Equal((false, 0), (play.Info.IsLookAD, play.Info.CounterOf(E_RewardAd.Tool_CallCar)!.Count));
    }

    [Theory]
    [InlineData(0)] // During the pick.
    [InlineData(1.5)] // The plane approaches.
    [InlineData(2.6)] // It carries the vehicle.
    public void NothingOfACallRunsOnIntoTheNextLevel(double seconds)
    {
        using var play = new BoardGame(BoardGame.Row(4, 4, 4));
        play.Board.USeFunction(E_RewardAd.Tool_CallCar);
        play.Game.WaitFor(nameof(E_UIPanel.UI_SelectCarMaskPanel));
        if (seconds > 0)
            play.Tap(1);
        play.Game.Step(seconds);

        LevelMgr.Instance.StartMainLevel();
        Assert.Null(World.FindComponent<PlaneComponent>());
        play.WaitForQueue();

        Assert.False(UIManager.IsOpen(E_UIPanel.UI_SelectCarMaskPanel));
        Assert.Equal(8, play.Queue.Count());
        play.Tap(0, 1);
        // A bay still reserved by the abandoned call would push these two vehicles further along.
        Assert.Equal([0, 1], play.Game.Board.Bays[..2].Select(bay => bay.Vehicle));
        play.Game.StepUntil(() => play.IsWon);
    }
}
