namespace Zeltar;

/// <summary>A barrier: its second child slides back and forth along z, between its origin and the marker "P2".</summary>
public sealed class AutoMoveObstacle : Component
{
    private const float speed = 5;

    private int direction = 1;

    private Node go => Node.Children[1];

    private float zMax => Node.At("P2").LocalPosition.Z;

    public string GetCustomAttr() => $"DangBan_{go.Position}_{go.EulerAngles}_{zMax}";

    protected override void OnUpdate()
    {
        go.LocalPosition += Vector3.UnitZ * (Time.Delta * speed * direction);
        if (go.LocalPosition.Z >= zMax)
            direction = -1;
        else if (go.LocalPosition.Z < 0)
            direction = 1;
    }
}
