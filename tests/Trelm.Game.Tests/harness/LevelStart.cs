namespace Trelm.Game.Tests;

/// <summary>Starts the real game in one of its own levels.</summary>
public static class LevelStart
{
    /// <summary>The level is built; its banner and tip card are still to come.</summary>
    public static TestGame At(int index, bool travel = false, GameSetup? setup = null)
    {
        var game = Load((setup ?? new GameSetup()) with { Level = index + 1 });
        game.Step(0.5);

        // A fresh generator, so that the passenger order does not change with what the start-up happens to draw.
        game.Run.Provide(new Rng());
        if (travel)
        {
            var tour = DataManager.Instance.TravelPVP_Info;
            (tour.currentPeriod, tour.currentTravelIndex) =
                (index / DataManager.TravelStops + 1, index % DataManager.TravelStops + 1);
            LevelMgr.Instance.StarChallengeLevel();
        }
        else if (LevelMgr.Level is null)
        {
            LevelMgr.Instance.StartMainLevel();
        }
        game.StepUntil(() => LevelMgr.Level is { IsPlaying: true });
        return game;
    }
}
