namespace Zeltar;

/// <summary>The moving parts of the wheel of fortune: the disc, its highlight, the rim lights and the prize box.</summary>
internal sealed class WheelDisc(Node windows)
{
    private const float SpinSeconds = 5;
    private const float ExtraDegrees = 4 * 360;
    private const float BlinkSeconds = 0.2f;

    /// <summary>The disc's face and its highlight come before the sector pictures.</summary>
    private const int FirstSectorChild = 2;

    private readonly Node m_RotatePart = windows.At("m_RotatePart");
    private readonly Node highlight = windows.At("m_RotatePart/light");
    private readonly Node prizeBox = windows.At("Flash");
    private readonly Node[] lights = [windows.At("WheelOut/1"), windows.At("WheelOut/2"), windows.At("WheelOut/3")];

    public bool isRotate { get; private set; }

    public void Rest()
    {
        prizeBox.SetActive(false);
        Light(0);
    }

    /// <summary>Turns to a sector drawn by the odds. It goes on, and calls back, even if the panel is closed meanwhile.</summary>
    public void RotateWheel(Action<WheelGridInfo> stopped)
    {
        isRotate = true;
        prizeBox.SetActive(false);
        var index = WheelGridInfo.IndexFor(Rng.Range(0f, 1f));
        var sector = WheelGridInfo.All[index];
        var endRotation = Rng.Range(sector.minAngle, sector.maxAngle);
        var started = Time.Now;
        Tweens.Value(m_RotatePart.LocalEulerAngles.Z, endRotation + ExtraDegrees, SpinSeconds, angle =>
        {
            TurnTo(angle % 360);
            Light(1 + (int)((Time.Now - started) / BlinkSeconds) % 2);
        }).SetEase(Ease.InOutCubic).OnComplete(() =>
        {
            isRotate = false;
            stopped(sector);
            ShowPrize(index);
            Light(0);
        });
    }

    private void TurnTo(float angle)
    {
        m_RotatePart.LocalEulerAngles = new(0, 0, angle);
        var underPointer = Math.Max(1, MathF.Ceiling(angle / WheelGridInfo.Degrees));
        highlight.LocalEulerAngles = new(0, 0, -WheelGridInfo.Degrees * underPointer);
    }

    private void ShowPrize(int index)
    {
        prizeBox.At<Image>("ShowItem").Picture = m_RotatePart.Children[FirstSectorChild + index].Require<Image>().Picture;
        prizeBox.At<Text>("Count").Value = WheelGridInfo.All[index].Prize.Label;
        prizeBox.SetActive(true);
        prizeBox.LocalScale = Vector3.One;
        prizeBox.TweenScale(1.5f, 0.25f).SetLoops(4, LoopType.Yoyo).OnComplete(() => prizeBox.SetActive(false));
    }

    private void Light(int lit)
    {
        for (var index = 0; index < lights.Length; index++)
            lights[index].SetActive(index == lit);
    }
}
