namespace Trelm.Engine;

/// <summary>Input waiting for the next frame. A queue, since a touchpad tap presses and releases within one frame.</summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> events = new();

    public void PointerDown(Vector2 position) => events.Enqueue(new InputEvent(InputKind.PointerDown, position));

    public void PointerMove(Vector2 position) => events.Enqueue(new InputEvent(InputKind.PointerMove, position));

    public void PointerUp(Vector2 position) => events.Enqueue(new InputEvent(InputKind.PointerUp, position));

    /// <summary>In notches: +y is away from the player (towards a list's top), +x is to the right.</summary>
    public void Wheel(Vector2 position, Vector2 notches) => events.Enqueue(new InputEvent(InputKind.Wheel, position, notches));

    public void Type(string text) => events.Enqueue(new InputEvent(InputKind.Text, Text: text));

    public void Press(Key key) => events.Enqueue(new InputEvent(InputKind.Key, Key: key));

    internal bool TryTake(out InputEvent next) => events.TryDequeue(out next);
}
