/*
 * Runs the game over loopback against a real score server, or against a socket that never answers.
 * Start launches a game pointed at a host, Win reports wins through it, and WorldSeenBy opens
 * another game to read the world list. The games run one after another, so what one sees of
 * another has passed through the server. Answers take real time, so the tests pump frames with
 * AwaitNetwork instead of stepping a fixed span.
 */
using System.Net;
using System.Net.Sockets;
using Trelm.ScoreServer;

namespace Trelm.Game.Tests;

/// <summary>The game against real sockets on loopback.</summary>
public sealed class SharedServerTests
{
    private static GlobalRankManager Client => GlobalRankManager.Instance;

    [Fact]
    public void TwoGamesSeeEachOtherAcrossARestartOfTheServerUntilTheWeekEnds()
    {
        using var folder = new TempFolder();
        var now = DateTimeOffset.Parse("2026-06-10T12:00:00+08:00");
        // The lambda captures the variable, so a later assignment to now moves the running
        // server's clock.
        var options = new ServerOptions(folder.Path) { Ports = [0], Now = () => now };
        using (var server = new Server(options))
        {
            Win(server, "ann", levels: 1);
            Win(server, "bob", levels: 2);
        }

        using var restarted = new Server(options);
        Assert.Equal([("bob", 2), ("ann", 1)], WorldSeenBy(restarted, "ann"));
        // Midnight on Monday in +08:00 begins a new week, which empties the list.
        now = DateTimeOffset.Parse("2026-06-15T00:00:00+08:00");
        Assert.Empty(WorldSeenBy(restarted, "bob"));
    }

    [Fact]
    public void ASilentServerHoldsUpNeitherTheStartNorTheScore()
    {
        // The system completes connections to a listening socket, but nobody reads or replies, so
        // requests hang instead of being refused.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        using var game = Start($"{silent.LocalEndpoint}", "ann");
        Client.ReportData(true);

        var request = HttpRequest.Post($"http://{silent.LocalEndpoint}/", "") with { Timeout = TimeSpan.FromMilliseconds(20) };
        HttpReply? reply = null;
        Send().Forget();
        game.AwaitNetwork(() => reply is not null);
        Assert.Equal(HttpReply.Failed("Request timeout"), reply);

        // The win has to survive a restart although no server confirmed it.
        game.Restart();
        game.WaitFor("UI_MainPanel");
        Assert.Equal(1, Client.globalRankDataInfo.score);

        async Task Send() => reply = await Http.Send(request);
    }

    [Theory]
    [InlineData("/nowhere", 10, "^404 page not found$")]
    [InlineData("/api/server/rank/report", 50_000, """^{"code":1,"msg":"the body""")]
    public void ARefusalReachesTheSuccessCallback(string path, int bodyLength, string expected)
    {
        using var folder = new TempFolder();
        using var server = new Server(new(folder.Path) { Ports = [0] });
        using var game = Start(server.Addresses.Single().Authority, "ann");
        string? answer = null;
        var url = new Uri(server.Addresses.Single(), path).ToString();
        HttpUtils.IE_PostRequest_RAW(url, new string(' ', bodyLength), text => answer = text, error => answer = error).Forget();
        game.AwaitNetwork(() => answer is not null);
        Assert.Matches(expected, answer);
    }

    private static TestGame Start(string host, string player)
    {
        var game = new TestGame(
            Ranked(("Key_OpenID", player), ("CountryCode", "US")) with { Settings = new() { ["scoreServer"] = host } });
        game.WaitFor("UI_MainPanel");
        return game;
    }

    private static void Win(Server server, string player, int levels)
    {
        using var game = Start(server.Addresses.Single().Authority, player);
        for (; levels > 0; levels--)
        {
            // Cleared before each report; otherwise the second round would see the time from the
            // first answer, and the game could close before its report arrived.
            Client.globalRankDataInfo.serverDataTime = default;
            Client.ReportData(true);
            game.AwaitNetwork(() => Client.globalRankDataInfo.serverDataTime != default);
        }
    }

    private static List<(string?, int)> WorldSeenBy(Server server, string player)
    {
        using var game = Start(server.Addresses.Single().Authority, player);
        game.AwaitNetwork(() => Client.globalPlayerRankData is not null);
        // Copied into a new list before the game is disposed on return.
        return [.. Client.globalPlayerRankData!.items.Select(item => (item.OpenId, item.Value))];
    }
}
