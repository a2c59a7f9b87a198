using System.Globalization;

namespace Trelm.Desktop;

/// <summary>The arguments of one command of the automation agent.</summary>
internal sealed class AgentArguments(string text)
{
    public static readonly char[] Blanks = [' ', '\t'];

    /// <summary>A command cannot be interrupted, and a day of frames already takes minutes.</summary>
    private const int MostSeconds = 86400;

    /// <summary>All that follows the command's name, spaces included.</summary>
    public string Text { get; } = text;

    public string Path => Text.Trim();

    public string[] Words { get; } = text.Split(Blanks, StringSplitOptions.RemoveEmptyEntries);

    public float Number(int index) =>
        float.TryParse(Words[index], NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new DriveException($"'{Words[index]}' is not a number");

    public float Seconds(int index) => Number(index) switch
    {
        < 0 => throw new DriveException("time cannot run backwards"),
        > MostSeconds => throw new DriveException($"at most {MostSeconds} seconds at a time"),
        var seconds => seconds,
    };

    public Vector2 Point(int index) => new(Number(index), Number(index + 1));

    /// <summary>The member of an enumeration that is named, in any case.</summary>
    public T Name<T>(string kind) where T : struct, Enum =>
        Enum.GetNames<T>().Contains(Words[0], StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(Words[0], ignoreCase: true)
            : throw new DriveException($"there is no {kind} '{Words[0]}'");
}
