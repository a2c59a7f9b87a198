namespace Trelm.Engine;

/// <summary>The keys that editing a text needs; printable characters arrive as text.</summary>
public enum Key
{
    Enter,
    Escape,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}
