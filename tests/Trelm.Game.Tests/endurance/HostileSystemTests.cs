/*
 * Starts the game where writing fails, or under different locales, and checks what it reports and
 * what it saves. Each test has its own copy of the played folder and spoils it with chmod or a
 * symbolic link. TakeTheDailyCoins is the shared session: it starts the game through an optional
 * launcher command, collects coins, quits and returns the standard error. An unchanged balance
 * afterwards shows that the earlier save outlived the failed one.
 */
using System.Runtime.Versioning;

namespace Trelm.Game.Tests;

/// <summary>The real program on a system that will not let it write, or that has unusual habits of writing.</summary>
[SupportedOSPlatform("linux")]
public sealed class HostileSystemTests(PlayedFolder played) : IClassFixture<PlayedFolder>, IDisposable
{
    private const string NotSaved = "The preferences could not be saved";

    private readonly TempFolder data = played.Copy();

    /// <summary>Root passes over permissions by a capability, which the game is started without.</summary>
    private static string[] BoundByPermissions =>
        Environment.IsPrivilegedProcess ? ["setpriv", "--bounding-set=-dac_override", "--inh-caps=-dac_override"] : [];

    private int SavedCoins => (int)data.Json(PreferenceStore.FileName)![DataKey.Gamecoin]!;

    public void Dispose()
    {
        // Files can't be deleted from a folder without write permission, so it is given back
        // first.
        if (OperatingSystem.IsLinux())
            ChildProcess.Complete(null, "chmod", "-R", "u+w", data.Path);
        data.Dispose();
    }

    [LinuxFact]
    public void AFolderThatIsReadOnlyOrCannotBeMadeGetsOneLine()
    {
        ChildProcess.Complete(null, "chmod", "-R", "a-w", data.Path);
        Assert.All([data.Path, $"{data.Path}/new", $"{data.Path}/{ErrorLog.FileName}/below-a-file"], path =>
        {
            using var game = ChildProcess.Headless(path, BoundByPermissions);
            // Ends the input at once, so that a game that did start would end rather than wait for
            // commands.
            game.CloseInput();
            var (exitCode, errors) = game.WaitForExit();
            Assert.Contains($"The data folder {path} cannot be written", Assert.Single(errors.TrimEnd().Split('\n')));
            Assert.Equal(1, exitCode);
        });
    }

    [LinuxFact]
    public void AFolderThatTakesNoNewFilesIsPlayedOnWithAWarning()
    {
        // Not recursive: the files already there stay writable, and only adding, renaming or
        // removing entries in these two folders fails.
        ChildProcess.Complete(null, "chmod", "a-w", data.Path, $"{data.Path}/services");
        Assert.Contains(NotSaved, TakeTheDailyCoins(data, "Home", BoundByPermissions));
        Assert.Equal(PlayedFolder.Coins, SavedCoins);
    }

    [LinuxFact]
    public void AFullDiskIsPlayedOnWithAWarning()
    {
        // Linux answers each write to /dev/full with "no space left", so saving through this
        // temporary name fails as on a full disk.
        File.CreateSymbolicLink($"{data.Path}/{PreferenceStore.FileName}.tmp", "/dev/full");
        Assert.Contains(NotSaved, TakeTheDailyCoins(data, "Home"));
        Assert.Equal(PlayedFolder.Coins, SavedCoins);
    }

    // A Buddhist calendar, a decimal comma and a dotless i: each could make a stored date, number or key mean something else.
    [LinuxFact]
    public void EachLocalePicksItsLanguageAndWritesTheSameSave()
    {
        (string Locale, string Home)[] systems =
            [("en_US", "Home"), ("th_TH", "หน้าหลัก"), ("de_DE", "Start"), ("tr_TR", "Home")];
        // The outer ToList plays each locale once; a lazy query would start the games again at
        // each enumeration.
        var saves = systems.Select(system =>
        {
            using var folder = Quiet(wins: 2).MakeFolder();
            TakeTheDailyCoins(folder, system.Home, "env", $"LC_ALL={system.Locale}.UTF-8");
            return folder.Json(PreferenceStore.FileName)!.AsObject()
                .Where(pair => pair.Key is DataKey.Gamecoin or DataKey.IAPINFO or DataKey.DAILYSIGNED or DataKey.LuckyWheel)
                .Select(pair => $"{pair}").ToList();
        }).ToList();

        // Pins the first save to a known balance, so that four equally wrong or empty saves can't
        // pass. The text is how a key-value pair prints itself.
        Assert.Contains($"[{DataKey.Gamecoin}, 50]", saves[0]);
        Assert.All(saves, save => Assert.Equal(saves[0], save));
    }

    /// <returns>What the game wrote to standard error.</returns>
    private static string TakeTheDailyCoins(TempFolder folder, string homeCaption, params string[] launcher)
    {
        using var game = ChildProcess.Headless(folder.Path, launcher);
        game.Command("step 5.5");
        // The home button's caption shows which language the game picked from the locale.
        Assert.Contains(homeCaption, game.Command("nodes Btn_Home")["nodes"]!.AsArray().Select(node => (string?)node!["text"]));
        game.Commands("tap Btn_Rank", "step 1.5", "tap Btn_Shop", "step 1.5", "tap UI_MainShopPanel/btn_Free", "step 2", "quit");
        var (exitCode, errors) = game.WaitForExit();
        Assert.Equal(0, exitCode);
        return errors;
    }
}
