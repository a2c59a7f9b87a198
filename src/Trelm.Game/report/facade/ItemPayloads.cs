namespace Zeltar;

/// <summary>Coins or boosters that were gained.</summary>
public sealed class item_get_Obj : ItemPayload;

/// <summary>Coins or boosters that were spent.</summary>
public sealed class item_cost_Obj : ItemPayload;
