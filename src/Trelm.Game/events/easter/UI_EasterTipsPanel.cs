/*
 * Hands its one button to TipSteps at each showing, with Close as the callback.
 */
namespace Zeltar;

/// <summary>Explains the egg hunt.</summary>
public sealed class UI_EasterTipsPanel : EventView
{
    private Button windows = null!;

    public override void OnAwake() => windows = m_obj.At<Button>("Windows");

    public override void OnShow(object?[] args) => TipSteps.Play(windows, Close);
}
