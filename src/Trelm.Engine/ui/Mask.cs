namespace Trelm.Engine;

/// <summary>Nothing under this node is drawn or pressed outside its rectangle. The clip does not turn with the node.</summary>
public sealed class Mask : UiComponent;
