namespace Trelm.Levels;

/// <summary>Whether a point belongs to a figure. Both coordinates run from -1 to 1, with y up the screen.</summary>
public delegate bool Outline(float x, float y);

/// <summary>How the vehicles of a zone are lined up.</summary>
public enum Lay
{
    Straight,
    Diagonal,
    Spokes,
}

/// <summary>A part of a shape whose vehicles are lined up alike.</summary>
/// <param name="FocusX">With <paramref name="FocusY"/>, what its vehicles face away from at first, and where spokes meet.</param>
public sealed record Zone(Lay Lay, Outline Outline, float FocusX = 0, float FocusY = 0);

/// <summary>The figure that a lot's vehicles form. Where zones overlap, the earlier one has the ground.</summary>
public sealed record Shape(params Zone[] Zones)
{
    /// <summary>Keeps its angles: it spans the width and is cut off above and below, where others are squeezed to fit.</summary>
    public bool IsRigid { get; init; }

    /// <summary>Its halves match after a half turn rather than in a mirror.</summary>
    public bool Turns { get; init; }
}
