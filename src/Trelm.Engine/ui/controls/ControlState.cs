namespace Trelm.Engine;

/// <summary>What a control's skin shows.</summary>
public enum ControlState
{
    Normal,
    Pressed,
    Disabled,
}
