namespace Zeltar;

/// <summary>Covers the HUD's buttons while the call-vehicle booster waits for a vehicle to be picked.</summary>
public sealed class UI_SelectCarMaskPanel : IView
{
    private Node _Prompt = null!;

    public override void OnAwake() => _Prompt = transform.At("_Prompt");

    public override void OnShow(object?[] args) => _Prompt.Throb(1, 1.05f, 2);

    public override void OnHide() => _Prompt.KillTweens();
}
