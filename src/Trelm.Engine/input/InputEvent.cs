namespace Trelm.Engine;

/// <summary>The keys that editing a text needs; printable characters arrive as text.</summary>
public enum Key
{
    None,
    Enter,
    Escape,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    Text,
    Key,
}

/// <summary>One thing that the player did. Position is in window pixels from the top left.</summary>
public readonly record struct InputEvent(
    InputKind Kind, Vector2 Position = default, Vector2 Wheel = default, string Text = "", Key Key = Key.None);
