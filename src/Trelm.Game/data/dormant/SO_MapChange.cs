namespace Zeltar;

/// <summary>An asset type without data.</summary>
public class SO_MapChange;
