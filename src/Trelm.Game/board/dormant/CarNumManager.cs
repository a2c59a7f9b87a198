namespace Zeltar;

/// <summary>The switches of the level designer's vehicle labels. In the shipped game its operations do nothing.</summary>
public sealed class CarNumManager
{
    public List<CarNum> carNum = [];
    public List<Car> carBus = [];
    public bool booltext;
    public bool boolarrow = true;

    public void GetAllCarNumAndSet() { }

    public void SetActiveForText() { }

    public void SetActiveForArrow() { }

    public void ChangeCamera() { }
}
