namespace Trelm.Engine;

/// <summary>Keeps a second game out of a data folder. The system drops the lock with the process, however that ends.</summary>
internal sealed class FolderLock : IDisposable
{
    private readonly FileStream stream;

    /// <exception cref="DataFolderInUseException">Another game holds the folder.</exception>
    public FolderLock(DataFolder folder)
    {
        var path = folder.Prepare(".lock");
        try
        {
            stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (File.Exists(path))
        {
            throw new DataFolderInUseException(folder.Root, error);
        }
    }

    public void Dispose() => stream.Dispose();
}
