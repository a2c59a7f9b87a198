namespace Trelm.Engine;

/// <summary>A component that knows how much room its content wants.</summary>
public interface IHasPreferredSize
{
    float PreferredWidth { get; }

    /// <summary>At the node's present width.</summary>
    float PreferredHeight { get; }
}
