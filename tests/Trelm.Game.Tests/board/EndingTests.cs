/*
 * Drives a board into a dead end and checks what is offered, what buying or declining does, and
 * when the loss is final. Stuck builds a one-bay level and Stick jams it, returning as the
 * countdown to the offer begins, so the times in the tests count from there. Accept and Decline
 * then press the buttons of the dialog.
 */
namespace Trelm.Game.Tests;

/// <summary>A stuck board, its revive offers and its loss.</summary>
public class EndingTests
{
    private const string Dialog = nameof(E_UIPanel.UI_ResurrectionPanel);

    [Fact]
    public void AStuckBoardOffersABayAfterTwoSecondsAndTheReviveAlsoResorts()
    {
        using var play = Stuck();
        play.Game.Step(1.9);
        Assert.False(play.Info.IsLookAD);
        play.Game.WaitFor(Dialog, atMost: 0.5);

        play.Accept();
        play.Game.Step(0.1);

        Assert.Equal([true, true, false], play.Game.Board.Bays[..3].Select(bay => bay.Open));
        // The resort brings the four passengers of the parked vehicle to the front, and the count
        // of 0 below shows that it is not charged as a booster use.
        Assert.Equal([0, 0, 0, 0, 1], play.Queue.Take(5));
        Assert.Equal(0, play.Info.CounterOf(E_RewardAd.Tool_RefreshPeopleGroup)!.Count);
        play.Tap(1);
        play.Game.StepUntil(() => play.IsWon);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void WithNoBayToOpenAResortIsOfferedWhileAnyIsLeft(int used, bool offered)
    {
        using var play = Stuck();
        var resorts = play.Info.CounterOf(E_RewardAd.Tool_RefreshPeopleGroup)!;
        // The booster may be used three times. From 2 the accepted offer brings it to 3; from 3
        // nothing is left to offer and the level is lost.
        resorts.Count = used;
        Array.ForEach(SpawnPointController.Instance.carPoints, bay => bay.isADForUnlock = false);

        play.Game.WaitFor(offered ? Dialog : nameof(E_UIPanel.UI_GameLosePanel), atMost: 4);
        if (offered)
            play.Accept();

        Assert.Equal((3, !offered), (resorts.Count, play.Info.IsOver));
    }

    [Fact]
    public void ADeclinedReviveIsFinal()
    {
        using var play = Stuck();
        // Declining one offer can lead to another, so this goes on until the level is over.
        while (!play.Info.IsOver)
        {
            play.Game.WaitFor(Dialog, atMost: 3);
            play.Decline();
        }

        var locked = play.Info.AllCarCheckPointPairs[1];
        EventMgr.Instance.EventTrigger<E_RewardAd, object?>(
            E_Event.Enum_RewardAdCallback, E_RewardAd.Tool_OpenCarSpawnPoint, locked.point);
        // Neither a late purchase callback nor a tap may revive a level that is over.
        play.Car(1).OnTap();

        Assert.True(LevelMgr.IsOver && locked.isLock);
        Assert.False(play.Car(1).IsInstantiate);
    }

    [Fact]
    public void ABoardThatSticksDuringAResortStillGetsItsOffer()
    {
        using var play = new BoardGame(BoardGame.Row(1, 4, 6));
        play.Board.USeFunction(E_RewardAd.Tool_RefreshPeopleGroup);
        play.Game.Step(0.1);
        Stick(play);
        // Makes sure that the board got stuck while the resort was still running, which is the
        // case under test.
        Assert.True(play.Board.isDuringUseFunc);

        play.Game.WaitFor(Dialog, atMost: 3);
    }

    [Fact]
    public void ACountdownEndsWithItsLevel()
    {
        using var play = Stuck();
        LevelMgr.Instance.StartMainLevel();
        // Longer than the two-second countdown, so one left over from the old level would show.
        play.Game.Step(3);

        Assert.False(play.Game.Shows(Dialog) || LevelMgr.IsOver);
    }

    [Fact]
    public void ALockedBayIsBoughtByTappingIt()
    {
        using var play = new BoardGame(BoardGame.Row(4, 4));
        play.Game.Click(Camera.Main!.WorldToScreen(play.Info.AllCarCheckPointPairs[5].point.Centre));
        play.Game.WaitFor(Dialog, atMost: 1);
        play.Accept();

        Assert.Equal([false, true, false], play.Game.Board.Bays[4..7].Select(bay => bay.Open));
    }

    private static BoardGame Stuck() => Stick(new BoardGame(BoardGame.Row(1, 4, 6)));

    /// <summary>Fills the only bay with a vehicle whose passengers are last in the queue.</summary>
    private static BoardGame Stick(BoardGame play)
    {
        // The negated key puts the six of colour 1 first, while vehicle 0 with colour 0 takes the
        // bay.
        play.SortPassengers(colour => -colour);
        play.Tap(0);
        play.Game.StepUntil(() => play.Info.IsWaitRelife, atMost: 3);
        return play;
    }
}
