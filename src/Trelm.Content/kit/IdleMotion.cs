namespace Trelm.Content;

/// <summary>An endless small motion about the pose that the node has when it starts.</summary>
internal sealed class IdleMotion : Component
{
    private (Vector2 Position, Vector3 Scale, float Angle)? rest;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; init; }

    /// <summary>Degrees to either side.</summary>
    public float Sway { get; init; }

    /// <summary>The fraction by which the node grows and shrinks.</summary>
    public float Pulse { get; init; }

    /// <summary>Canvas units up and down.</summary>
    public float Bob { get; init; }

    public float Period { get; init; } = 1.4f;

    /// <summary>The fraction of a period by which this node is ahead of others.</summary>
    public float Offset { get; init; }

    protected override void OnUpdate()
    {
        var rect = (RectNode)Node;
        var (position, scale, angle) = rest ??= (rect.AnchoredPosition, rect.LocalScale, rect.LocalEulerAngles.Z);
        var wave = float.SinPi(2 * (Time.Unscaled / Period + Offset));
        if (Pulse != 0)
            rect.LocalScale = scale * (1 + Pulse * wave);
        if (Bob != 0)
            rect.AnchoredPosition = position + new Vector2(0, Bob * wave);
        if (Spin != 0 || Sway != 0)
            rect.LocalEulerAngles = new(0, 0, angle + Spin * Time.Unscaled % 360 + Sway * wave);
    }
}
