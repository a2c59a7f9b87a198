namespace Zeltar;

/// <summary>Conversions between the world, window pixels and UI rectangles. The canvas is drawn without a camera.</summary>
public static class PosChangeUtility
{
    public static Camera? UICam => Cached(ref Run.Local<Cameras>().m_UICam, () => World.FindWithTag("UICam"));

    public static Camera? SceneCam =>
        Cached(ref Run.Local<Cameras>().m_SceneCam, () => World.Find("ObjSwitch")?.Find("LevelShow/Main Camera"));

    /// <summary>The point of <paramref name="rectParent"/>, in its own units, that shows over a world point.</summary>
    public static Vector3 WorldPos2UIAnchoredPosition3D(
        Camera worladCam, Vector3 worldPos, RectNode rectParent, Camera? uicam = null)
    {
        var screenPoint = worladCam.WorldToScreen(worldPos);
        UXDebug.Log($"转换后的屏幕坐标为{screenPoint} {worladCam.Node} {rectParent} {uicam?.Node}", UXDebug.FilterName.Game);
        return ScreenPos2UIAnchoredPosition3D(rectParent, screenPoint);
    }

    public static Vector3 ScreenPos2UIAnchoredPosition3D(RectNode rectParent, Vector2 screenPoint)
    {
        var local = rectParent.ScreenToLocal(screenPoint);
        UXDebug.Log($"转换后的UI坐标为{local}", UXDebug.FilterName.Game);
        return new Vector3(local, 0);
    }

    public static Vector3 ScreenPos2WorldPos(Camera worldCam, Vector2 screenPos, float distance) =>
        worldCam.ScreenToWorld(screenPos, distance);

    /// <summary>Always false; <see cref="RectNode.ScreenRect"/> gives the real bounds.</summary>
    public static bool CheckScreenPosInRect(Vector2 screenPoint, RectNode rect) => false;

    private static Camera? Cached(ref Camera? cached, Func<Node?> find) =>
        cached.IsAlive() ? cached : cached = find()?.Get<Camera>();

    private sealed class Cameras
    {
        public Camera? m_UICam;
        public Camera? m_SceneCam;
    }
}
