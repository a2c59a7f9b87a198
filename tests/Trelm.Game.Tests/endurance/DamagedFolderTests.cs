/*
 * Damages one file at a time in a copy of a played data folder, then starts the game on it within
 * the test's process. For every file but the settings, AssertSurvives demands that the game runs
 * without errors and ends with its full progress; damaged settings must stop the start instead.
 * The played folder is a fixture shared by the whole class, so tests work on copies and leave it
 * as it is.
 */
using System.Text;
using Trelm.Content;
using Trelm.Desktop;
using Trelm.Services;

namespace Trelm.Game.Tests;

/// <summary>Each file of a played game's data folder, damaged in each way.</summary>
public sealed class DamagedFolderTests(PlayedFolder played) : IClassFixture<PlayedFolder>
{
    /// <summary>
    /// The keys double as the theory's cases. Lengths round down: of 100 bytes "truncated" keeps
    /// 66, and 101 bytes with noise in the second half become 50 kept and 50 random.
    /// </summary>
    private static readonly Dictionary<string, Action<string>> Damages = new()
    {
        ["empty"] = Rewrite(_ => []),
        ["truncated"] = Rewrite(bytes => bytes[..(bytes.Length * 2 / 3)]),
        ["noise"] = Rewrite(bytes => Noise(bytes.Length + 100)),
        ["noise in its second half"] = Rewrite(bytes => [.. bytes[..(bytes.Length / 2)], .. Noise(bytes.Length / 2)]),
        ["a folder"] = path =>
        {
            // A folder with something in it can be neither overwritten as a file nor removed by a
            // plain, non-recursive delete.
            File.Delete(path);
            Directory.CreateDirectory(Path.Combine(path, "inner"));
        },
    };

    public static TheoryData<string> Ways => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(Ways))]
    public void TheGamePlaysOnWithItsSaveWhicheverFileIs(string damage) =>
        Assert.All(played.Files.Except([UserSettings.FileName]), file => AssertSurvives(file, Damages[damage]));

    [Theory]
    [InlineData("PlayerData\"", "Player\u00FFata\"")]
    [InlineData("{\\\"level\\\":", "{\\\"level\\\";")]
    public void OneWrongByteThatLeavesThePreferencesWellFormedCostsNoProgress(string good, string bad) =>
        AssertSurvives(PreferenceStore.FileName, path =>
        {
            var text = File.ReadAllText(path, Encoding.Latin1);
            // Guards against a replacement that finds nothing and so tests an undamaged file.
            Assert.Contains(good, text);
            File.WriteAllText(path, text.Replace(good, bad), Encoding.Latin1);
        });

    [Theory]
    [MemberData(nameof(Ways))]
    public void TheGameRefusesToStartWhenTheSettingsAre(string damage)
    {
        using var data = played.Copy();
        Damages[damage](Path.Combine(data.Path, UserSettings.FileName));

        Assert.Contains(UserSettings.FileName, Assert.Throws<SettingsException>(() => Start(data)).Message);
        // The refusal must also leave the saved balance untouched.
        Assert.Equal(PlayedFolder.Coins, (int)data.Json(PreferenceStore.FileName)![DataKey.Gamecoin]!);
    }

    // A day on, so that nothing is answered from what the game remembers.
    private static Run Start(TempFolder data) => GameHost.Start(
        new RunOptions { DataPath = data.Path, Catalog = ContentCatalog.Shared, StartTime = new GameSetup().Now.AddDays(1) });

    private static Action<string> Rewrite(Func<byte[], byte[]> change) =>
        path => File.WriteAllBytes(path, change(File.ReadAllBytes(path)));

    private static byte[] Noise(int length)
    {
        var bytes = new byte[length];
        // Seeding with the length makes the noise the same in each run, so a failure can be
        // repeated.
        new Random(length).NextBytes(bytes);
        return bytes;
    }

    private void AssertSurvives(string file, Action<string> damage)
    {
        using var data = played.Copy();
        damage(Path.Combine(data.Path, file));
        // The run is disposed at the end of this block, before the files are examined.
        using (var run = Start(data))
        {
            PlayedFolder.UseEveryFile(new Driver(run));
            Assert.Empty(run.Errors.Take());
        }

        // The balance must hold both what the folder started with and what UseEveryFile bought, in
        // the main file and in the last good one.
        const int coins = PlayedFolder.Coins + PlayedFolder.CoinsBought;
        Assert.All([PreferenceStore.FileName, PreferenceStore.LastGoodFileName], name =>
        {
            Assert.Equal(coins, (int)data.Json(name)![DataKey.Gamecoin]!);
            Assert.Contains($"\"level\":{PlayedFolder.Level},", (string?)data.Json(name)![ConstData.PlayerDataJson]);
        });
        Assert.Contains($"\"level\":{PlayedFolder.Level},", (string?)data.Json("services/cloud.json")![CloudArchiveMgr.key]);
        Assert.Empty(data.Json("services/orders.json")!["unacknowledged"]!.AsObject());
        using var scores = new ScoreStore(Path.Combine(data.Path, "services/scores.db"));
        Assert.Equal(100, scores.Best(country: null, skip: 0, take: 100).Count);
    }
}
