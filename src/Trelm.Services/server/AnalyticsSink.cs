using System.Text.Json;

namespace Trelm.Services;

/// <summary>Keeps the game's events in a file of the data folder, one JSON object to a line.</summary>
internal sealed class AnalyticsSink
{
    private const string FileName = "analytics.jsonl";
    private const long LargestFile = 4 << 20;

    private readonly ServiceFile<HashSet<string>> sentOnce = new("once-only-events");
    private bool failureNoted;

    [Native]
    public void OnNewEvent(string? id, string? json)
    {
        var line = $$"""{"id":{{RecordJson.Write(id)}},"data":{{AsValue(json)}}}""";
        try
        {
            DataFolder.Current.AppendLine(FileName, line, LargestFile);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            // Analytics never fails its caller.
            if (!failureNoted)
                Log.Notice($"cannot write {FileName}: {error.Message}");
            failureNoted = true;
        }
    }

    [Native]
    public void OnNewEventOnlyOnce(string id, string? json)
    {
        if (sentOnce.Read()?.Contains(id) == false && sentOnce.Change(ids => ids.Add(id)))
            OnNewEvent(id, json);
    }

    // Text that is not JSON goes in as a string, so that every line of the file can be read.
    private static string AsValue(string? json) =>
        RecordJson.TryRead(json, out JsonElement? _) ? json!.Replace('\n', ' ').Replace('\r', ' ') : RecordJson.Write(json);
}
