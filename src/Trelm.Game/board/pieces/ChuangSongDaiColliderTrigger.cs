namespace Zeltar;

/// <summary>A zone of a belt: it hides the belt's vehicles, or keeps them from being tapped while they are inside.</summary>
public sealed class ChuangSongDaiColliderTrigger : Component, ITriggerListener
{
    public bool isHide;
    public bool isCloseCollider;

    public void OnTriggerEnter(BoxCollider other)
    {
        if (Rider(other) is not { } car)
            return;
        if (isHide)
            car.Node.SetActive(false);
        else if (isCloseCollider)
            car.IsCanMove = false;
    }

    public void OnTriggerExit(BoxCollider other)
    {
        if (isCloseCollider && Rider(other) is { } car)
            car.IsCanMove = true;
    }

    /// <summary>The collider's vehicle, if it still rides this belt and does not wait for the plane.</summary>
    private Car? Rider(BoxCollider other) =>
        other.Node.Get<Car>() is { IsHeld: true, IsInstantiate: false } car && Node.IsWithin(car.collectTool!.Node) ? car : null;
}
