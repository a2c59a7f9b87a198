namespace Trelm.Engine;

/// <summary>A warm key light and a cool fill. The defaults add up to white on level ground, which so keeps its colour.</summary>
public sealed record Lighting
{
    /// <summary>Towards the key light; shadows fall the other way.</summary>
    public Vector3 ToKey { get; init; } = Vector3.Normalize(new Vector3(-0.42f, 0.86f, 0.16f));

    public Color Key { get; init; } = new(0.36f, 0.32f, 0.24f);

    /// <summary>The fill on faces that look up.</summary>
    public Color Sky { get; init; } = new(0.68f, 0.715f, 0.785f);

    /// <summary>The fill on faces that look down.</summary>
    public Color Bounce { get; init; } = new(0.66f, 0.63f, 0.7f);

    /// <summary>Added on upright faces that look at the camera, which the key light misses.</summary>
    public Color Front { get; init; } = new(0.16f, 0.15f, 0.12f);
}
