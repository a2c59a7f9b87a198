/*
 * Checks the helpers for shuffling, Bezier paths, child search, Roman numerals and rectangle
 * overlap against small results worked out by hand. The two shuffle theories go through Outcomes,
 * which repeats a shuffle and compares the whole set of distinct results, so a missing permutation
 * fails as surely as an extra one. The other tests compare direct results.
 */
namespace Trelm.Game.Tests;

public class HelperTests : EngineTest
{
    [Theory]
    [InlineData("", "")]
    [InlineData("a", "a")]
    [InlineData("ab", "ba")]
    [InlineData("abc", "acb bca cab cba")]
    public void ShuffleAlwaysMovesTheLastElement(string letters, string outcomes) =>
        Assert.Equal(outcomes, Outcomes(letters, ValueHelper.Shuffle));

    /// <summary>
    /// In "abcdef" the f may land at index 2, 3 or 4, or stay at 5. Only a landing at index 2
    /// leaves room for another pull, which puts e at index 4 and gives "abfced".
    /// </summary>
    [Theory]
    [InlineData("abc", "abc")]
    [InlineData("abcd", "abcd abdc")]
    [InlineData("abcdef", "abcdef abcdfe abcfde abfcde abfced")]
    public void ShuffleIndexPullsTheLastElementForwardEverySecondToFifthPlace(string letters, string outcomes) =>
        Assert.Equal(outcomes, Outcomes(letters, ValueHelper.ShuffleIndex));

    /// <summary>
    /// With two segments the middle point is at t = 0.5: a quarter of the start, half of the
    /// control point (0, 0, 4) and a quarter of the end make (1, 0, 3).
    /// </summary>
    [Fact]
    public void ABezierPathLeavesOutItsStartAndEndsAtItsEnd() => Assert.Equal(
        [new Vector3(1, 0, 3), new Vector3(4, 0, 4)],
        ValueHelper.GetBezierPointPath(2, Vector3.Zero, new Vector3(0, 0, 4), new Vector3(4, 0, 4)));

    [Fact]
    public void FindChildGivesTheDescendantsOrElseTheLeafItself()
    {
        var root = new Node("Root");
        var branch = new Node("Branch", root);
        var (deep, shallow) = (new Node("Leaf", branch), new Node("Leaf", root));
        // The branch is switched off to show that the search also goes through inactive nodes.
        branch.SetActive(false);
        Assert.Equal([branch, deep, shallow], TransHelper.FindChild(root));
        Assert.Equal([deep], TransHelper.FindChild(deep));
        Assert.Same(shallow, TransHelper.FindChild(root, "Leaf"));
    }

    [Theory]
    [InlineData(1994, "MCMXCIV")]
    [InlineData(0, "")]
    public void RomanNumerals(int number, string expected) => Assert.Equal(expected, number.ToRoman());

    [Theory]
    [InlineData(100, true)]
    [InlineData(101, false)]
    public void RectanglesThatShareAnEdgeOverlap(float x, bool expected)
    {
        var parent = new RectNode("Parent");
        var moved = new RectNode("B", parent) { AnchoredPosition = new Vector2(x, 30) };
        Assert.Equal(expected, new RectangleOverlap().IsOverlaps(parent, new RectNode("A", parent), moved));
    }

    /// <summary>
    /// Every run gets a fresh list, so a shuffle that works in place can't carry its order into the
    /// next. The results are sorted, so the expected strings must list them alphabetically.
    /// </summary>
    private static string Outcomes(string letters, Func<List<char>, List<char>> shuffle) =>
        string.Join(' ', Enumerable.Range(0, 300).Select(_ => string.Concat(shuffle([.. letters]))).Distinct().Order());
}
