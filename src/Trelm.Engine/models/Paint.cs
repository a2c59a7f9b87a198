namespace Trelm.Engine;

/// <summary>How one shape of a model is coloured. A plain <see cref="Engine.Color"/> converts to a paint.</summary>
/// <param name="Color">Alpha below 1 makes the shape see-through.</param>
/// <param name="Tinted">Multiplied by the material's colour, so that one mesh serves every colour.</param>
/// <param name="Gloss">Scales the material's sheen.</param>
/// <param name="Lit">False keeps the exact colour from every side.</param>
public readonly record struct Paint(Color Color, bool Tinted = false, float Gloss = 1, bool Lit = true)
{
    /// <summary>The material's colour.</summary>
    public static readonly Paint Body = new(Color.White, Tinted: true);

    /// <summary>The material's colour, darkened: 1 is <see cref="Body"/>, 0 black.</summary>
    public static Paint Shade(float brightness) => new(new Color(brightness, brightness, brightness), Tinted: true);

    public static Paint Matte(Color color) => new(color, Gloss: 0);

    public static Paint Glow(Color color) => new(color, Gloss: 0, Lit: false);

    public static implicit operator Paint(Color color) => new(color);
}
