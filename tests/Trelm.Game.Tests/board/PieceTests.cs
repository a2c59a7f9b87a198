/*
 * Puts one moving or blocking piece at a time into a small lot and checks when its vehicles can be
 * tapped and when they are held back. Play builds the board, and the tests step the game until the
 * piece reaches the wanted state. Vehicle ids follow the order in which the plans are passed.
 */
using Trelm.Content;
using Trelm.Desktop;

namespace Trelm.Game.Tests;

/// <summary>Garages, belts, turntables and barriers.</summary>
public class PieceTests
{
    [Fact]
    public void AGarageLetsItsVehiclesOutOneAtATimeAndHintsAtTheRest()
    {
        var garage = new PiecePlan(PieceKind.Garage, "Garage", 0, -5, 0, 3.3f);
        using var play = Play(garage, new(4, In: "Garage"), new(6, Kind: E_CarType.Black, In: "Garage"), new(4, 0, 4));
        var label = play.Car(0).collectTool!.Info.CollectText!;
        var hints = 0;
        EventDispatcher.Custom.AddListener(EventRef.ShowGarageTips, _ => hints++);
        Assert.Equal((1, 2, "2"), (play.Car(0).Layer, play.Car(1).Layer, label.Value));

        // Passengers for vehicle 1, the second in the garage, come first, so the player has a
        // reason to look inside; 30 idle seconds must still give a single hint.
        play.SortPassengers(colour => colour == 1 ? 0 : 1);
        play.Game.Step(30);
        Assert.Equal(1, hints);

        play.Tap(2, 0);
        // The garage needs time to bring out the next vehicle, so it is still held right after the
        // tap.
        Assert.Equal(VehicleState.Held, play.Game.Board.Vehicles[1].State);
        play.Game.Step(0.5);
        Assert.Equal((VehicleState.Lot, "1"), (play.Game.Board.Vehicles[1].State, label.Value));
        play.Tap(1);
        play.Game.Step(0.1);
        Assert.Equal((0, "0"), (play.Car(1).Layer, label.Value));
        play.Game.StepUntil(() => play.IsWon);
    }

    [Fact]
    public void ABeltBringsItsVehiclesRoundAgainButLetsGoOfOneThatDrivesAlongIt()
    {
        using var play = Play(new(PieceKind.Belt, "Belt", 0, 0, 90, 16, 2.7f), new VehiclePlan(4, In: "Belt"));
        var car = play.Car(0);
        play.Game.StepUntil(() => !car.IsCanMove);
        // The belt is 16 long and centred on 0, so this is within 2 of its end, where a tap must
        // be refused.
        play.Game.StepUntil(() => car.Node.Position.X < -6);
        car.OnTap();
        Assert.False(car.IsInstantiate);

        play.Game.StepUntil(() => car.Node.Position.X > 0);
        play.Tap(0);
        play.Game.StepUntil(() => car.IsParked, atMost: 3);
        Assert.True(car.Node.ActiveInHierarchy);
    }

    [Fact]
    public void ATurntableStandsStillThroughABumpAndForAWhileAfter()
    {
        var turntable = new PiecePlan(PieceKind.Turntable, "Turntable", 0, 0, 0, 8);
        using var play = Play(turntable, new(4, 0, -2, In: "Turntable"), new(4, 0, 2, In: "Turntable"));
        var table = play.Car(0).collectTool!.Node;

        play.Tap(0);
        var yaw = table.EulerAngles.Y;
        // Vehicle 0 drives into vehicle 1 ahead of it, and the pause is timed from the end of that
        // bump.
        play.Game.StepUntil(() => !play.Car(0).IsMoving);
        play.Game.Step(1.4);
        Assert.Equal(yaw, table.EulerAngles.Y);
        play.Game.Step(1.1);
        // 1.4 seconds pass without a turn, and by 2.5 seconds the table has made one of 20
        // degrees.
        Assert.Equal(yaw + 20, table.EulerAngles.Y, 1f);
    }

    [Fact]
    public void ABarrierBlocksOnlyWhileItIsInTheWay()
    {
        using var play = Play(new(PieceKind.Barrier, "Barrier", 0, 5, 90, 10, 3), new VehiclePlan(4));
        // The same vehicle must become blocked, free and blocked again without a tap, each within
        // two seconds.
        foreach (var blocked in new[] { true, false, true })
            play.Game.StepUntil(() => play.Game.Board.Vehicles[0].Blocked == blocked, atMost: 2);
    }

    /// <summary>
    /// Row without seats gives an empty four-bay level to put the piece and the vehicles into.
    /// </summary>
    private static BoardGame Play(PiecePlan piece, params VehiclePlan[] vehicles) =>
        new(BoardGame.Row(4) with { Pieces = [piece], Vehicles = vehicles });
}
