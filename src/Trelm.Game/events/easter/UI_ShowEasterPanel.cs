namespace Zeltar;

/// <summary>The banner at a level's start on which the bunny hatches; it goes by itself.</summary>
public sealed class UI_ShowEasterPanel : EventView
{
    private const float StillSeconds = 1.5f;
    private const float ShownSeconds = 4;

    private Animator sg = null!;

    public override void OnAwake() => sg = m_obj.GetInChildren<Animator>()!;

    public override void OnShow(object?[] args)
    {
        sg.Play("animation1", loop: false);
        sg.Speed = 0;
        AfterShowing(StillSeconds, Hatch);
        AfterShowing(ShownSeconds, Close);
    }

    private void Hatch()
    {
        sg.Speed = 1.4f;
        sg.PlayThenLoop("animation1", "animation2");
    }
}
