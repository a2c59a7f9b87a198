namespace Zeltar;

/// <summary>The piggy bank's rules on their own, for the win that starts the bank.</summary>
public sealed class UI_PiggyBankTipsPanel : EventView
{
    private Button tips_Close = null!;

    public override void OnAwake() => tips_Close = transform.At<Button>("Windows/Tips");

    public override void OnShow(object?[] args) => PlayRules(tips_Close, Close);

    internal static void PlayRules(Button page, Action close) => TipSteps.Play(page, close, stepSeconds: 0.3f);
}
