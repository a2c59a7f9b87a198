namespace Zeltar;

public sealed class ProgameStart : Component; // PENDING(core)
