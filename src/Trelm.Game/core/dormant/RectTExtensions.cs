namespace Zeltar;

/// <summary>Sizing a rectangle whatever its anchors are.</summary>
public static class RectTExtensions
{
    public static void SetSize(this RectNode rectTrans, Vector2 newSize) => rectTrans.Size = newSize;
}
