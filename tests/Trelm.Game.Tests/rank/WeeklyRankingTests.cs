/*
 * Checks the client's weekly score and its world and area lists against scripted replies or a
 * moving clock. Most tests let Serve start the game and then read the outcome from Client and from
 * the requests noted. Serve clears the requests first, so after a restart only those of the new
 * start are seen. Wins are counted locally, and the answer to a report may show that a new week
 * has begun.
 */
using static Trelm.Game.Tests.ScriptedServer;

namespace Trelm.Game.Tests;

public sealed class WeeklyRankingTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so replies and requests start empty.
    /// </summary>
    private readonly ScriptedServer server = new();

    private static GlobalRankManager Client => GlobalRankManager.Instance;

    private static int Score => Client.globalRankDataInfo.score;

    [Fact]
    public void TheFirstStartRegistersAndLaterOnesPullAtMostEveryTwelveHours()
    {
        server.Replies["register"] = Reply(new { CountryCode = "FR" });
        server.Replies["getData"] = Reply(List(5, 4), code: 2);
        using var game = server.Serve(new(Ranked(("Key_OpenID", "me"))));
        Assert.Equal(
            [(new Uri($"http://{Http.InProcessHost}:8999/api/server/rank/register"), """{"zoneId":"default","OpenId":"me"}""")],
            server.Requests);

        // Hours add up from the last pull: the start at 0 hours pulls both lists, 11 hours later
        // is too soon, and 1 more makes twelve.
        foreach (var (hours, pulls) in new[] { (0, 2), (11, 0), (1, 2) })
        {
            game.Restart(TimeSpan.FromHours(hours));
            server.Serve(game);
            Assert.Equal(Enumerable.Repeat("getData", pulls), server.Operations);
            Assert.Equal(2, Client.globalPlayerRankData!.items.Count);
        }
        Assert.Equal(
            """{"relationType":"country","dataType":0,"rankType":"week","pageNum":1,"pageSize":100"""
            + ""","zoneId":"default","OpenId":"me","Country":"FR"}""",
            server.Requests[0].Body);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("404 page not found")]
    [InlineData("<html>Sign in to this Wi-Fi</html>")]
    [InlineData("""{"code":3,"data":{"items":[{"Value":1}]}}""")]
    [InlineData("""{"code":0,"utime":5}""")]
    [InlineData("""{"code":0,"utime":9223372036854775807,"data":"busy"}""")]
    [InlineData("""{"code":0,"data":{"items":null}}""")]
    [InlineData("""{"code":0,"data":{"items":[null]}}""")]
    public void AUselessReplyLeavesTheScoreAndFallsBackListByList(string? reply)
    {
        if (reply is not null)
            server.Replies["getData"] = server.Replies["report"] = reply;
        using var game = server.Serve(
            new(Ranked(("CountryCode", "FR"), ("globalPlayerRankData", RecordJson.Write(List(9))))));
        // Each list falls back by itself: the world list to the stored one, and the area list,
        // with nothing stored, to an empty one.
        Assert.Equal(9, Assert.Single(Client.globalPlayerRankData!.items).Value);
        Assert.Empty(Client.areaPlayerRankData!.items);

        Client.ReportData(true);
        Client.ReportData(true);
        game.Step(1);
        game.Restart();
        server.Serve(game);
        Assert.Equal(2, Score);
        // A failed pull doesn't start the twelve hour wait, so an immediate restart asks for both
        // lists again.
        Assert.Equal(["getData", "getData"], server.Operations);
    }

    [Fact]
    public void MondayInBeijingClearsTheScoreAndTheLists()
    {
        // Starts ten seconds before Monday 15 June; the eleven stepped seconds cross midnight, and
        // the next refresh is then Monday 22 June.
        using var game = new TestGame(Ranked(("CountryCode", "US")) with { Now = new(2026, 6, 14, 23, 59, 50) });
        game.WaitFor("UI_MainPanel");
        Client.ReportData(true);
        game.Step(1);
        Assert.Equal((1, 100), (Score, Client.globalPlayerRankData!.items.Count));

        game.Step(10);
        Assert.Equal((0, new DateTime(2026, 6, 22)), (Score, Client.globalRankDataInfo.reFreshDataTime));
        game.Restart();
        game.WaitFor("UI_MainPanel");
        Assert.Empty(Client.globalPlayerRankData!.items);
    }

    [Theory]
    [InlineData("2026-06-14T23:59:59", 3)]
    [InlineData("2026-06-15T00:00:00", 1)]
    public void AReportAnsweredInTheServersNextWeekIsThatWeeksFirstWin(string serverTime, int score)
    {
        using var game = server.Serve(new(Ranked()));
        Client.globalRankDataInfo.score = 2;
        server.Replies["report"] = Reply(null, utime: Beijing(serverTime));
        Client.ReportData(true);
        game.Step(1);

        // Two wins plus this one make 3, unless the answer's time is already Monday, when only
        // this one counts. The request carries 3 in both cases, since it leaves before the answer
        // is known.
        Assert.Equal(score, Score);
        Assert.Matches(
            """^{"OpenId":"\w+","NickName":"Player\d+","UserImg":"1_1","Value":3,"DataType":1,"Utime":\d{18}"""
            + ""","ZoneId":"default","RequestType":1,"Country":""}$""",
            server.Requests[^1].Body);
    }

    [Fact]
    public void OfflineAWonLevelCountsAndNothingIsSent()
    {
        using var game = server.Serve(new(Ranked() with { Settings = new() { ["offline"] = true } }));
        game.Show(E_UIPanel.UI_GameWinPanel);
        game.StepUntil(() => Score == 1);
        // Covers the start as well as the win, because Serve clears the requests before the game
        // starts.
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void StartingANewGameOpensNoScoreFile()
    {
        using var game = new TestGame(Ranked() with { Locale = "pt_BR.UTF-8" });
        game.WaitFor("UI_MainPanel");
        Assert.Equal("BR", Client.CountryCode);
        Assert.False(game.Run.Data.Exists("services/scores.db"));
    }
}
