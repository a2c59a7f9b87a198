namespace Trelm.Engine;

/// <summary>Shows unlit, textured quads in the world: particles, pictures, texts.</summary>
public abstract class QuadRenderer : Renderer
{
    /// <summary>Never hidden by meshes.</summary>
    public bool OnTop { get; set; }

    /// <summary>Called for each camera that sees the node's layer. Must not change the game.</summary>
    public abstract void Draw(WorldQuadList quads);
}
