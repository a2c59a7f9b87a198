namespace Trelm.Engine;

/// <summary>What a track drives. Position and degrees add to the node's resting pose, scale multiplies it.</summary>
public enum Channel
{
    X,
    Y,
    Z,
    RotateX,
    RotateY,
    RotateZ,
    ScaleX,
    ScaleY,
    ScaleZ,

    /// <summary>All three axes at once.</summary>
    Scale,

    /// <summary>Of the node's canvas group, or else of its graphic.</summary>
    Alpha,

    /// <summary>Shown while the last key reached is not 0.</summary>
    Active,
}
