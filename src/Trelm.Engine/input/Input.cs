namespace Trelm.Engine;

/// <summary>The pointer as this frame's events left it, in window pixels.</summary>
public static class Input
{
    public static Vector2 PointerPosition => Router.Position;

    /// <summary>Where the latest press landed.</summary>
    public static Vector2 PressPosition => Router.PressPosition;

    /// <summary>True also when the release came within the same frame.</summary>
    public static bool PressedThisFrame => Router.PressFrame == Time.Frame;

    private static InputRouter Router => UiSystem.Current.Router;
}
