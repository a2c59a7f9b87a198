namespace Trelm.Content;

/// <summary>Plane figures for models, about their centres, with their tops towards +y.</summary>
internal static class Outlines
{
    public static Vector2[] Star(float radius, int points = 5, float waist = 0.5f) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Clockwise(i / (2f * points)) * radius * (i % 2 == 0 ? 1 : waist))];

    public static Vector2[] Heart(float radius)
    {
        Vector2[] half = [new(0.62f, -0.36f), new(0.96f, 0.14f), new(0.96f, 0.56f), new(0.66f, 0.86f), new(0.28f, 0.84f)];
        return [.. Symmetric(new(0, -0.92f), half, new(0, 0.52f)).Select(point => point * radius)];
    }

    /// <summary>A plump arrow with blunted corners.</summary>
    public static Vector2[] Arrow(float width, float length)
    {
        var (tip, wing, shaft) = (length / 2, width / 2, width * 0.2f);
        var neck = tip - Math.Min(width * 0.72f, length * 0.58f);
        return Symmetric(new(0, -tip),
            [new(shaft - 0.05f, -tip), new(shaft, 0.05f - tip), new(shaft, neck), new(wing - 0.03f, neck),
                new(wing, neck + 0.09f),
                new(0.06f, tip - 0.02f)],
            new(0, tip));
    }

    /// <summary>The unit vector at a share of a full turn from +y.</summary>
    public static Vector2 Clockwise(float turns) => new(float.SinPi(2 * turns), float.CosPi(2 * turns));

    private static Vector2[] Symmetric(Vector2 bottom, Vector2[] right, Vector2 top) =>
        [bottom, .. right, top, .. Enumerable.Reverse(right).Select(point => point with { X = -point.X })];
}
