namespace Zeltar;

/// <summary>The placement of a rewarded video, passed to the platform as its number.</summary>
public enum VideFlag { Flag1, Flag2, Flag3 }
