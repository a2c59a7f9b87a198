namespace Zeltar;

/// <summary>
/// The turkey pass's splash and its page of tips. The argument true shows one after the other, false only the tips,
/// and no argument only the splash.
/// </summary>
public abstract class TurkeyTipsView : EventView
{
    private const float SplashSeconds = 2;

    protected Button p2 { get; private set; } = null!;

    public override void OnAwake() => p2 = m_obj.At<Button>("P2");

    public override void OnShow(object?[] args)
    {
        if (args is [false, ..])
        {
            ShowTips();
            return;
        }
        var splash = m_obj.At("P1");
        m_obj.ShowOnly(splash);
        foreach (var piece in splash.Children.Skip(1).Take(5))
        {
            piece.KillTweens(complete: true);
            piece.TweenScale(new Vector3(1.2f, 1.2f, 1), 0.5f).SetLoops(4, LoopType.Yoyo);
        }
        Timers.After(SplashSeconds, args.Length == 0 ? Close : ShowTips);
    }

    protected virtual void ShowTips() => m_obj.ShowOnly(p2.Node);
}
