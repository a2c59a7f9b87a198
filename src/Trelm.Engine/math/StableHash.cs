namespace Trelm.Engine;

/// <summary>A text hash (32-bit FNV-1a) that is the same in every process.</summary>
public static class StableHash
{
    public static int Of(string text)
    {
        var hash = 2166136261;
        foreach (var unit in text)
            hash = (hash ^ unit) * 16777619;
        return (int)hash;
    }
}
