using System.Globalization;

namespace Trelm.Desktop;

/// <summary>The arguments of one command of the automation agent.</summary>
internal sealed class AgentArguments(string text)
{
    /// <summary>All that follows the command's name, spaces included.</summary>
    public string Text { get; } = text;

    public string Path => Text.Trim();

    public string[] Words { get; } = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public float Number(int index) =>
        float.TryParse(Words[index], NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new DriveException($"'{Words[index]}' is not a number");

    public float Seconds(int index) =>
        Number(index) is >= 0 and var seconds ? seconds : throw new DriveException("time cannot run backwards");

    public Vector2 Point(int index) => new(Number(index), Number(index + 1));

    /// <summary>The member of an enumeration that is named, in any case.</summary>
    public T Name<T>(string kind) where T : struct, Enum =>
        Enum.GetNames<T>().Contains(Words[0], StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(Words[0], ignoreCase: true)
            : throw new DriveException($"there is no {kind} '{Words[0]}'");
}
