using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Trelm.Game.Tests;

/// <summary>A program that a test has started, and that does not outlive the test.</summary>
internal sealed class ChildProcess : IDisposable
{
    private const string Noon = "2026-06-10T12:00:00";

    /// <summary>Only there to end a test that hangs.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private static readonly string GamePath = Path.Combine(AppContext.BaseDirectory, "trelm.dll");

    private readonly Process process;
    private readonly Task<string> errorOutput;

    /// <param name="display">The X display; null for none.</param>
    public ChildProcess(string? display, string program, params string[] arguments)
    {
        process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["SDL_VIDEO_DRIVER"] = "x11,offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
        errorOutput = process.StandardError.ReadToEndAsync();
    }

    public static ChildProcess Game(string? display, TempFolder data, params string[] options) =>
        new(display, "dotnet", [GamePath, "--data", data.Path, .. options]);

    /// <summary>The game without a window, under the agent.</summary>
    /// <param name="launcher">A program that is to start it, such as env, and that program's arguments.</param>
    public static ChildProcess Headless(string dataPath, params string[] launcher)
    {
        string[] line = [.. launcher, "dotnet", GamePath, "--data", dataPath, "--drive", "--headless", "--now", Noon];
        return new(null, line[0], line[1..]);
    }

    /// <summary>Runs a program that must succeed.</summary>
    public static void Complete(string? display, string program, params string[] arguments)
    {
        using var child = new ChildProcess(display, program, arguments);
        var (exitCode, errors) = child.WaitForExit();
        Assert.True(exitCode == 0, $"{program} failed: {errors}");
    }

    public string ReadLine() => process.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result
        ?? throw new InvalidOperationException($"The program has ended: {WaitForExit()}");

    /// <summary>Sends the automation agent a command that must succeed.</summary>
    public JsonNode Command(string line)
    {
        process.StandardInput.WriteLine(line);
        var answer = JsonNode.Parse(ReadLine())!;
        Assert.True((bool)answer["ok"]! && answer["errors"] is null, $"{line}: {answer}");
        return answer;
    }

    public void Commands(params string[] lines) => Array.ForEach(lines, line => Command(line));

    /// <summary>SIGKILL: the program gets no chance to tidy up.</summary>
    public void Kill() => process.Kill();

    public void CloseInput() => process.StandardInput.Close();

    public void Terminate() => Complete(null, "sh", "-c", $"kill -TERM {process.Id}");

    public (int ExitCode, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The program did not end.");
        return (process.ExitCode, errorOutput.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
