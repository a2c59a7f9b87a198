namespace Trelm.Engine;

/// <summary>Another game is running on the same data folder. The message is fit to show to the player.</summary>
public sealed class DataFolderInUseException(string folder, Exception inner)
    : IOException($"Another game is already running on the data folder {folder}; close it first.", inner);
