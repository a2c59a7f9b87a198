/*
 * Turns the command line into a LaunchOptions record, or refuses it with a StartupException. Parse
 * declares the options, lets the custom parsers check single values, and then checks what concerns
 * the line as a whole. The custom parsers don't throw: they add an error to the result, which
 * Parse picks up and passes to Refuse. Options left out stay null or false, except the data
 * folder, which gets a default path.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Trelm.Desktop;

/// <summary>The command line.</summary>
public sealed record LaunchOptions(
    string DataPath, (int Width, int Height)? Size, DateTime? Now, int? Seed, bool Drive, bool Headless)
{
    private const int SmallestSide = 90;
    private const int LargestSide = 8192;

    /// <returns>Null when the line only asked for help or the version, which has been printed.</returns>
    /// <exception cref="StartupException">The line is not understood.</exception>
    public static LaunchOptions? Parse(string[] arguments)
    {
        var data = new Option<string>("--data") { HelpName = "DIR", Description = "The data folder" };
        var size = new Option<(int, int)?>("--size")
        {
            HelpName = "WxH",
            Description = $"Window size in pixels, each side from {SmallestSide} to {LargestSide}",
            CustomParser = ParseSize,
        };
        var now = new Option<DateTime?>("--now")
        {
            HelpName = "2025-04-01T12:00:00",
            Description = "Start the device and server clocks at this local time",
            CustomParser = ParseTime,
        };
        var seed = new Option<int?>("--seed")
        {
            HelpName = "N",
            Description = "Seed all randomness",
            CustomParser = ParseSeed,
        };
        var drive = new Option<bool>("--drive") { Description = "Take commands from standard input and answer in JSON" };
        var headless = new Option<bool>("--headless") { Description = "With --drive: no window, no sound" };
        var command = new RootCommand("Trelm, a parking-lot puzzle") { data, size, now, seed, drive, headless };

        var line = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // This comes before the look at Action, since a line with errors can carry an action too.
        // Only the first error is reported, as the player gets a single line.
        if (line.Errors is [var error, ..])
            throw Refuse(error.Message);
        // The root command has no action of its own, so one that is set here comes from help or
        // version.
        if (line.Action is not null)
        {
            line.Invoke();
            return null;
        }
        // The parser would take an option that follows for the folder's name, so this comes before what that option needs.
        if (line.GetValue(data) is "" or ['-', '-', ..])
            throw Refuse("--data needs a folder.");
        // Play without --drive runs the loop on the window, which a headless launch doesn't have.
        if (line.GetValue(headless) && !line.GetValue(drive))
            throw Refuse("--headless needs --drive.");
        // A null seed is kept here; Launch then draws a random one.
        return new LaunchOptions(line.GetValue(data) ?? DefaultDataPath(), line.GetValue(size), line.GetValue(now),
            line.GetValue(seed), line.GetValue(drive), line.GetValue(headless));
    }

    /// <summary>
    /// Marks the refusal as bad input, so that the program exits with code 2 and not the default 1.
    /// </summary>
    private static StartupException Refuse(string reason) => new(reason, StartupException.BadInput);

    /// <summary>
    /// DoNotVerify returns the path even if the folder doesn't exist yet; otherwise the result
    /// would be empty and the data would land in a folder relative to the working directory.
    /// </summary>
    private static string DefaultDataPath() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "trelm");

    private static (int, int)? ParseSize(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        // Exactly two parts around a lower-case x: 1080x1920 passes, while 1080X1920, 1x2x3 and
        // 80x500 are refused, the last because 80 is under the smallest side.
        if (text.Split('x') is [var left, var right] && IsSide(left, out var width) && IsSide(right, out var height))
            return (width, height);
        result.AddError($"--size takes WxH, each from {SmallestSide} to {LargestSide}, not '{text}'.");
        return null;

        static bool IsSide(string digits, out int side) =>
            int.TryParse(digits, out side) && side is >= SmallestSide and <= LargestSide;
    }

    private static int? ParseSeed(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        // Only a leading sign is allowed besides digits, so -5 passes, while 1,000 or a number
        // beyond the range of int is refused.
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
            return seed;
        result.AddError($"--seed takes a whole number from {int.MinValue} to {int.MaxValue}, not '{text}'.");
        return null;
    }

    private static DateTime? ParseTime(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        // The format has to match in full: a date without a time, or a time with an offset, is
        // refused. Years run from 1971 to 8999.
        if (DateTime.TryParseExact(text, "s", CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            && time.Year is >= 1971 and < 9000)
            return time;
        result.AddError($"--now takes a local time such as 2025-04-01T12:00:00, not '{text}'.");
        return null;
    }
}
