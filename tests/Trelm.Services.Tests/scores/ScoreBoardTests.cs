/*
 * Tests ScoreBoard on a real store file by passing request paths and JSON bodies to Answer,
 * without a network or a run. Report and List build on Ask, which demands a successful reply,
 * while Send also serves the requests that must fail. The board learns the time only from the now
 * field, which the tests move by hand.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Trelm.Services.Tests;

public sealed class ScoreBoardTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly ScoreStore store;
    private readonly ScoreBoard board;
    /// <summary>
    /// One minute before midnight at +08:00, so the few seconds that the reports add stay within
    /// the day.
    /// </summary>
    private DateTimeOffset now = DateTimeOffset.Parse("2026-06-14T23:59:00+08:00");

    public ScoreBoardTests()
    {
        store = new(Path.Combine(folder.Path, "scores.db"));
        board = new(_ => store, "US");
    }

    [Fact]
    public void ListsGoByLatestScoreThenByWhoReachedItFirst()
    {
        // Ann's later 2 replaces her 9 and puts her last. Cat and bob both have 5, but cat had it
        // a second earlier. Bob reports no country and so is missing from the FR list, where his
        // own place is 0.
        Report("ann", 9, "fr");
        Report("cat", 5, "FR");
        Report("bob", 5, "");
        Report("ann", 2, "FR");

        Assert.Equal("cat bob ann; own place 2 of 3", List("bob", "global"));
        Assert.Equal("cat ann; own place 2 of 2", List("ann", "country"));
        Assert.Equal("cat ann; own place 0 of 2", List("bob", "country"));
        // Page 2 of size 2 holds just the third entry, while own place and total still count the
        // whole list.
        Assert.Equal("ann; own place 1 of 3", List("cat", "global", pageNum: 2, pageSize: 2));

        now = DateTimeOffset.Parse("2026-06-15T00:00:00+08:00");
        Assert.Equal("; own place 0 of 0", List("ann", "global"));
    }

    [Fact]
    public void AProfileReportChangesOnlyNameAndPicture()
    {
        const string name = "'); DROP TABLE scores; --";
        Report("ann", 9, "FR");
        var before = store.Find("ann")!;
        foreach (var id in new[] { "ann", "stranger" })
            Ask("report",
                new { OpenId = id, NickName = $"{name}\n{new string('x', 99)}", UserImg = "3_2", Value = 1, RequestType = 2 });

        // The name has 25 characters, so with the line break dropped, 7 of the 99 x's fit into the
        // limit of 32. The score stays 9 despite Value = 1, and the stranger does not enter the
        // list.
        Assert.Equal([before with { NickName = name.PadRight(32, 'x'), UserImg = "3_2" }], store.Best(null, 0, 10));
    }

    /// <summary>
    /// Among the cases are a lone surrogate as an id, a page size one above the 100 that List uses,
    /// and a page number whose product with the page size does not fit into 32 bits.
    /// </summary>
    [Theory]
    [InlineData("register", "")]
    [InlineData("register", "[1]")]
    [InlineData("register", """{"OpenId":null}""")]
    [InlineData("register", """{"OpenId":"\ud800"}""")]
    [InlineData("report", """{"OpenId":"a","RequestType":3}""")]
    [InlineData("report", """{"OpenId":"a","RequestType":1,"Value":-1}""")]
    [InlineData("report", """{"OpenId":"a","RequestType":1,"Value":"many"}""")]
    [InlineData("report", """{"OpenId":"a","RequestType":1,"Country":"../x"}""")]
    [InlineData("getData", """{"OpenId":"a","relationType":"friends","pageNum":1,"pageSize":1}""")]
    [InlineData("getData", """{"OpenId":"a","relationType":"global","pageNum":1,"pageSize":101}""")]
    [InlineData("getData", """{"OpenId":"a","relationType":"global","pageNum":2147483647,"pageSize":100}""")]
    public void ABadRequestGetsCode1(string operation, string body) => Assert.Equal(1, (int)Send(operation, body)["code"]!);

    [Fact]
    public void ADamagedFileIsAnErrorReply()
    {
        var path = Path.Combine(folder.Path, "damaged.db");
        // This is no database, and the failure has to come back as a reply with code 3, not as an
        // exception.
        File.WriteAllText(path, new string('x', 5000));
        var (_, text) = new ScoreBoard(_ => new(path), "US")
            .Answer("/api/server/rank/report", """{"OpenId":"a","RequestType":1}"""u8, now);
        Assert.StartsWith("""{"code":3,""", text);
    }

    public void Dispose()
    {
        store.Dispose();
        folder.Dispose();
    }

    private void Report(string OpenId, int Value, string Country)
    {
        // A second passes before each report, so equal scores have an order.
        now += TimeSpan.FromSeconds(1);
        Ask("report", new { OpenId, Value, Country, RequestType = 1 });
    }

    private string List(string OpenId, string relationType, int pageNum = 1, int pageSize = 100)
    {
        var data = Ask("getData", new { OpenId, relationType, pageNum, pageSize, Country = "FR" })!;
        var ids = data["items"]!.AsArray().Select(item => item!["OpenId"]);
        return $"{string.Join(' ', ids)}; own place {data["selfItem"]!["Rank"]} of {data["totalNum"]}";
    }

    private JsonNode? Ask(string operation, object request)
    {
        var reply = Send(operation, RecordJson.Write(request));
        Assert.Equal((0, "success", now.ToUnixTimeSeconds()),
            ((int)reply["code"]!, (string?)reply["msg"], (long)reply["utime"]!));
        return reply["data"];
    }

    private JsonNode Send(string operation, string body) =>
        JsonNode.Parse(board.Answer("/api/server/rank/" + operation, Encoding.UTF8.GetBytes(body), now).Text)!;
}
