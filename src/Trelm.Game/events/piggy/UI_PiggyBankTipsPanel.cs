namespace Zeltar;

/// <summary>The piggy bank's rules on their own, for the win that starts the bank.</summary>
public sealed class UI_PiggyBankTipsPanel : EventView
{
    private PiggyRules rules = null!;

    public override void OnAwake() => rules = new PiggyRules(transform.At("Windows/Tips"), Close);

    public override void OnShow(object?[] args) => rules.ShowTips();
}
