namespace Zeltar;

/// <summary>The older edition of the turkey pass's tips, which shows all its steps at once.</summary>
public sealed class UI_ChristmasTipsPanel : TurkeyTipsView
{
    public override void OnAwake()
    {
        base.OnAwake();
        p2.Clicked += Close;
    }
}
