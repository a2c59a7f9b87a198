namespace Zeltar;

/// <summary>A button that tints every graphic under it with the colour of its state.</summary>
public sealed class UxButton : Button
{
    public Color normalColor = Color.White;
    public Color pressedColor = new(0.78f, 0.78f, 0.78f);
    public Color disabledColor = new(0.78f, 0.78f, 0.78f, 0.5f);
    public float fadeDuration = 0.1f;

    // Gathered once: graphics that are added or activated later are not tinted.
    private Graphic[]? extraGraphic;

    [NotCopied]
    private Tween? fade;

    protected override void ShowState(ControlState state, bool instant)
    {
        base.ShowState(state, instant);
        var color = state switch
        {
            ControlState.Pressed => pressedColor,
            ControlState.Disabled => disabledColor,
            _ => normalColor,
        };
        extraGraphic ??= [.. Node.GetAllInChildren<Graphic>()];
        var starts = Array.ConvertAll(extraGraphic, graphic => (Graphic: graphic, graphic.Tint));

        fade?.Kill();
        if (instant)
            Blend(1);
        else
            fade = Tweens.Value(0, 1, fadeDuration, Blend).SetUnscaled();

        void Blend(float share)
        {
            foreach (var (graphic, tint) in starts)
                graphic.Tint = Color.Lerp(tint, color, share);
        }
    }
}
