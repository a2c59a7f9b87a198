namespace Trelm.Engine;

/// <summary>One quad centred on its node. It faces the camera, or lies in the node's x and y, read along its +z.</summary>
public abstract class WorldGraphic : QuadRenderer
{
    private float density;

    public bool Billboard { get; set; } = true;

    public Color Color { get; set; } = Color.White;

    /// <summary>Moves it along the line of sight, so that it clears the model it is pinned to without seeming to move.</summary>
    public float Nearer { get; set; }

    public sealed override void Draw(WorldQuadList quads)
    {
        var scale = Node.WorldScale;
        var needed = quads.PixelsPerUnit * Math.Max(Math.Abs(scale.X), Math.Abs(scale.Y));
        // Pixels are made anew only when clearly too few or too many, so that a pulsing label costs nothing.
        // A still picture, though, must not depend on which frames happened to be drawn before it.
        if (UiSystem.Current.IsPaintingStill || needed > density * 1.1f || needed < density * 0.45f)
            density = needed * 1.25f;
        if (needed < 1 || Rasterise(density) is not var (texture, size))
            return;
        var (right, up) = Billboard ? (quads.Right, quads.Up) : (Node.Right, Node.Up);
        var centre = Node.Position + Vector3.Cross(quads.Up, quads.Right) * Nearer;
        quads.Add(texture, centre, right * size.X * scale.X, up * size.Y * scale.Y, Color);
    }

    /// <summary>The pixels at that many to a unit of the node, and their size in such units; null for nothing to show.</summary>
    protected abstract (Texture Texture, Vector2 Size)? Rasterise(float pixelsPerUnit);
}
