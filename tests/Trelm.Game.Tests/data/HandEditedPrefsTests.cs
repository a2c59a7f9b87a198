/*
 * Runs a table of damaged or extreme preference values through a full start of the game. Each
 * entry of Edits pairs the values to write with a check of the resulting state and the message
 * expected on the log. The theory lays an entry over a common healthy save, loads, lets the game
 * run and then applies both checks. A separate test follows a damaged record through a restart
 * into the two files on disk.
 */
using System.Text.Json.Nodes;

namespace Trelm.Game.Tests;

/// <summary>
/// A player who has won 19 levels, with 500 coins and a piggy bank that is saving 100 a win up to 1000, edits
/// prefs.json by hand. The game starts, pays what the file says is owed on the menu, keeps every other value, and tells
/// on standard error of each value that it could not take as it was.
/// </summary>
public sealed class HandEditedPrefsTests
{
    private const string Player = ConstData.PlayerDataJson;
    private const string Bank = DataKey.PiggyBank;
    /// <summary>
    /// The healthy bank: 200 saved, so five feeds of 100 bring it to 700, and a huge number of
    /// feeds stops at 1000.
    /// </summary>
    private const string Saving = """{"isStartPiggybank":true,"currentCoin":200}""";

    /// <summary>
    /// The checks are lambdas because they must read the data after the game has loaded, not when
    /// this table is built. Amounts too large are held at the limit without a message: int.MaxValue
    /// - 7 plus 20 owed gives int.MaxValue and does not wrap to a negative number. Values of the
    /// wrong type or below zero fall back to a default with a message, and the other fields of the
    /// same record survive, as when the level becomes 0 but award 4 stays.
    /// </summary>
    private static readonly Dictionary<string, Edit> Edits = new()
    {
        ["two thousand million feeds owed"] = new(
            [(WinReward.PiggyFeedsKey, 2_000_000_000)], () => Expect(500, bank: 1000), Told: null),
        ["five feeds owed"] = new([(WinReward.PiggyFeedsKey, 5)], () => Expect(500, bank: 700), Told: null),
        ["feeds owed below zero"] = new(
            [(WinReward.PiggyFeedsKey, -5)], () => Expect(500), $"\"{WinReward.PiggyFeedsKey}\" was -5, below zero"),
        ["coins owed below zero"] = new(
            [(WinReward.CoinsKey, -1000)], () => Expect(500), $"\"{WinReward.CoinsKey}\" was -1000, below zero"),
        ["the most coins owed"] = new([(WinReward.CoinsKey, int.MaxValue)], () => Expect(int.MaxValue), Told: null),
        ["coins at the edge and some owed"] = new(
            [(DataKey.Gamecoin, int.MaxValue - 7), (WinReward.CoinsKey, 20)], () => Expect(int.MaxValue), Told: null),
        ["coins past what an int holds"] = new([(DataKey.Gamecoin, 1e12)], () => Expect(int.MaxValue), Told: null),
        ["an award list that is an object"] = new(
            [(Player, """{"level":19,"coin":3,"mainLevelAward":{"x":1}}""")], () => Expect(500, level: 19, award: null),
            $"\"mainLevelAward\" in \"{Player}\" could not be read"),
        ["a level that is a word"] = new(
            [(Player, """{"level":"abc","mainLevelAward":[4]}""")], () => Expect(500, level: 0, award: 4),
            $"\"level\" in \"{Player}\" could not be read"),
        ["a level too large for an int"] = new(
            [(Player, """{"level":1e12,"mainLevelAward":[4]}""")], () => Expect(500, level: 0, award: 4),
            $"\"level\" in \"{Player}\" could not be read"),
        ["a level below zero"] = new(
            [(Player, """{"level":-3,"mainLevelAward":[4]}""")], () => Expect(500, level: 0, award: 4),
            $"\"level\" in \"{Player}\" was -3, below zero"),
        ["a bank whose count is a word"] = new(
            [(Bank, """{"isStartPiggybank":true,"currentCoin":"x","currentLevel":2}""")],
            () => Assert.Equal((true, 2, 0), (Data.piggybankInfo.isStartPiggybank, Data.piggybankInfo.currentLevel,
                Data.piggybankInfo.currentCoin)),
            $"\"currentCoin\" in \"{Bank}\" could not be read"),
        ["a sign-in with a day that is no date"] = new(
            [(DataKey.DAILYSIGNED, """{"signedIndex":3,"endofWeek":"soon"}""")],
            () => Assert.Equal(3, Data.dailySignInfo.signedIndex), $"\"endofWeek\" in \"{DataKey.DAILYSIGNED}\" could not be read"),
        ["a skin that is a number"] = new(
            [(DataKey.All_unlockSkin, """["1001",7,"1009"]""")], () => Assert.Contains("1009", SkinShopMgr.allUnLockSkinDic),
            $"\"[1]\" in \"{DataKey.All_unlockSkin}\" could not be read"),
    };

