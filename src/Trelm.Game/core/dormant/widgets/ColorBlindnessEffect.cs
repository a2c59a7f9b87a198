namespace Zeltar;

/// <summary>Turns the hues of its camera's whole picture while <see cref="protanopia"/> is set.</summary>
public sealed class ColorBlindnessEffect : Component
{
    public bool protanopia;
    public float hueShift = 120;
    public float saturation;
    public float lightness;

    protected override void OnLateUpdate() => Apply(protanopia ? new ScreenFilter(hueShift, saturation, lightness) : null);

    protected override void OnDisable() => Apply(null);

    private void Apply(ScreenFilter? filter) => Node.Get<Camera>()?.Filter = filter;
}
