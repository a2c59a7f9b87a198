/*
 * Lets Autoplay play each main and travel level to the end, after checking that the scene dealt
 * the colours LevelDeal predicts. The theory lives in the abstract base, and each nested class
 * supplies its own share of the levels through a static Levels property. xUnit runs the cases of
 * one class in sequence but can run classes in parallel, which is what the split gains.
 */
using Trelm.Content;
using Trelm.Desktop;

namespace Trelm.Game.Tests;

/// <summary>
/// The agent wins every level in the real game. The levels are dealt out to several classes, which run side by side.
/// </summary>
public abstract class EveryLevelTests
{
    /// <summary>
    /// Must match the number of nested classes: a larger value would leave levels out, a smaller
    /// one would play some twice.
    /// </summary>
    private const int Shares = 6;

    protected static TheoryData<string, int> Share(int share)
    {
        var levels = new TheoryData<string, int>();
        foreach (var (list, count) in new[] { ("main", LevelList.Main.Count), ("travel", LevelList.Travel.Count) })
        {
            // Share 2, for example, takes levels 2, 8, 14 and so on from both lists.
            for (var index = share; index < count; index += Shares)
                levels.Add(list, index);
        }
        return levels;
    }

    /// <summary>
    /// Levels is given as a string because the base class has no such member for nameof.
    /// </summary>
    [Theory]
    [MemberData("Levels")]
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Usage", "xUnit1015", Justification = "Each subclass has its own.")]
    public void AutoplayWins(string list, int index)
    {
        var travel = list == "travel";
        using var game = LevelStart.At(index, travel);

        // The levels were tuned on what LevelDeal expects of the build.
        var dealt = LevelDeal.Vehicles((travel ? LevelList.Travel : LevelList.Main).Plan(index));
        Assert.Equal(dealt.Select(vehicle => vehicle.Colour), game.Board.Vehicles.Select(vehicle => vehicle.Colour));

        if (game.Autoplay() != AutoplayResult.Won)
            Assert.Fail($"Stuck under {string.Join(", ", game.Panels)}: {game.Command("board").ToJsonString()}");
    }

    public sealed class Share0 : EveryLevelTests
    {
        public static TheoryData<string, int> Levels => Share(0);
    }

    public sealed class Share1 : EveryLevelTests
    {
        public static TheoryData<string, int> Levels => Share(1);
    }

    public sealed class Share2 : EveryLevelTests
    {
        public static TheoryData<string, int> Levels => Share(2);
    }

    public sealed class Share3 : EveryLevelTests
    {
        public static TheoryData<string, int> Levels => Share(3);
    }

    public sealed class Share4 : EveryLevelTests
    {
        public static TheoryData<string, int> Levels => Share(4);
    }

    public sealed class Share5 : EveryLevelTests
    {
        public static TheoryData<string, int> Levels => Share(5);
    }
}
