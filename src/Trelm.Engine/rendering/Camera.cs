namespace Trelm.Engine;

/// <summary>Draws the world as seen along its node's forward axis. Screen points are window pixels from the top left.</summary>
public sealed class Camera : Component
{
    /// <summary>The enabled camera of the lowest depth.</summary>
    public static Camera? Main => Stage.Current.Cameras is [var first, ..] ? first : null;

    public bool Orthographic { get; set; } = true;

    /// <summary>
    /// Half the height seen in a 9:16 window. A taller window sees the same width, and more above and below; a wider one
    /// the same height, and more at the sides.
    /// </summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Vertical, in degrees, in a 9:16 window or a wider one.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 200;

    /// <summary>Cameras draw from the lowest depth to the highest. Set it before the camera is enabled.</summary>
    public int Depth { get; set; }

    /// <summary>Bit n is set when the camera sees nodes of layer n.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>Null draws over the picture of the cameras before.</summary>
    public Color? Background { get; set; } = Color.Hex(0xCFE8F5);

    /// <summary>Draws after the UI instead of under it.</summary>
    public bool AboveUi { get; set; }

    public ScreenFilter? Filter { get; set; }

    /// <summary>From world space to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var view = Matrix4x4.CreateTranslation(-Node.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.Rotation));
            var size = Viewport.Size / PixelsPerUnit(Near);
            return view * (Orthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, Near, Far)
                : Matrix4x4.CreatePerspectiveLeftHanded(size.X, size.Y, Near, Far));
        }
    }

    private static Rect Viewport => Run.Local<Screen>().Viewport;

    public bool Sees(Node node) => (LayerMask >> node.Layer & 1) != 0;

    public Vector2 WorldToScreen(Vector3 world)
    {
        var local = ToLocal(world);
        return Viewport.Center + new Vector2(local.X, -local.Y) * PixelsPerUnit(local.Z);
    }

    /// <param name="distance">In front of the camera, along its forward axis.</param>
    public Vector3 ScreenToWorld(Vector2 point, float distance)
    {
        var offset = (point - Viewport.Center) / PixelsPerUnit(distance);
        return Node.Position + Vector3.Transform(new Vector3(offset.X, -offset.Y, distance), Node.Rotation);
    }

    public Ray ScreenToRay(Vector2 point)
    {
        var origin = ScreenToWorld(point, Near);
        return new Ray(origin, Vector3.Normalize(ScreenToWorld(point, Far) - origin));
    }

    public float PixelsPerUnitAt(Vector3 world) => PixelsPerUnit(ToLocal(world).Z);

    protected override void OnEnable()
    {
        var cameras = Stage.Current.Cameras;
        cameras.Insert(cameras.FindLastIndex(other => other.Depth <= Depth) + 1, this);
    }

    protected override void OnDisable() => Stage.Current.Cameras.Remove(this);

    private Vector3 ToLocal(Vector3 world) => Vector3.Transform(world - Node.Position, Quaternion.Inverse(Node.Rotation));

    private float PixelsPerUnit(float distance)
    {
        var halfHeight = Orthographic
            ? OrthographicSize
            : Math.Max(distance, 1e-3f) * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        return Run.Local<Screen>().PixelsPerUnit * Screen.ReferenceSize.Y / (2 * halfHeight);
    }
}
