namespace Zeltar;

/// <summary>The win panel's bar of five multipliers, along which an arrow sweeps.</summary>
public sealed class MultiplierBar(Node slider)
{
    public const float ZoneLength = 100;

    public static readonly IReadOnlyList<int> Multipliers = [2, 3, 5, 3, 2];

    private const float HalfLength = 250;
    private const float UnitsPerSecond = 400;

    private readonly RectNode arrow = slider.At<RectNode>("arrow");
    private readonly Node[] highlights = [.. Multipliers.Select((_, zone) => slider.At($"{zone + 1}"))];

    /// <summary>Moves the arrow on and returns the multiplier under it. A border belongs to the zone on its left.</summary>
    public int Sweep(float seconds)
    {
        var x = arrow.AnchoredPosition.X + UnitsPerSecond * seconds;
        if (x >= HalfLength)
            x = -HalfLength;
        arrow.AnchoredPosition = arrow.AnchoredPosition with { X = x };

        var zone = Math.Max(0, (int)MathF.Ceiling((x + HalfLength) / ZoneLength) - 1);
        for (var i = 0; i < highlights.Length; i++)
            highlights[i].SetActive(i == zone);
        return Multipliers[zone];
    }
}
