namespace Zeltar;

/// <summary>The zone of the road in which vehicles open their roofs.</summary>
public sealed class RoadTrigger : Component, ITriggerListener
{
    public void OnTriggerEnter(BoxCollider other) => other.Node.GetInParents<Car>()?.SetRoofActive(false);
}
