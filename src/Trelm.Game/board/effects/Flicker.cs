namespace Zeltar;

/// <summary>The flicker of a vehicle or passenger that a booster recolours.</summary>
internal static class Flicker
{
    private const float Interval = 0.2f;

    /// <summary>An action for every frame of a tween, which shows a random colour of the palette five times a second.</summary>
    public static Action Through(SO_ColorData palette, Action<int> show)
    {
        var gathered = 0f;
        return () =>
        {
            gathered += Time.Delta;
            if (gathered < Interval)
                return;
            gathered = 0;
            show(Rng.Range(0, palette.materials.Length));
        };
    }
}
