using System.Net;

namespace Trelm.ScoreServer;

/// <summary>Where a server keeps its scores and whom it listens to.</summary>
public sealed record ServerOptions(string DataPath)
{
    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>By default those of the game's two clients; each serves every path. 0 takes any free port.</summary>
    public IReadOnlyList<int> Ports { get; init; } = [8999, 8899];

    /// <summary>The upper-case code that every player is given: the server does not locate addresses.</summary>
    public string Country { get; init; } = "US";

    public Func<DateTimeOffset> Now { get; init; } = () => DateTimeOffset.UtcNow;

    public ScoreStore OpenStore() => new(Path.Combine(Directory.CreateDirectory(DataPath).FullName, "scores.db"));
}
