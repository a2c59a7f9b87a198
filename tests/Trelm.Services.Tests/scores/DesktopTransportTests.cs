/*
 * Sends two requests to the score board inside the process, and reads the second reply after the
 * run is disposed.
 */
using System.Text.Json.Nodes;

namespace Trelm.Services.Tests;

public sealed class DesktopTransportTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task TheBoardInTheProcessAnswersInOrderAndHasInventedNeighbours(bool steppedClock)
    {
        using var folder = new TempFolder();
        Task<HttpReply> list;
        var options = new RunOptions { DataPath = folder.Path, SteppedClock = steppedClock, StartTime = new(2026, 6, 10) };
        using (var run = new Run(options with { SystemLocale = "fi_FI.UTF-8" }))
        {
            var transport = run.Provide(new DesktopTransport());
            // Nobody awaits this reply. The list is requested straight after, so finding "me" in
            // it shows that the report was handled first.
            _ = Send("report", new { OpenId = "me", Value = 999, RequestType = 1 });
            list = Send("getData", new { OpenId = "me", relationType = "country", pageNum = 1, pageSize = 20 });

            Task<HttpReply> Send(string operation, object body)
            {
                var url = $"http://{Http.InProcessHost}/api/server/rank/{operation}";
                return transport.Send(new(url), HttpRequest.Post(url, RecordJson.Write(body)));
            }
        }

        var items = JsonNode.Parse((await list).Text)!["data"]!["items"]!.AsArray();
        Assert.Equal("me", (string?)items[0]!["OpenId"]);
        // One player reported, yet the page of 20 is full. No request names a country, so FI comes
        // from the locale fi_FI.
        Assert.Equal(Enumerable.Repeat("FI", 20), items.Select(item => (string?)item!["Country"]));
    }
}
