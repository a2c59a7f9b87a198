namespace Zeltar;

/// <summary>The game's ids and share texts on a mini-game platform.</summary>
public sealed class MiniGameConfig
{
    public string gameConfigSheetId = "";
    public string buildName = "";
    public string appId = "";
    public string rewardId = "";
    public string interId = "";
    public string bannerId = "";
    public string platform = "";
    public string defineSymbols = "";
    public string shareTitle = "";
    public string shareImageUrl = "";
    public string secretKey = "";
}
