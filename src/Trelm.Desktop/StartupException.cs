namespace Trelm.Desktop;

/// <summary>The game cannot start. The message is the one line that the player gets.</summary>
public sealed class StartupException(string message, int exitCode = 1) : Exception(message.ReplaceLineEndings(" "))
{
    /// <summary>For a bad option or settings file.</summary>
    public const int BadInput = 2;

    public int ExitCode { get; } = exitCode;
}
