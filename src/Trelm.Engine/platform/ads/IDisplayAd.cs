namespace Trelm.Engine;

/// <summary>A loaded ad, bound to the panel that it was ordered for.</summary>
public interface IDisplayAd
{
    /// <summary>The ad counts as seen only while this node is active.</summary>
    void SetParent(Node parent);

    void Show();

    void Destroy();
}
