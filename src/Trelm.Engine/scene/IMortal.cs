using System.Diagnostics.CodeAnalysis;

namespace Trelm.Engine;

/// <summary>A node or component: something that can be destroyed while references to it remain.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}

/// <summary>The test by which a destroyed object counts as absent.</summary>
public static class Mortals
{
    public static bool IsAlive([NotNullWhen(true)] this IMortal? thing) => thing is { IsDestroyed: false };
}
