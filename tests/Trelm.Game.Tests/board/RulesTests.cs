/*
 * Calls rule code directly with small inputs: level repetition, progress events, passenger order,
 * vehicle recolouring, queue resorting and the level file format. The tests share no state; each
 * builds its own input. Recolour and Arrange work in place, so their results are read from the
 * very objects passed in.
 */
using Trelm.Content;

namespace Trelm.Game.Tests;

/// <summary>The rules that need no scene.</summary>
public class RulesTests : EngineTest
{
    /// <summary>
    /// With five entries, entry 0 is used up once and later rounds run over 1 to 4: level 5 wraps
    /// to entry 1, level 8 reaches 4 and level 9 is back at 1.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(5, 1)]
    [InlineData(8, 4)]
    [InlineData(9, 1)]
    public void LevelsRepeatWithoutTheTutorial(int level, int entry) =>
        Assert.Equal(entry, new SO_MainLevelData { levels = new SO_MainLevelInfo[5] }.GetLevelID(level));

    /// <summary>
    /// Exact halves go to the even hundredth: 7/8 = 0.875 gives 0.88, but 5/8 = 0.625 gives 0.62. A
    /// total of zero reports 0 instead of dividing by it.
    /// </summary>
    [Theory]
    [InlineData(8, 1, 0.88f)]
    [InlineData(8, 3, 0.62f)]
    [InlineData(100, 0, 1)]
    [InlineData(0, 0, 0)]
    public void ProgressMovesInHundredths(int all, int left, float progress)
    {
        var info = new MainLevelInfo { LockMaxPeopleCount = all };
        List<float> heard = [];
        info.OnLevelProgressChange += heard.Add;
        info.CurMaxPeopleCount = left;
        Assert.Equal([progress], heard);
    }

    [Fact]
    public void PassengerGroupsTakeWholeVehiclesAndStopAtTheFirstThatDoesNotFit()
    {
        // The groups add up to the 40 passengers and come out as blocks of 4, 6 + 4 and 12 + 14.
        // Order inside the last two blocks is left open, so they are sorted before comparing.
        var order =
            ColourRules.PassengerOrder([(0, 4), (1, 6), (2, 4), (3, 12), (4, 14)], 40, [new(0.05f), new(0.2f), new(0.3f)]);

        Assert.Equal([0, 0, 0, 0], order[..4]);
        Assert.Equal([1, 1, 1, 1, 1, 1, 2, 2, 2, 2], order[4..14].Order());
        Assert.Equal([.. Enumerable.Repeat(3, 12), .. Enumerable.Repeat(4, 14)], order[14..].Order());
    }

    [Theory]
    [InlineData(new[] { 1, 3, 0 }, new[] { 2, 0, 5 }, new[] { 3, 0, 1 })] // A queue colour moves up; the shuffle swaps a pair.
    [InlineData(new[] { 1, 3, 2 }, new[] { 2 }, new[] { 3, 2, 1 })] // The head colour comes to the front.
    [InlineData(new[] { 5, 5, 0 }, new[] { 2, 0, 5 }, new[] { 5, 0, 5 })] // Nothing to pull forward: colours are dealt in turn.
    [InlineData(new[] { 1, 3, 0 }, new int[0], new[] { 3, 1, 0 })]
    public void RefreshBringsQueueColoursForwardWithinASize(int[] colours, int[] queue, int[] expected)
    {
        RefreshSlot[] sixSeaters = [new(6, 0, colours[0]), new(6, 0, colours[1]), new(6, 1, colours[2])];
        var coach = new RefreshSlot(14, 3, 2);

        // The slots go in through a new array, so the changes are seen only because the slot
        // objects are shared. Colours are only exchanged between slots of equal size: the lone
        // coach keeps 2 even when 2 leads the queue.
        RefreshRules.Recolour([.. sixSeaters, coach], queue);

        Assert.Equal(expected, sixSeaters.Select(slot => slot.Colour));
        Assert.Equal(2, coach.Colour);
    }

    [Fact]
    public void ResortStartsWithTheNeededColoursAndSortsOnlyTheRestOfTheVisibleQueue()
    {
        // Needed colours are swapped into place: 3 with index 2, 3 with index 6, 1 with index 7,
        // giving 3 3 1 5 4 2 6 7 0. Then only indices 3 and 4, the rest of the visible five, are
        // sorted.
        List<int> order = [7, 6, 3, 5, 4, 2, 3, 1, 0];
        ResortRules.Arrange(order, needed: [3, 3, 1], visible: 5);
        Assert.Equal([3, 3, 1, 4, 5, 2, 6, 7, 0], order);
    }

    [Fact]
    public void ALevelFileHasOneVehicleToALineAndReadsBackTheSame()
    {
        var text = LevelFile.Write(BoardGame.Everything);
        var read = LevelFile.Parse(text);

        Assert.Contains("\n{\"seats\":10,\"x\":0.5,\"z\":4,\"kind\":\"Ice\",\"ice\":3},\n", text);
        Assert.Equal(BoardGame.Everything.Vehicles, read.Vehicles);
        Assert.Equal(BoardGame.Everything.Pieces, read.Pieces);
        // A misspelt key has to throw, or the vehicle would silently lose its value. The
        // replacement leaves the kind "Ice" alone because it is case-sensitive.
        Assert.Throws<System.Text.Json.JsonException>(() => LevelFile.Parse(text.Replace("\"ice\"", "\"eis\"")));
    }
}
