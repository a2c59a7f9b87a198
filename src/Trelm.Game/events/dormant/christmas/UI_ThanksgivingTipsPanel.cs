namespace Zeltar;

/// <summary>Explains the turkey pass step by step.</summary>
public sealed class UI_ThanksgivingTipsPanel : TurkeyTipsView
{
    protected override void ShowTips()
    {
        base.ShowTips();
        TipSteps.Play(p2, Close);
    }
}
