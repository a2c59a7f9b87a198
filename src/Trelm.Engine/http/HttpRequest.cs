using System.Text;

namespace Trelm.Engine;

/// <summary>One request for <see cref="Http.Send"/>.</summary>
public sealed record HttpRequest(HttpMethod Method, string Url)
{
    public const string JsonType = "application/json;charset=utf-8";

    public string ContentType { get; init; } = JsonType;

    public byte[] Body { get; init; } = [];

    /// <summary>On the machine's clock, since a network does not keep step with the frames. None by default.</summary>
    public TimeSpan Timeout { get; init; } = System.Threading.Timeout.InfiniteTimeSpan;

    public static HttpRequest Post(string url, string? text) =>
        new(HttpMethod.Post, url) { Body = Encoding.UTF8.GetBytes(text ?? "") };
}
