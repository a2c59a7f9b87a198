namespace Zeltar;

/// <summary>A piece that carries its vehicles around, and stands still while one of them is being dealt with.</summary>
public abstract class MovingPiece(E_CollectTool kind) : CarCollectToolBase(kind)
{
    /// <summary>Seconds of standing still after every pause.</summary>
    public float delayMoveTime = 1.5f;

    private int pauseSettingCount;
    private float curMoveDelayTime;

    /// <summary>True until the level is built, so that the vehicles are coloured where the level put them.</summary>
    public bool pause { get; private set; } = true;

    public override void Init() => pause = false;

    /// <summary>Pauses nest: the piece runs again when each has been released.</summary>
    public void SetPause(bool isPause)
    {
        pauseSettingCount += isPause ? 1 : -1;
        pause = pauseSettingCount != 0 || isPause;
        curMoveDelayTime = delayMoveTime;
    }

    protected abstract void Advance(float seconds);

    protected override void OnUpdate()
    {
        if (pause)
            return;
        if (curMoveDelayTime > 0)
            curMoveDelayTime -= Time.Delta;
        else
            Advance(Time.Delta);
    }
}
