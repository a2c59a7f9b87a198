using Trelm.Desktop;

namespace Trelm.Game.Tests;

/// <summary>The data folder of a player who has bought, ranked and saved to the cloud, to be copied and ill-treated.</summary>
public sealed class PlayedFolder
{
    public const int Level = 2;
    public const int CoinsBought = 400;
    public const int Coins = 777 + CoinsBought;

    private readonly Dictionary<string, byte[]> contents;

    public PlayedFolder()
    {
        using var game = new TestGame(Quiet(Level) with
        {
            Coins = Coins - CoinsBought,
            Files = new() { [ErrorLog.FileName] = "2026-06-01T12:00:00 An old error\n" },
        });
        UseEveryFile(game);
        Dictionary<string, byte[]> read = [];
        game.Restart(meanwhile: root => read = Directory.GetFiles(root, "*", SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetRelativePath(root, path), File.ReadAllBytes));
        contents = read;
    }

    public IEnumerable<string> Files => contents.Keys;

    /// <summary>From the start: buys coins, looks at the ranking, and uploads the save.</summary>
    public static void UseEveryFile(Driver game)
    {
        game.Step(15);
        foreach (var button in (string[])["Btn_Shop", "UI_MainShopPanel/btn_Coin1", "Service_Store/Buy", "Btn_Rank"])
        {
            game.Tap(button);
            game.Step(1.5);
        }
        CloudArchiveMgr.Instance.SaveImmediately();
    }

    public TempFolder Copy()
    {
        var copy = new TempFolder();
        foreach (var (name, bytes) in contents)
            File.WriteAllBytes(new DataFolder(copy.Path).Prepare(name), bytes);
        return copy;
    }
}
