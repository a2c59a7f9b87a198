namespace Zeltar;

/// <summary>The place for an iOS bridge; it offers nothing beyond the defaults.</summary>
public sealed class IOSSDK : ISDK;
