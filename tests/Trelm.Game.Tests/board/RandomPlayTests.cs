/*
 * Plays seeded random games frame by frame to find states that lose the colour balance or never
 * end. DoAnything first restarts, uses boosters and taps almost at will; PlayOn then makes
 * sensible taps until the level is over. Both go through Step, which checks for errors and balance
 * after each frame. The seed also picks the bays and whether boosters are limited, so a failing
 * case can be repeated.
 */
using Trelm.Desktop;

namespace Trelm.Game.Tests;

/// <summary>A player who does anything at any frame can neither unbalance a level nor leave it without an end.</summary>
public class RandomPlayTests
{
    private const int WildFrames = 60 * 60;
    private const int PatienceFrames = 60 * 400;

    [Theory]
    [MemberData(nameof(Seeds))]
    public void AnyPlayKeepsTheBalanceAndComesToAnEnd(int seed)
    {
        var dice = new Random(seed);
        // Two to four bays, combined with the even and odd seeds below, make six setups, and 18
        // seeds play each three times.
        using var play = new BoardGame(BoardGame.Everything with { Bays = 2 + seed % 3 }, seed);
        MainLevelComponent.isUnlimited = seed % 2 == 0;
        for (var frame = 0; frame < WildFrames; frame++)
            Step(play, () => DoAnything(play, dice));

        // The flag is static, so it has to be cleared before the part that must come to an end.
        MainLevelComponent.isUnlimited = false;
        for (var frame = 0; !play.Info.IsOver; frame++)
        {
            Assert.True(frame < PatienceFrames, $"No end: {play.Game.Command("board")}");
            Step(play, () => PlayOn(play, dice));
        }
    }

    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, 18)];

    private static void Step(BoardGame play, Action act)
    {
        act();
        play.Game.Run.Step();
        Assert.Empty(play.Game.Run.Errors.Take());
        // While a level is being built, its passengers and vehicles need not match yet.
        if (play.Board.IsPlaying)
            play.AssertBalanced();
    }

    private static void DoAnything(BoardGame play, Random dice)
    {
        // Of 2000 rolls, 0 restarts, 1 to 15 use a booster and the rest below 250 tap, so most
        // frames do nothing. Once the level is over, rolls below 100 restart.
        var roll = dice.Next(2000);
        if (roll == 0 || (play.Info.IsOver && roll < 100))
        {
            if (dice.Next(2) == 0)
                GameMgr.Instance.GameState = E_GameState.Main;
            play.Start(travel: dice.Next(3) == 0);
        }
        else if (roll < 16 && !play.Info.IsLookAD)
        {
            var locked = play.Info.AllCarCheckPointPairs.Values.FirstOrDefault(bay => bay.isLock);
            Action<E_RewardAd, object?> use = dice.Next(2) == 0 ? play.Board.USeFunction : play.Board.PlayAD;
            // The upper bound of Next is exclusive, so this picks 1 to 4; the bay is null when
            // none is locked.
            use((E_RewardAd)dice.Next(1, 5), locked?.point);
        }
        else if (roll < 250)
        {
            TapOne(play, dice, vehicle => vehicle.State != VehicleState.Held);
            Answer(play, dice);
        }
    }

    private static void PlayOn(BoardGame play, Random dice)
    {
        // Acts in one frame out of 15 on average, which leaves the board time to move.
        if (dice.Next(15) > 0)
            return;
        // A blocked vehicle is worth a tap only during a pick, when the plane can fetch it.
        TapOne(play, dice, vehicle => vehicle.State == VehicleState.Lot && (!vehicle.Blocked || play.Board.IsPicking));
        Answer(play, dice);
    }

    // Straight to the vehicle, past any panel: the board itself must refuse what it cannot take.
    private static void TapOne(BoardGame play, Random dice, Func<VehicleView, bool> wanted)
    {
        var choice = play.Game.Board.Vehicles.Where(wanted).Where(vehicle => vehicle.State != VehicleState.Leaving).ToList();
        if (choice.Count > 0)
            play.Car(choice[dice.Next(choice.Count)].Id).OnTap();
    }

    private static void Answer(BoardGame play, Random dice)
    {
        if (play.Info.IsLookAD && play.Game.Shows("UI_ResurrectionPanel"))
        {
            // Buys three times out of four, so that both revived and lost levels occur.
            var button = dice.Next(4) > 0 ? "Windows/btn_Buy" : "Windows/btn_Close";
            UIManager.GetView(E_UIPanel.UI_ResurrectionPanel)!.m_obj.At<Button>(button).Click();
        }
    }
}
