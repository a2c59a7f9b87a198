namespace Trelm.Engine;

/// <summary>An asset that is missing, broken or of another type than was asked for.</summary>
public sealed class AssetException(string address, string problem, Exception? cause = null)
    : Exception($"Asset \"{address}\": {problem}", cause);
