namespace Trelm.Engine;

/// <summary>How a quad's premultiplied colour meets what is under it.</summary>
public enum QuadBlend
{
    Normal,
    Additive,
}
