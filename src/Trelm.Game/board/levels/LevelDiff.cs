namespace Zeltar;

/// <summary>One group of the passenger order: it takes whole vehicles, up to this share (0..1) of all passengers.</summary>
public readonly record struct LevelDiff(float percent, int typeCount = 0);
