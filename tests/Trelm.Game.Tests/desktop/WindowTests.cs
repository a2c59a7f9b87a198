/*
 * Runs the game in a window on a virtual display, works it through its command channel or with
 * xdotool, and judges it by screenshots and by the files it leaves. Shot has the game write a
 * picture into the screen's data folder and decodes it into pixels, row by row. The virtual screen
 * and its folder belong to one test and go with it.
 */
using SkiaSharp;

namespace Trelm.Game.Tests;

/// <summary>The real window, on a virtual screen of its own.</summary>
public sealed class WindowTests : IDisposable
{
    private const string Panel = "UI_LanguagePanel";

    private readonly VirtualScreen screen = new();

    public void Dispose() => screen.Dispose();

    [LinuxFact]
    public void ThePictureAnswersARealClick()
    {
        using var game = ChildProcess.Game(screen.Display, screen.Data, "--drive", "--size", "540x960", "--seed", "1");
        game.Command("step 12");
        game.Command($"show {Panel}");
        game.Command("step 1");
        var rect = game.Command($"nodes {Panel}/BtnClose")["nodes"]![0]!["rect"]!.AsArray().GetValues<int>().ToArray();
        // The rectangle is left, top, width and height, so this is the button's centre. xdotool
        // takes it as a position on the screen, not in the window.
        var (x, y) = (rect[0] + rect[2] / 2, rect[1] + rect[3] / 2);
        var before = Shot(game);

        ChildProcess.Complete(screen.Display, "xdotool", "mousemove", $"{x}", $"{y}", "mousedown", "1", "mouseup", "1");

        // The click reaches the game through the display, not through the command channel, so it
        // may arrive some steps later; at most 100 are tried.
        for (var tries = 0; tries < 100 && IsOpen(); tries++)
            game.Command("step 0.5");
        Assert.False(IsOpen());
        // Many colours rule out a blank picture, and a quarter of the pixels changing rules out
        // one that never updated.
        Assert.True(before.Distinct().Count() > 200, "The picture is blank.");
        Assert.True(Shot(game).Zip(before).Count(pair => pair.First != pair.Second) > before.Length / 4, "The picture stayed.");

        bool IsOpen() => game.Command("panels")["panels"]!.AsArray().GetValues<string>().Contains(Panel);
    }

    [LinuxFact]
    public void AWorldPatchedFrameByFrameLooksAsIfDrawnAtOnce()
    {
        // Both runs share seed, clock, size and inputs, and differ only in the command that
        // advances the time.
        var (patched, atOnce) = (Play("bench"), Play("step"));

        var differing = Enumerable.Range(0, atOnce.Length).Where(i => Differ(patched[i], atOnce[i]));
        // Turns an index back into a position for the failure message, 270 pixels to a row: 300
        // becomes (30, 1).
        Assert.Empty(differing.Select(i => (X: i % 270, Y: i / 270)));

        // A vehicle drives off with its shadow and dust, partly while a window hides it.
        SKColor[] Play(string pass)
        {
            // A folder of its own keeps the second run from loading what the first one saved.
            using var fresh = new TempFolder();
            using var game = ChildProcess.Game(
                screen.Display, fresh, "--drive", "--size", "270x480", "--seed", "1", "--now", "2026-06-10T12:00:00");
            game.Command("step 12");
            var vehicle = game.Command("board")["vehicles"]![3]!;
            game.Command($"click {vehicle["x"]} {vehicle["y"]}");
            string[] lines = [$"{pass} 0.3", $"show {Panel}", $"{pass} 0.7", $"tap {Panel}/BtnClose", $"{pass} 0.5"];
            foreach (var line in lines)
                game.Command(line);
            game.Command("step 0.05");
            return Shot(game);
        }
    }

    [LinuxFact]
    public void LivePlayOpensAWindowAndEndsCleanlyWhenTerminated()
    {
        using var game = ChildProcess.Game(screen.Display, screen.Data);
        // With --sync, xdotool waits until a visible window of that name exists.
        ChildProcess.Complete(screen.Display, "xdotool", "search", "--sync", "--onlyvisible", "--name", "Trelm");
        // No commands are sent in live play, so the saved preferences are the sign that the game
        // has got going.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(PathOf(PreferenceStore.FileName)), TimeSpan.FromMinutes(2)));

        game.Terminate();

        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.False(File.Exists(PathOf(ErrorLog.FileName)));
    }

    // Software GL can leave a barely visible seam along the edge of a patch; what was left behind differs by far more.
    private static bool Differ(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) > 24;

    private string PathOf(string name) => Path.Combine(screen.Data.Path, name);

    private SKColor[] Shot(ChildProcess game)
    {
        // Each call overwrites the same file, so the pixels are read out before the next shot.
        game.Command($"shot {PathOf("shot.png")}");
        using var picture = SKBitmap.Decode(PathOf("shot.png"));
        return picture.Pixels;
    }
}
