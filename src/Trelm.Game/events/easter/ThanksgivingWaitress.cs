namespace Zeltar;

/// <summary>The Easter bunny by the station, with the level's progress and three slots. It once served another feast.</summary>
public sealed class ThanksgivingWaitress : LevelCollector
{
    private static readonly Color Empty = new(0.5f, 0.5f, 0.5f);

    /// <summary>The bar, which grows along its x from its left end.</summary>
    public Node fill = null!;

    public List<WorldPicture> slots = [];

    public override void StartGame(int level)
    {
        UXDebug.Log("进入关卡回调 复活节兔子", UXDebug.FilterName.Default);
        var isHunting = DataManager.Instance.easterInfo is { isStartActivity: true, isGetAll: false };
        Node.Children[0].SetActive(isHunting);
        Node.Children[1].SetActive(isHunting);
        if (!isHunting)
            return;
        LevelMgr.Level!.Info.OnLevelProgressChange += ListenLevelProgressChange;
        StartOver();
        ListenLevelProgressChange(0);
        foreach (var slot in slots)
            slot.Color = Empty;
    }

    public void ListenLevelProgressChange(float progress)
    {
        fill.SetActive(progress > 0);
        fill.LocalScale = new Vector3(progress, 1, 1);
    }

    protected override void Land(int index, Vector3 rest, Sequence flight)
    {
        slots[index].Color = Color.White;
        flight.Append(hatTList[index].TweenJump(rest, height: 4, jumps: 1, 1.5f).SetEase(Ease.OutBack));
    }
}
