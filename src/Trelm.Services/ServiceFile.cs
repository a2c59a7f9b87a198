namespace Trelm.Services;

/// <summary>A service's JSON record under "services/", where it outlives a wipe of the preferences.</summary>
internal sealed class ServiceFile<T>(string name) where T : class, new()
{
    private readonly DataFolder folder = DataFolder.Current;
    private readonly string path = $"services/{name}.json";

    /// <summary>The record, empty when there is none yet; null when the disk fails. A damaged file is set aside.</summary>
    public T? Read() => Guarded(Load);

    /// <summary>True once the change is on disk; otherwise the file is as it was.</summary>
    public bool Change(Action<T> change) => Guarded(() =>
    {
        var record = Load();
        change(record);
        folder.WriteAtomic(path, RecordJson.Write(record));
        return record;
    }) is not null;

    private T Load()
    {
        if (folder.ReadText(path) is not { } text)
            return new T();
        if (RecordJson.TryRead(text, out T? record))
            return record;

        Log.Notice($"{path} is unreadable and was set aside as {folder.SetAside(path)}.");
        return new T();
    }

    private T? Guarded(Func<T> access)
    {
        try
        {
            return access();
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Notice($"cannot use {path}: {error.Message}");
            return null;
        }
    }
}
