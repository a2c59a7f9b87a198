namespace Trelm.Engine;

/// <summary>Keeps a second game out of a data folder. The system drops the lock with the process, however that ends.</summary>
internal sealed class FolderLock : IDisposable
{
    /// <summary>How Linux, macOS and Windows say it. Any other failure, such as a read-only disk, is no second game.</summary>
    private static readonly int[] HeldByAnother = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream stream;

    /// <exception cref="DataFolderInUseException">Another game holds the folder.</exception>
    public FolderLock(DataFolder folder)
    {
        var path = folder.Prepare(".lock");
        try
        {
            stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (HeldByAnother.Contains(error.HResult))
        {
            throw new DataFolderInUseException(folder.Root, error);
        }
    }

    public void Dispose() => stream.Dispose();
}
