namespace Zeltar;

/// <summary>Shows the log's latest lines over the game. It listens from the start, but is invisible until opened.</summary>
public sealed class LogConsole : Component
{
    private const int KeptLines = 14;
    private const int LongestLine = 110;

    private readonly Queue<string> lines = [];
    private bool isOpen;
    private bool isStale;

    /// <summary>Shows the scene's console, if it has one, and switches the log on from the next start.</summary>
    public static void Open()
    {
        World.FindComponent<LogConsole>()?.SetOpen(true);
        Prefs.SetInt(ProgameStart.DebugLogKey, 1);
    }

    protected override void OnCreate()
    {
        Log.Written += Append;
        Node.OnClick("Sheet/Close", () => SetOpen(false));
        SetOpen(false);
    }

    protected override void OnDestroy() => Log.Written -= Append;

    protected override void OnUpdate()
    {
        if (!isOpen || !isStale)
            return;
        isStale = false;
        Node.At<Text>("Sheet/Lines").Value = string.Join('\n', lines);
        Node.At("Sheet/LogIsOff").SetActive(!Log.Enabled && lines.Count == 0);
    }

    private void SetOpen(bool open)
    {
        isOpen = isStale = open;
        Node.At("Sheet").SetActive(open);
    }

    private void Append(string line)
    {
        lines.Enqueue(line.Length > LongestLine ? line[..LongestLine] + "…" : line);
        if (lines.Count > KeptLines)
            lines.Dequeue();
        isStale = true;
    }
}
