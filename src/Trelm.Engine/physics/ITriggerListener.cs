namespace Trelm.Engine;

/// <summary>
/// A component that hears, on physics steps, what overlaps the collider of its own node.
/// A box that is switched off or destroyed does not exit; switched on again, it enters anew.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(BoxCollider other);

    void OnTriggerExit(BoxCollider other)
    {
    }
}
