/*
 * Checks what the share and feedback uploads put on the wire, and how the invite count treats good
 * and bad replies. Start points the game at a TestWebServer; most tests then swap in a transport
 * that trusts its certificate, make their calls and wait with AwaitNetwork. AskCount turns the two
 * callbacks of GetPost into one outcome string.
 */
namespace Trelm.Game.Tests;

public sealed class UploadTests
{
    [Fact]
    public void UploadsArriveAsTheyWereGiven()
    {
        using var server = new TestWebServer(200, "");
        using var game = Start(server.Host);
        game.Run.Provide<IHttpTransport>(server.TrustingTransport());

        // With an empty last id nothing is sent, so the five calls of this test make only four
        // requests.
        ShareUploadMgr.Instance.SetPost(new("g", "nobody", ""));
        ShareUploadMgr.Instance.SetPost(new("g", "a&openId=c", "b"));
        FeedbackUploadManager.Instance.UploadFeedBack("""{"value":"好玩"}""");
        HttpUtils.IE_PostRequest_Form(
            $"https://{server.Host}/form", new Dictionary<string, object> { ["a b"] = "&", ["n"] = 2 }, null).Forget();
        HttpUtils.IE_GetRequest($"https://{server.Host}/page", null).Forget();
        game.AwaitNetwork(() => server.Heard.Count == 4);

        // The requests may arrive in any order, so they are sorted before the comparison. Values
        // are escaped, so the & inside an id can't start a parameter of its own.
        Assert.Equal(
        [
            "GET /page application/json;charset=utf-8 ",
            "POST /form application/x-www-form-urlencoded;charset=utf-8 a%20b=%26&n=2",
            """POST /lumo_rank/feedback/reportDate application/json;charset=utf-8 {"value":"好玩"}""",
            "POST /lumo_rank/invite/reportDate?gameName=g&inviteOpenId=a%26openId%3Dc&openId=b application/json;charset=utf-8 ",
        ], server.Heard.Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData(200, """{"code":"0","message":"ok","result":3}""", "invited 3")]
    [InlineData(200, """{"code":"0"}""", "invited ")]
    [InlineData(200, "<html>", "failed")]
    [InlineData(500, """{"result":3}""", "failed")]
    public void TheInviteCountNeedsAGoodStatusAndJson(int status, string reply, string outcome)
    {
        using var server = new TestWebServer(status, reply);
        using var game = Start(server.Host);
        game.Run.Provide<IHttpTransport>(server.TrustingTransport());
        // JSON without a result still succeeds, with nothing after the word, while a 500 fails
        // even though its body holds a result.
        Assert.Equal(outcome, AskCount(game));
        Assert.EndsWith("""{"gameName":"g","openId":"b"}""", Assert.Single(server.Heard));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NothingReachesAServerThatIsUntrustedOrNotSet(bool isSet)
    {
        using var server = new TestWebServer(200, """{"result":3}""");
        // The game keeps its usual transport here, so the handshake fails on the unknown
        // certificate; with an empty host there is no server to call. Both end in the failure
        // callback.
        using var game = Start(isSet ? server.Host : "");
        Assert.Equal("failed", AskCount(game));
        Assert.Empty(server.Heard);
    }

    private static TestGame Start(string host)
    {
        var game = new TestGame(Ranked() with { Settings = new() { ["webServer"] = host } });
        game.WaitFor("UI_MainPanel");
        return game;
    }

    private static string? AskCount(TestGame game)
    {
        string? outcome = null;
        ShareUploadMgr.Instance.GetPost(new("g", "b"), reply => outcome = $"invited {reply.result}", () => outcome = "failed");
        game.AwaitNetwork(() => outcome is not null);
        return outcome;
    }
}
