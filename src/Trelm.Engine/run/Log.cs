namespace Trelm.Engine;

/// <summary>The engine's log.</summary>
public sealed class Log
{
    private bool enabled = true;
    private Action<string>? written;

    /// <summary>Hears each line that passes the switch.</summary>
    public static event Action<string> Written
    {
        add => Run.Local<Log>().written += value;
        remove => Run.Local<Log>().written -= value;
    }

    public static bool Enabled
    {
        get => Run.Local<Log>().enabled;
        set => Run.Local<Log>().enabled = value;
    }

    public static void Info(string message) => Write("Log", message);

    public static void Warning(string message) => Write("Warning", message);

    public static void Error(string message) => Write("Error", message);

    public static void Write(string tag, string message)
    {
        if (!Enabled)
            return;
        var line = $"[{tag}] {message}";
        Run.Current.Options.Log.WriteLine(line);
        Run.Local<Log>().written?.Invoke(line);
    }

    /// <summary>One line that the player needs to see, whatever the switch says.</summary>
    public static void Notice(string message) => Run.Current.Options.Log.WriteLine($"trelm: {message}");
}
