namespace Zeltar;

/// <summary>A prop on the board that takes in what marked passengers carry, so many times a level.</summary>
public abstract class LevelCollector : Component
{
    private const float FlightHeight = 4;

    public int currentCount;

    /// <summary>The things that fly, one for each that can be collected.</summary>
    public List<Node> hatTList = [];

    public abstract void StartGame(int level);

    public void PlayHatToCarAnim(object? pos)
    {
        if (currentCount >= hatTList.Count)
            return;
        var hat = hatTList[currentCount];
        var rest = hat.Position;
        hat.SetActive(true);
        hat.Position = (Vector3)pos!;
        Land(currentCount++, rest, Tweens.Sequence().SetTarget(hat).Append(hat.TweenMoveY(FlightHeight, 0.5f)));
    }

    protected static Vector3 Above(Node target) => target.Position with { Y = FlightHeight };

    /// <summary>Adds the rest of the way to the flight of a hat that has risen from its passenger.</summary>
    protected abstract void Land(int index, Vector3 rest, Sequence flight);

    protected void StartOver()
    {
        currentCount = 0;
        hatTList.ForEach(hat => hat.SetActive(false));
    }

    protected override void OnCreate()
    {
        EventMgr.Instance.AddEventListener<int>(E_Event.Int_EnterMainLevel, StartGame);
        EventMgr.Instance.AddEventListener<int>(E_Event.Int_EnterChallengeLevel, StartGame);
        EventDispatcher.Custom.AddListener(EventRef.TurkeyRun, PlayHatToCarAnim);
    }

    protected override void OnDestroy()
    {
        EventMgr.Instance.RemoveEventListener<int>(E_Event.Int_EnterMainLevel, StartGame);
        EventMgr.Instance.RemoveEventListener<int>(E_Event.Int_EnterChallengeLevel, StartGame);
        EventDispatcher.Custom.RemoveListener(EventRef.TurkeyRun, PlayHatToCarAnim);
    }
}
