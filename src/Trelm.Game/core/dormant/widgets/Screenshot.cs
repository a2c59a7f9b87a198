namespace Zeltar;

/// <summary>Marks a node for taking screenshots; it has no behaviour of its own.</summary>
public sealed class Screenshot : Component;
