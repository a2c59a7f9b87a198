/*
 * Stores and returns the game's archives in one local dictionary file, answering each upload or
 * pull through a callback that repeats the key. Offline, it leaves the file alone and reports
 * failure, as it does when the file cannot be read or changed.
 */
namespace Trelm.Services;

/// <summary>The cloud save: texts by key, all in one file so that a key never becomes a path.</summary>
internal sealed class Cloud(UserSettings settings, Answers answers)
{
    private const int NoArchive = -6;
    private const int EmptyArchive = -10;

    private readonly ServiceFile<Dictionary<string, string?>> file = new("cloud");

    [Native]
    public void UploadCloudArchive(string key, string? value)
    {
        var stored = !settings.Offline && file.Change(archives => archives[key] = value);
        var (code, msg) = stored ? (Answers.Succeeded, "") : (Answers.Failed, "unreachable");
        answers.Send("uploadCloudArchiveCallback", new { code, key, msg });
    }

    [Native]
    public void PullCloudArchive(string key)
    {
        var (code, value, msg) = Find(key);
        answers.Send("pullCloudArchiveCallback", new { code, key, value, msg });
    }

    public bool TryErase() => !settings.Offline && file.Change(archives => archives.Clear());

    private (int Code, string Value, string Message) Find(string key)
    {
        if (settings.Offline || file.Read() is not { } archives)
            return (Answers.Failed, "", "unreachable");
        // A key never uploaded gives -6, but one stored with null or empty text gives -10. After
        // TryErase, earlier keys give -6 again.
        if (!archives.TryGetValue(key, out var value))
            return (NoArchive, "", "no archive");
        return string.IsNullOrEmpty(value) ? (EmptyArchive, "", "empty archive") : (Answers.Succeeded, value, "");
    }
}
