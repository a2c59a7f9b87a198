namespace Trelm.Testing;

/// <summary>Gives each test a bare run, and fails it on any caught exception that it has not taken.</summary>
/// <remarks>
/// xunit swaps the synchronization context between constructor and test, so a test whose tasks await other tasks
/// before its first frame begins with <c>Engine.MakeCurrent()</c>.
/// </remarks>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Engine = new Run(new RunOptions
    {
        DataPath = Folder.Path,
        Catalog = Catalog,
        StartTime = new DateTime(2025, 6, 11, 12, 0, 0),
        UtcOffset = TimeSpan.FromHours(8),
    });

    protected TempFolder Folder { get; } = new();

    protected AssetCatalog Catalog { get; } = new();

    protected Run Engine { get; }

    public void Dispose()
    {
        Engine.Dispose();
        Folder.Dispose();
        Assert.Empty(Engine.Errors.Take());
    }
}
