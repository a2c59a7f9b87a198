namespace Trelm.Content;

/// <summary>Keeps a backdrop's picture undistorted over the whole screen: a tall one crops its sides.</summary>
internal sealed class CoversScreen : UiComponent
{
    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        var shape = Node.Require<Image>().Picture!.Size;
        var room = Canvas.Size / shape;
        Rect.SizeDelta = shape * Math.Max(room.X, room.Y);
    }
}
