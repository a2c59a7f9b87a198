namespace Trelm.Content;

/// <summary>Keeps a backdrop's picture undistorted over the whole window: a tall one crops its sides, a wide one its top and bottom.</summary>
internal sealed class CoversScreen : UiComponent
{
    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        var shape = Node.Require<Image>().Picture!.Size;
        var room = Run.Local<Screen>().WindowSize / shape;
        Rect.SizeDelta = shape * Math.Max(room.X, room.Y);
    }
}
