/*
 * Shows the league table as it stood one level ago and, if a win changed the player's place,
 * scrolls it up to the new one. OnShow picks the route: an outgrown league goes through Show to
 * the base panel's list, otherwise Show2 fills the looping list. Both lists sit under one parent,
 * so each route calls UseLoop before it draws.
 */
namespace Zeltar;

/// <summary>The league table over a looping list, in the order before the win. A promotion uses the plain list.</summary>
public sealed class UI_FakeRankPanel2 : UI_FakeRankPanel
{
    private const float JumpSeconds = 0.01f;

    private LoopingList loop = null!;
    private RankGridLoop source = null!;

    public override void OnAwake()
    {
        base.OnAwake();
        loop = m_obj.GetInChildren<LoopingList>(includeInactive: true)!;
        loop.Source = source = new RankGridLoop(grid_FriendRank, loop);
    }

    public override void OnShow(object?[] args)
    {
        if (League.IsOutgrown)
            Show(isWin: true);
        else
            Show2(args is [true, ..]);
    }

    protected override void Show(bool isWin)
    {
        UseLoop(false);
        base.Show(isWin);
    }

    private void Show2(bool isWin)
    {
        var (before, now) = (LeagueStanding.At(Level - 1), LeagueStanding.At(Level));
        UseLoop(true);
        Reset(now);
        source.datalist = before.Rows;
        loop.TotalCount = before.Rows.Count;
        loop.RefillCells();
        // A win that leaves the place unchanged gets no lift: the table then stays at the player's
        // row.
        var climbs = isWin && before.Place != now.Place;
        loop.ScrollToCell(before.PlayerIndex - (climbs ? RowsAbove : 0), JumpSeconds);
        if (climbs)
            Lift(before, now, seconds => loop.ScrollToCell(now.PlayerIndex - RowsAbove, seconds));
    }

    private void UseLoop(bool looping)
    {
        loop.Node.SetActive(looping);
        loop.Node.Parent!.At("Scroll View/Viewport").SetActive(!looping);
    }
}