    /// <summary>
    /// Passes the names of the entries and not the entries themselves, since an Edit holds a
    /// delegate; the test looks its entry up again by name.
    /// </summary>
    public static TheoryData<string> Cases => [.. Edits.Keys];

    private static DataManager Data => DataManager.Instance;

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheGameStartsFromAHandEditedFileAndKeepsEveryOtherValue(string edit)
    {
        var (prefs, expect, told) = Edits[edit];
        // The edit is applied last, so its values replace the healthy ones under the same key.
        var setup = Players.Quiet(wins: 19, ("Version_test1", "2")).With((DataKey.Gamecoin, 500), (Bank, Saving)).With(prefs);
        // A level that is lost leads into the first tutorial level, without the menu.
        using var game = Starts.Load(setup);
        // Gives the menu time to pay what is owed before the state is compared.
        game.Step(5);

        expect();
        // The debt must be cleared in all the cases, including those where a negative amount was
        // refused; otherwise it would be handled again at the next start.
        Assert.False(WinReward.IsOwed);
        // Other log lines are ignored. Assert.Single also fails if one bad value is reported
        // twice.
        var lines = setup.Log.ToString().Split('\n').Where(line => line.Contains("could not be read") || line.Contains("below zero"));
        if (told is null)
            Assert.Empty(lines);
        else
            Assert.Contains(told, Assert.Single(lines));
    }

    /// <summary>
    /// One unreadable field must not cost the rest of its record. After the restart, the main file
    /// and the last good copy must both still hold level 19 and the bank's 200.
    /// </summary>
    [Fact]
    public void TheLastGoodCopyKeepsTheFieldsOfARecordThatLostOne()
    {
        using var game = Players.Quiet(wins: 19)
            .With((Player, """{"level":19,"mainLevelAward":{"x":1}}"""), (Bank, Saving)).OnMenu();
        game.Restart();

        foreach (var name in new[] { PreferenceStore.FileName, PreferenceStore.LastGoodFileName })
        {
            var prefs = JsonNode.Parse(File.ReadAllText(game.Run.Data.PathOf(name)))!;
            // Records are stored as strings of JSON inside the preferences' JSON, hence the second
            // parse.
            Assert.Equal(19, (int)JsonNode.Parse((string)prefs[Player]!)!["level"]!);
            Assert.Equal(200, (int)JsonNode.Parse((string)prefs[Bank]!)!["currentCoin"]!);
        }
    }

    /// <summary>
    /// The defaults describe the save when an edit has not touched it, so a case names just what
    /// should differ. A null award skips that check.
    /// </summary>
    private static void Expect(int coins, int level = 19, int? award = null, int bank = 200)
    {
        Assert.Equal((coins, level, bank), (Data.coinNum.Value, DataMgr.PlayerData.level, Data.piggybankInfo.currentCoin));
        if (award is { } id)
            Assert.Contains(id, DataMgr.PlayerData.mainLevelAward);
    }

    /// <summary>
    /// A null Told means that the log must hold no complaint at all.
    /// </summary>
    private sealed record Edit((string Key, object Value)[] Prefs, Action Expect, string? Told);
}
