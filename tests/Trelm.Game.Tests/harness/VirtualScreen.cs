namespace Trelm.Game.Tests;

/// <summary>A virtual X screen of a test's own, and a data folder for the game it shows.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly ChildProcess server = new(null, "Xvfb", "-displayfd", "1", "-screen", "0", "540x960x24", "-noreset");

    public VirtualScreen() => Display = ":" + server.ReadLine();

    public string Display { get; }

    public TempFolder Data { get; } = new();

    public void Dispose()
    {
        // Asked rather than killed, so that it removes its socket.
        server.Terminate();
        server.WaitForExit();
        server.Dispose();
        Data.Dispose();
    }
}
