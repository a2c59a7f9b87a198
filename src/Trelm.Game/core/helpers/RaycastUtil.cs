namespace Zeltar;

/// <summary>What part of the user interface, if any, lies under a window pixel.</summary>
public static class RaycastUtil
{
    public static PointerEvent ScreenPosToPointerData(Vector2 screenPos) => new(screenPos);

    public static Node? UIRaycast(PointerEvent pointerData) => UiSystem.Current.HitTest(pointerData.Position);

    public static bool PointerIsOverUI(Vector2 screenPos) => UIRaycast(ScreenPosToPointerData(screenPos)) is not null;
}
