using System.Text;
using System.Text.Json;

namespace Trelm.Game.Tests;

/// <summary>Stands for the network: it notes each request, and answers by the last step of its path or else fails.</summary>
internal sealed class ScriptedServer : IHttpTransport
{
    public Dictionary<string, string> Replies { get; } = [];

    public List<(Uri Address, string Body)> Requests { get; } = [];

    public IEnumerable<string> Operations => Requests.Select(request => request.Address.Segments[^1]);

    public static string Reply(object? data, int code = 0, long utime = 0) =>
        JsonSerializer.Serialize(new { code, msg = "m", utime, data });

    /// <summary>Players "P0", "P1"… with these scores.</summary>
    public static object List(params IEnumerable<int> scores) =>
        new { items = scores.Select((score, i) => new { Value = score, NickName = $"P{i}", OpenId = $"id{i}" }), pageNum = 1 };

    public static long Beijing(string time) => DateTimeOffset.Parse(time + "+08:00").ToUnixTimeSeconds();

    /// <summary>Takes over the game's network, and lets the game start.</summary>
    public TestGame Serve(TestGame game)
    {
        Requests.Clear();
        game.Run.Provide<IHttpTransport>(this);
        game.WaitFor("UI_MainPanel");
        return game;
    }

    public Task<HttpReply> Send(Uri address, HttpRequest request)
    {
        Requests.Add((address, Encoding.UTF8.GetString(request.Body)));
        return Task.FromResult(Replies.TryGetValue(address.Segments[^1], out var text)
            ? HttpReply.Answered(text.StartsWith("404") ? 404 : 200, text)
            : HttpReply.Failed("Connection refused"));
    }
}
