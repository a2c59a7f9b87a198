namespace Trelm.ReportGenerator;

/// <summary>A JSON key and whether its value is a whole number rather than a text.</summary>
internal sealed class Key(string name, bool isInt)
{
    public string Name => name;
    public bool IsInt => isInt;
}

/// <summary>A named list of keys in the order they are written: an event, a role or a payload.</summary>
internal sealed class Shape(string name, List<Key> keys, bool hasSender = false)
{
    public string Name => name;
    public List<Key> Keys => keys;
    public bool HasSender => hasSender;
}

/// <summary>What one .catalog file declares.</summary>
internal sealed class Catalog
{
    public List<Shape> Events { get; } = [];
    public List<Shape> Roles { get; } = [];
    public List<Shape> Payloads { get; } = [];
}
