using System.Globalization;

namespace Zeltar;

/// <summary>A remote text such as "1_0_3_10" and its integers. If one cannot be read, all are the built-in ones.</summary>
internal sealed class RemoteParameter
{
    private readonly string name;
    private readonly int[] builtIn;
    private int[] numbers;

    public RemoteParameter(string name, string builtInText)
    {
        this.name = name;
        LogLabel = name;
        Text = builtInText;
        numbers = builtIn = Array.ConvertAll(builtInText.Split('_'), piece => int.Parse(piece, CultureInfo.InvariantCulture));
    }

    public string Text { get; private set; }

    /// <summary>Null keeps the parameter out of the log.</summary>
    public string? LogLabel { get; init; }

    /// <summary>Log the answer as it came, even an empty one, in place of the text in force.</summary>
    public bool LogsAnswer { get; init; }

    public int this[int index] => numbers[index];

    public void Fetch()
    {
        var answer = OrvikSDKManager.I.sdkInterface.GetOnlineConfigParams(name);
        if (!string.IsNullOrEmpty(answer))
            Text = answer;
        numbers = Parse(Text.Split('_')) ?? builtIn;
        if (LogLabel is not null)
            UXDebug.Log($"{LogLabel}:{(LogsAnswer ? answer : Text)}", UXDebug.FilterName.OnlineParams);
    }

    private int[]? Parse(string[] pieces)
    {
        var parsed = new int[builtIn.Length];
        for (var i = 0; i < parsed.Length; i++)
        {
            if (i >= pieces.Length || !int.TryParse(pieces[i], CultureInfo.InvariantCulture, out parsed[i]))
                return null;
        }
        return parsed;
    }
}
