/*
 * Checks the two figures that gather items during a level, the bunny and the cart, both of which
 * react to EventRef.TurkeyRun. The board brings the bunny itself, while the cart is instantiated
 * from its template. Collect raises the event and then steps four seconds, so that the animations
 * finish before anything is compared.
 */
namespace Trelm.Game.Tests;

public sealed class LevelCollectorTests
{
    [Fact]
    public void TheBunnyShowsOnlyDuringTheHuntFollowsTheLevelAndTakesThreeEggs()
    {
        using var board = new BoardGame(BoardGame.Row(bays: 4, 4, 4, 4, 4));
        var bunny = World.FindComponent<ThanksgivingWaitress>()!;
        Assert.DoesNotContain(bunny.Node.Children, child => child.ActiveSelf);
        Assert.Null(World.FindComponent<ChristmasCollectAnim>());

        Data.easterInfo.isStartActivity = true;
        board.Start();
        board.WaitForQueue();
        Assert.All(bunny.Node.Children, child => Assert.True(child.ActiveSelf));
        board.Info.LevelProgress = 0.4f;
        Assert.Equal(0.4f, bunny.fill.LocalScale.X);

        var places = bunny.hatTList.ConvertAll(hat => hat.Position);
        // One event more than there are slots: the fourth must leave the count at 3.
        Collect(board.Game, times: 4);
        Assert.Equal(3, bunny.currentCount);
        Assert.All(bunny.slots, slot => Assert.Equal(Color.White, slot.Color));
        // The hats move while they collect and must end where they began; the tolerance absorbs
        // rounding in the animation.
        Assert.All(places.Zip(bunny.hatTList), pair => Assert.True((pair.First - pair.Second.Position).Length() < 0.01f));
    }

    [Fact]
    public void AMarkedPassengerCarriesAnEggWhichTheBunnyTakesWhenHeBoards()
    {
        using var board = new BoardGame(BoardGame.Row(bays: 4, 4, 4));
        Data.easterInfo.isStartActivity = true;
        board.Start();
        board.WaitForQueue();
        var carrier = board.Info.EntityPeopleList[0];
        board.Info.ActivityManList.Add(carrier.ID);
        // The queue already stands, so the passenger has to be initialised again after his ID is
        // marked; his egg is read only after that.
        carrier.Init(carrier.ID, carrier.Type);
        var egg = carrier.activityObject!;
        Assert.True(egg.ActiveSelf);

        board.Game.Autoplay();

        Assert.Equal((1, false), (World.FindComponent<ThanksgivingWaitress>()!.currentCount, egg.ActiveSelf));
    }

    [Fact]
    public void TheCartTurnsFiveHatsIntoTurkeysAndStopsListeningWhenDestroyed()
    {
        using var board = new BoardGame(BoardGame.Row(bays: 4, 4, 4));
        var cart = Assets.Load<Template>("Events/TurkeyCart.template").Instantiate().Require<ChristmasCollectAnim>();
        // Six events for five places, so the last one must change nothing.
        Collect(board.Game, times: 6);
        Assert.Equal(5, cart.turkeyTList.Count(turkey => turkey.ActiveSelf));
        Assert.DoesNotContain(cart.hatTList.Concat(cart.turkeyT2List), node => node.ActiveSelf);

        board.Start();
        Assert.DoesNotContain(cart.turkeyTList, turkey => turkey.ActiveSelf);
        cart.Node.Destroy();
        Collect(board.Game, times: 1);
        // The start above has cleared the cart, so a count still at 0 after another event shows
        // that the destroyed cart no longer hears it.
        Assert.Equal(0, cart.currentCount);
    }

    private static void Collect(TestGame game, int times)
    {
        for (var i = 0; i < times; i++)
            EventDispatcher.Custom.DispatchEvent(EventRef.TurkeyRun, new Vector3(i, 1, 14));
        game.Step(4);
    }
}
