namespace Trelm.Engine;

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
    InputKind Kind, Vector2 Position = default, Vector2 Wheel = default, string Text = "", Key Key = default);
