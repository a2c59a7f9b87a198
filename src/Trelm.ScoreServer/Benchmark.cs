/*
 * Measures the server end to end and prints the median and 99th percentile for two kinds of list.
 * Run fills a store, which Fill closes before the server opens it, then sends the requests one
 * after another. Client and server are disposed on leaving the try block, before the folder is
 * deleted.
 */
using System.Diagnostics;
using System.Net.Http.Json;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Trelm.ScoreServer;

/// <summary>Times whole list requests, over HTTP on loopback, against a full board in a temporary folder.</summary>
internal static class Benchmark
{
    public const int Players = 100_000;

    private const int Requests = 500;
    private const int PageSize = 100;

    public static async Task Run()
    {
        // One frozen instant serves both Fill and the server, so the clock cannot move the board
        // on during a run.
        var now = DateTimeOffset.UtcNow;
        var folder = Directory.CreateTempSubdirectory("trelm-scores-");
        try
        {
            var options = new ServerOptions(folder.FullName) { Ports = [0], Now = () => now };
            Fill(options);
            using var server = new Server(options);
            using var client = new HttpClient { BaseAddress = server.Addresses.Single() };
            await Measure(client, "global");
            await Measure(client, "country");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    // The hard case: everybody lives in one country, and most share a few low scores.
    private static void Fill(ServerOptions options)
    {
        // The fixed seed gives successive runs the same scores.
        var random = new Random(1);
        using var store = options.OpenStore();
        store.TurnTo(options.Now());
        // The fourth power crowds scores towards 0: a draw of 0.5 gives 18, so about half the
        // players have 18 or less, and 299 is the top.
        store.Put(Enumerable.Range(0, Players).Select(player => new Entry(
            (int)(300 * Math.Pow(random.NextDouble(), 4)), $"Player{player}", "1_1",
            options.Country, IdOf(player), random.Next())));
    }

    private static async Task Measure(HttpClient client, string relationType)
    {
        var times = new List<double>();
        for (var i = 0; i < Requests; i++)
        {
            // Steps of 200 spread the callers over the board: players 0, 200, 400, up to 99800.
            var request = new { relationType, pageNum = 1, pageSize = PageSize, OpenId = IdOf(i * (Players / Requests)) };
            var start = Stopwatch.GetTimestamp();
            using var response = await client.PostAsJsonAsync(
                "/api/server/androidRank/getData", request, JsonSerializerOptions.Default);
            // PostAsJsonAsync returns once the body is buffered, so the time includes the transfer
            // but not the parsing below.
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);

            var reply = JsonNode.Parse(await response.Content.ReadAsStringAsync())!;
            if (reply["data"]?["items"] is not JsonArray { Count: PageSize })
                throw new InvalidOperationException($"The server did not send a full list: {reply["msg"]}");
        }
        times.Sort();
        // Of 500 sorted times these are indexes 250 and 495. Multiplying before dividing keeps the
        // integer arithmetic exact.
        Console.WriteLine(
            $"{relationType}, {Players:N0} players: median {times[Requests / 2]:F1} ms, p99 {times[Requests * 99 / 100]:F1} ms");
    }

    /// <summary>
    /// Pads to 32 hex digits, so player 200 ends in "c8". Fill and Measure share it so that each
    /// request names a stored player.
    /// </summary>
    private static string IdOf(int player) => $"{player:x32}";
}
