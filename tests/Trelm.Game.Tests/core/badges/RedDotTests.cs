/*
 * Checks the tree of badges and the dots that show them. Badges are set and cleared by name
 * through BadgeManager, and a RedPoint lights its object while the node it is bound to, or a leaf
 * below it, is set. The tests use the game's real tree and panels, so a change to that content can
 * break them.
 */
namespace Trelm.Game.Tests;

public sealed class RedDotTests : CoreTest
{
    /// <summary>
    /// The base constructor has set up the engine and its content by now, which Init needs to load
    /// the tree.
    /// </summary>
    public RedDotTests() => Badges.Init();

    private static BadgeManager Badges => BadgeManager.Instance;

    [Fact]
    public void EveryNameIsInTheTreeAndThoseThatTheGameSetsAreLeaves()
    {
        // The enumeration's first name has no row in the tree, while the tree's "Root" has no
        // enumeration name.
        var names = Enum.GetNames<BadgeName>().Skip(1).ToList();
        var rows = Resources.Load<BadgeGraphScriptable>(BadgeManager.TreePath)!.BadgeDataList;
        Assert.Equal(names.Append("Root").Order(), rows.Select(row => row.m_Key).Order());

        var set = "DailyCoin IceBreak DailySign DailySpin StartRace Login HundredPerson DailyADBtn Easter".Split(' ')
            .Concat(names.Where(name => char.IsDigit(name[^1])));
        Assert.All(set, name =>
        {
            Badges.AddBadge(name);
            Assert.Equal(1, BadgeGraphService.GetNodeNumber(name));
        });
    }

    [Fact]
    public void ADotIsLitWhileAnyLeafBelowItsNodeIs()
    {
        // Set before the dot exists, so the dot must pick it up when it is bound.
        Badges.AddBadge(BadgeName.ThanksgivingFree2);
        var dot = new Node("Dot");
        new Node("Button").Add(new RedPoint { m_BadgeName = BadgeName.Thanksgiving, m_PointObj = dot });
        Badges.AddBadge(BadgeName.ThanksgivingVip1);
        // A leaf is on or off and does not count: set twice, it is cleared by the single SubBadge
        // below.
        Badges.AddBadge(BadgeName.ThanksgivingVip1);

        Badges.SubBadge(BadgeName.ThanksgivingFree2);
        // Clearing the parent has no effect while a leaf below it is lit.
        Badges.SubBadge(BadgeName.Thanksgiving);
        Assert.True(dot.ActiveSelf);
        Badges.SubBadge(BadgeName.ThanksgivingVip1);
        Assert.False(dot.ActiveSelf);
    }

    [Fact]
    public void NoPanelHasADotThatThePlayerCannotClear()
    {
        var dots = Enum.GetValues<E_UIPanel>().Select(UIManager.AddressOf).Where(Assets.Exists)
            .SelectMany(address => Assets.Load<Template>(address).Instantiate().GetAllInChildren<RedPoint>(includeInactive: true))
            .Select(dot => dot.m_BadgeName).ToList();

        // Shows that the search does find dots; with an empty list the next check would pass for
        // nothing.
        Assert.Contains(BadgeName.DailyCoin, dots);
        Assert.Empty(dots.Intersect([BadgeName.Login, BadgeName.IceBreak, BadgeName.Shop]));
    }

    [Fact]
    public void ARowBoundBeforeItIsFirstShownKeepsItsDot()
    {
        Badges.AddBadge(BadgeName.ConPurChaseBtn3);
        var row = new Node("Row");
        row.SetActive(false);
        var dot = new Node("Dot", row);
        // The badge is given by text and m_BadgeName keeps its default. Waking up on first show
        // must not replace the binding with that default.
        row.Add(new RedPoint { m_PointObj = dot }).InitRedPoint("ConPurChaseBtn3");
        row.SetActive(true);
        Assert.True(dot.ActiveSelf);
    }
}
