namespace Trelm.Services;

/// <summary>The tuning values and feature switches that the publisher would send, under the user's own.</summary>
internal sealed class RemoteParameters(UserSettings settings)
{
    // Just those that switch the whole game on; for the rest, the game's own defaults hold.
    private static readonly Dictionary<string, string> Shipped = new()
    {
        ["Version_test1"] = "2",
        ["Quest_test"] = "1_13_1_2000",
        ["homepage_return"] = "1_3_5",
        ["restart_tset"] = "1",
        ["Continue_test"] = "1",
        ["native_ad"] = "1",
    };

    /// <summary>Empty for a parameter that is not set.</summary>
    [Native]
    public string GetOnlineConfigParams(string name) =>
        settings.Remote.GetValueOrDefault(name) ?? Shipped.GetValueOrDefault(name, "");
}
