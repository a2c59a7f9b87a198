namespace Trelm.Desktop;

/// <summary>A command of the automation agent cannot be carried out; the message says why.</summary>
public sealed class DriveException(string message) : Exception(message);
