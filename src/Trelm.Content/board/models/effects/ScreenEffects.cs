namespace Trelm.Content;

/// <summary>The effects that cover the screen. Their nodes are at its middle, with x to the right and y up.</summary>
internal static class ScreenEffects
{
    /// <summary>Half the height that the effect camera sees.</summary>
    public const float HalfHeight = 10;

    private static readonly Vector3 Lot = new(0, -1.7f, 0);
    private static readonly Vector3 Queue = new(0.4f, 6.9f, 0);

    /// <summary>A cannon in each lower corner, and a shower from above; all is over within the two seconds it is shown.</summary>
    public static void AddWin(Node screen)
    {
        var confetti = Sparks.Confetti with
        {
            Gravity = new(0, -13, 0),
            Drag = 2.2f,
            Life = (1.5f, 1.95f),
            Size = (0.26f, 0.42f),
        };
        foreach (var side in (int[])[-1, 1])
        {
            var shot = confetti with
            {
                Burst = 70,
                Direction = Vector3.Normalize(new(-side * 0.36f, 1, 0)),
                Spread = (0, 22),
                Speed = (14, 42),
            };
            var stars = shot with { Picture = ParticleShapes.Star, Colors = [Sparks.Gold], Burst = 10, Size = (0.5f, 0.8f) };
            At(screen, new(side * 6, -5, 0)).AddLayers(shot, stars);
        }
        At(screen, new(0, HalfHeight, 0)).AddLayers(
            confetti with { Rate = 110, Duration = 0.5f, Area = new(12, 1, 0), Speed = (1, 6), Life = (1.2f, 1.45f) });
    }

    public static void AddRefresh(Node screen) => Shimmer(At(screen, Lot), new Vector3(9.5f, 7.5f, 0), rate: 75);

    public static void AddResort(Node screen) => Shimmer(At(screen, Queue), new Vector3(5.5f, 2.2f, 0), rate: 40);

    private static Node At(Node screen, Vector3 position) => new("Source", screen) { LocalPosition = position };

    private static void Shimmer(Node node, Vector3 area, float rate)
    {
        var ring = Sparks.Flash(ParticleShapes.Ring, Color.White.WithAlpha(0.7f), area.X * 1.25f, 0.6f);
        var twinkles = Sparks.Twinkles with
        {
            Rate = rate,
            Duration = 0.85f,
            Area = area,
            Life = (0.4f, 0.6f),
            Size = (0.5f, 1.1f),
        };
        node.AddLayers(
            ring,
            ring with { Delay = 0.55f },
            twinkles with
            {
                Picture = ParticleShapes.Star,
                Colors = BoardPalettes.All,
                Rate = rate / 2,
                Size = (0.3f, 0.55f),
                Spin = (-200, 200),
            },
            twinkles).Sounding(Cues.Shuffle);
    }
}
