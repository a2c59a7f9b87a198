namespace Zeltar;

/// <summary>A named clip of a sub-game scene.</summary>
public sealed record ClipRes(string name, SoundClip clip, string path = "");
