namespace Trelm.Engine;

/// <summary>The pointer as this frame's events left it, in window pixels.</summary>
public static class Input
{
    public static Vector2 PointerPosition => Router.Position;

    /// <summary>Where the latest press landed.</summary>
    public static Vector2 PressPosition => Router.PressPosition;

    public static bool IsPressed => Router.IsPressed;

    /// <summary>True also when the release came within the same frame.</summary>
    public static bool PressedThisFrame => Router.PressFrame == Time.Frame;

    public static bool ReleasedThisFrame => Router.ReleaseFrame == Time.Frame;

    /// <summary>In the frame of a press, whether the UI took it, though what it hit may have closed since.</summary>
    public static bool IsPointerOverUi =>
        PressedThisFrame ? !Router.PressMissedUi : UiSystem.Current.HitTest(PointerPosition) is not null;

    private static InputRouter Router => UiSystem.Current.Router;
}
