/*
 * Exercises a ranking client that has its own panel, port and saved score. A test starts the game
 * through Serve and usually hands InitRank a player; the frames stepped after that let it register
 * and pull, and the results land in the static UserInfoData and in the lists on Older.Instance.
 * ShowRankPanel puts the lists on screen, so the panel tests call InitRank and step before it.
 */
using Zeltar.GlobalRank;
using static Trelm.Game.Tests.ScriptedServer;
using Older = Zeltar.GlobalRank.GlobalRankManager;

namespace Trelm.Game.Tests;

public sealed class OlderClientTests
{
    private const string Panel = "GlobalRankUIPanel";

    private readonly ScriptedServer server = new();

    [Theory]
    [InlineData("-1", true, """{"code":0,"data":{"selfItem":{"item":{"OpenId":"me"}}}}""", 3)]
    [InlineData("", true, """{"code":0,"data":{"items":[]}}""", 0)]
    [InlineData("", true, "<html>", 3)]
    [InlineData("", false, """{"code":0,"data":{"items":[]}}""", 3)]
    public void TheStartDropsTheScoreOnlyWhenTheServerHasNone(string country, bool registers, string list, int score)
    {
        using var game = server.Serve(new(Ranked(("RANK_SCORE", 3))));
        server.Replies["register"] = Reply(new { CountryCode = "DE" }, code: registers ? 0 : 1);
        server.Replies["getData"] = list;
        Older.Instance.InitRank(new() { OpenId = "me", Country = country });
        game.Step(1);

        Assert.True(Older.IsPullSelfData);
        // Registering fills in the country. The score falls to 0 only when a readable list holds
        // no entry for the player; an unreadable list, or a failed registration that leaves no
        // country, keeps the 3.
        Assert.Equal((score, registers ? "DE" : ""), (UserInfoData.Score, UserInfoData.CountryCode));
    }

    [Fact]
    public void WithoutAServerTheListIsThePlayerAloneAndFollowsTheScore()
    {
        using var game = server.Serve(new(Ranked()));
        Older.Instance.InitRank(new() { OpenId = "me", Country = "DE" });
        game.Step(1);
        // With no reply scripted, the client makes the list itself: a score of 0 leaves items
        // empty and the rank at 0, while one win puts the player in at rank 1.
        Assert.True(Older.Instance.areaPlayerRankData is { items: [], totalNum: 1, selfItem.Rank: 0 });

        Older.ReportData(true);
        Older.Instance.PullAllData();
        game.Step(1);
        Assert.True(Older.Instance.areaPlayerRankData is { items: [{ OpenId: "me", Value: 1 }], selfItem.Rank: 1 });

        server.Requests.Clear();
        Older.UpdateUserInfo("  ", "");
        Older.UpdateUserInfo("Zoe", "");
        // Two calls make one request: the blank name sends nothing.
        var (address, body) = Assert.Single(server.Requests);
        Assert.EndsWith(":8899/api/server/rank/report", address.ToString());
        Assert.Matches("""NickName":"Zoe".*"RequestType":2""", body);
    }

    [Theory]
    [InlineData("2026-06-09T12:00", "2026-06-17T11:00", 5)]
    [InlineData("2026-06-09T12:00", "2026-06-17T12:00", 1)]
    [InlineData("2026-06-14T23:00", "2026-06-15T01:00", 1)]
    [InlineData("2026-06-15T01:00", "2026-06-15T09:00", 5)]
    public void TheScoreStartsAgainOnANewMondayOrAfterEightDays(string last, string current, int score)
    {
        using var game = server.Serve(new(Ranked(("RANK_SCORE", 5))));
        // The first call records the time that the second is compared with. From Tuesday noon to
        // 11:00 on Wednesday of the next week is 7 days 23 hours, and as that day is no Monday the
        // 5 stays; an hour later the eight days are full and the score restarts at 1.
        Older.CheckDateTime(Beijing(last));
        Older.CheckDateTime(Beijing(current));
        Assert.Equal(score, UserInfoData.Score);
    }

