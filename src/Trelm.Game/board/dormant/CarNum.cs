namespace Zeltar;

/// <summary>A level designer's label with a vehicle's number; it starts hidden.</summary>
public sealed class CarNum : Component
{
    public WorldText? text;

    public void SetID(int id)
    {
        text = Node.GetInChildren<WorldText>(includeInactive: true)!;
        text.Node.EulerAngles = new Vector3(90, 0, 0);
        text.Style = text.Style with { Size = 120 };
        text.Value = id.ToString();
    }

    protected override void OnCreate() => Node.SetActive(false);
}
