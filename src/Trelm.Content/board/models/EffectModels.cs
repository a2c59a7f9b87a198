namespace Trelm.Content;

/// <summary>What the board's effects look like. Each plays whenever its node is shown.</summary>
internal static class EffectModels
{
    /// <summary>Half the height that the effect camera sees; its effects' nodes are at the middle of the screen.</summary>
    public const float ScreenHalfHeight = 10;

    private static readonly ParticleEffect Burst = new()
    {
        Picture = ParticleShapes.Star,
        Burst = 10,
        Speed = (3, 6),
        Life = (0.4f, 0.7f),
        Size = (0.5f, 0.9f),
    };

    /// <summary>One way of dressing the effect's node for each variant; the game picks among them at random.</summary>
    public static Action<Node>[] Variants(E_FX effect) => [AddBurst];

    public static void AddMelt(Node melt, VehicleSize size) => AddBurst(melt);

    /// <summary>The node is at the origin of the VIP vehicle, until that leaves.</summary>
    public static void AddVipGlow(Node glow) => AddBurst(glow);

    public static void AddWin(Node screen) => AddBurst(screen);

    public static void AddRefresh(Node screen) => AddBurst(screen);

    public static void AddResort(Node screen) => AddBurst(screen);

    private static void AddBurst(Node node) => node.AddParticles(Burst, playOnEnable: true);
}