    [Fact]
    public void ThePanelGrowsTenRowsAPullAndClosesForGood()
    {
        using var game = server.Serve(new(Ranked()));
        server.Replies["getData"] = Reply(List(Enumerable.Range(1, 25).Reverse()));
        Older.Instance.InitRank(new() { OpenId = "me", Country = "DE" });
        game.Step(1);
        Older.ShowRankPanel(UIManager.canvas!);
        game.Step(1);

        var panel = World.Find(Panel)!;
        var world = panel.At<ScrollView>("BasePanel/PlayerRankUIPanel/GlobalList");
        Assert.Equal("-", world.Node.At<Text>("SelfItem/Rank/NumText").Value);
        // Each pull adds up to ten rows until the 25 entries run out, so the last pull adds none.
        foreach (var rows in new[] { 10, 20, 25, 25 })
        {
            Assert.Equal(rows, world.Content.Children.Count);
            Assert.Equal($"{rows}", world.Content.Children[^1].At<Text>("Rank/NumText").Value);
            world.VerticalPosition = 0;
            game.Drag(new(270, 650), new(270, 400), 0.1);
            game.Step(1.5);
        }

        game.Click(((RectNode)World.Find("areaToggle")!).ScreenRect.Center);
        game.Step(1);
        Assert.False(world.Node.ActiveSelf);
        Assert.Equal(10, panel.At("BasePanel/PlayerRankUIPanel/AreaList/Viewport/Content").Children.Count);
        game.Click(panel.At<RectNode>("BasePanel/CloseBtn").ScreenRect.Center);
        game.Step(0.5);
        Assert.True(panel.IsDestroyed);
    }

    [Fact]
    public void AListThatCannotBeLoadedEndsItsWaitWithANote()
    {
        // No source gives an area list: the stored one is unreadable and the server has no reply.
        // The wait still shows after half a second and is over by one and a half.
        using var game = server.Serve(new(Ranked(("areaRank", "garbled"))));
        Older.Instance.InitRank(new() { OpenId = "me", Country = "DE" });
        game.Step(1);
        Older.ShowRankPanel(UIManager.canvas!);
        game.Step(1);
        game.Click(((RectNode)World.Find("areaToggle")!).ScreenRect.Center);
        game.Step(0.5);
        var area = World.Find("AreaList")!;
        Assert.True(area.At("Loading").ActiveSelf);

        game.Step(1);
        Assert.Equal((false, true), (area.At("Loading").ActiveSelf, area.At("tipsText").ActiveSelf));
        Assert.Equal("-", area.At<Text>("SelfItem/Rank/NumText").Value);
    }

    [Theory]
    [InlineData(0, "DE")]
    [InlineData(1, "")]
    public void ANewPlayerIsStoredOnlyOnceTheServersProfileCoversTheLocalOne(int code, string country)
    {
        using var game = server.Serve(new(Ranked()));
        server.Replies["register"] = Reply(new { CountryCode = "DE" }, code);
        SelfUserInfo? player = null;
        Older.Instance.RegisterNewPlayer("Zoe", "4", registered => player = registered);
        game.Step(1);
        Assert.Equal(("Zoe", "4", country), (player!.NickName, player.UserImg, player.Country));
        // Null shows that RegisterNewPlayer only handed the player to the callback and stored
        // nothing.
        Assert.Null(UserInfoData.ServerCoverLocal("garbled"));

        UserInfoData.ServerCoverLocal(PlainJson.Write(player));
        // Unreadable text gives back the stored profile, so this call reads what the one before it
        // stored.
        var stored = UserInfoData.ServerCoverLocal("garbled")!;
        Assert.Equal((player.OpenId, country), (stored.OpenId, stored.Country));
    }

    [Fact]
    public void AServersCountryOnlyChoosesAmongTheShippedFlags()
    {
        using var game = server.Serve(new(Ranked()));
        Assert.All(CountryCodesData.Load()!.data,
            row => Assert.NotNull(AssetRankData.Instance.GetAssetCountrySprite(row.country_code)));
        // A code that is no shipped country gives null, also when it reads as a path into another
        // folder.
        Assert.All(["../Avatar/1", "XX", "", null], code => Assert.Null(AssetRankData.Instance.GetAssetCountrySprite(code)));
    }
}
