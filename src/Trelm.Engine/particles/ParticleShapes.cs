namespace Trelm.Engine;

/// <summary>Soft white shapes for an effect to tint.</summary>
public static class ParticleShapes
{
    private const int Side = 64;

    public static readonly Picture Dot = Shape(p => Edge(p.Length() - 0.85f, 0.12f));

    public static readonly Picture Glow = Shape(p => Ease.InQuad.Apply(1 - p.Length()));

    public static readonly Picture Ring = Shape(p => Edge(Math.Abs(p.Length() - 0.86f) - 0.06f, 0.06f));

    public static readonly Picture Star = Shape(p => Edge(OutsideStar(p), 0.04f));

    /// <summary>A four-pointed twinkle.</summary>
    public static readonly Picture Spark = Shape(p =>
        Math.Max(Edge(float.Pow(Math.Abs(p.X), 0.55f) + float.Pow(Math.Abs(p.Y), 0.55f) - 0.92f, 0.08f), 0.5f - p.Length()));

    public static readonly Picture Confetti = Shape(p => Edge(Math.Max(Math.Abs(p.X) - 0.55f, Math.Abs(p.Y) - 0.9f), 0.05f));

    /// <summary>A small cloud, for dust and smoke.</summary>
    public static readonly Picture Puff = Shape(p => 1
        - (1 - Billow(p, -0.05f, 0.2f, 0.55f)) * (1 - Billow(p, -0.4f, -0.2f, 0.38f)) * (1 - Billow(p, 0.3f, -0.2f, 0.48f)));

    private static float Billow(Vector2 point, float x, float y, float radius) =>
        Edge(Vector2.Distance(point, new Vector2(x, y)) - radius, 0.2f);

    private static float Edge(float outside, float softness) => Ease.InOutSine.Apply(0.5f - outside / (2 * softness));

    /// <summary>The distance beyond the nearest flank, found by folding the plane into half of one of the five points.</summary>
    private static float OutsideStar(Vector2 point)
    {
        var turn = Math.Abs(float.Ieee754Remainder(float.Atan2(point.X, point.Y), float.Tau / 5));
        var folded = point.Length() * new Vector2(float.Sin(turn), float.Cos(turn));
        return Math.Max(Vector2.Dot(folded - Vector2.UnitY, new Vector2(0.88f, 0.475f)), point.Length() - 0.92f);
    }

    /// <summary>From the opacity at each point of the square from -1 to 1, +y up.</summary>
    private static Picture Shape(Func<Vector2, float> opacity) => Picture.FromTexture(new Vector2(Side), () =>
    {
        var texture = new Texture(Side, Side);
        for (var i = 0; i < Side * Side; i++)
        {
            var point = new Vector2(i % Side + 0.5f - Side / 2, Side / 2 - 0.5f - i / Side) * 2 / Side;
            texture.Pixels.AsSpan(4 * i, 4).Fill((byte)(255 * Math.Clamp(opacity(point), 0, 1)));
        }

        return texture;
    });
}
