namespace Zeltar;

/// <summary>A conveyor belt: it releases its vehicles in turn at its start, and a zone at its end hides them again.</summary>
public sealed class ChuangSongDai() : MovingPiece(E_CollectTool.ChuangSongDai)
{
    public const float DefaultMultiplying = 3;

    public Material? _moveMaterial;

    /// <summary>This and the next two are in belt time, which is game time times <see cref="multiplying"/>.</summary>
    public float materialMoveSpeedmoveSpeed;

    public float carMoveSpeed;

    /// <summary>The time between releases.</summary>
    public float delayTime;

    private float curTime;
    private int index;

    /// <summary>The speed factor of every belt.</summary>
    public static ref float multiplying => ref Run.Local<BeltSpeed>().Factor;

    public override void Init()
    {
        base.Init();
        Info.Items.ForEach(car => car.Node.SetActive(false));
        (curTime, index) = (delayTime, 0);
    }

    public string GetCustomAttr() => Describe("CSD");

    protected override void Advance(float seconds)
    {
        var beltTime = seconds * multiplying;
        if (curTime >= delayTime)
            ReleaseNext();
        curTime += beltTime;
        Info._ItemParent.Position += Info._ItemParent.Forward * (carMoveSpeed * beltTime);
        _moveMaterial?.TextureOffset -= new Vector2(0, materialMoveSpeedmoveSpeed * beltTime);
    }

    private void ReleaseNext()
    {
        var cars = Info.Items;
        for (var tried = 0; tried < cars.Count; tried++)
        {
            if (index >= cars.Count)
                index = 0;
            var car = cars[index++];
            if (car.Node.ActiveSelf)
                continue;
            car.Node.Position = spawnPoint.start.Position;
            car.Node.SetActive(true);
            curTime = 0;
            return;
        }
    }

    private sealed class BeltSpeed
    {
        public float Factor = DefaultMultiplying;
    }
}
