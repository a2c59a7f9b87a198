namespace Trelm.Engine;

/// <summary>A component that hears presses on the collider of its own node, unless the UI takes them.</summary>
public interface ITapListener
{
    void OnTap();
}
