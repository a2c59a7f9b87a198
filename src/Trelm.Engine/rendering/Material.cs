namespace Trelm.Engine;

/// <summary>The colour and finish of a mesh. Mutable, so it belongs to one run; copy one with <c>with</c>.</summary>
public sealed record Material(Color Color)
{
    /// <summary>Colours the mesh's tinted shapes. Alpha below 1 makes the whole mesh see-through.</summary>
    public Color Color { get; set; } = Color;

    /// <summary>Shown on the mesh's quads.</summary>
    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    /// <summary>Strength of the sheen, from 0 to about 1.</summary>
    public float Gloss { get; set; } = 0.5f;

    public bool Unlit { get; set; }

    /// <summary>Blends the whole mesh, for a texture with holes.</summary>
    public bool Transparent { get; set; }
}
