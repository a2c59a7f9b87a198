namespace Zeltar;

/// <summary>A product as the game registers it with the facade.</summary>
public sealed record ProductData(string productID, ProductType productType);

/// <summary>Whether a product is bought once, again and again, or for a period.</summary>
public enum ProductType { NoConsumable, Consumable, subscription }

/// <summary>How a delivery came about.</summary>
public enum CommdityChannel { Buy, FixOrders, FailedOrders, RestoreOrders }

/// <summary>The state of a subscription: 1 or 2 as the store answered, otherwise 0.</summary>
public readonly record struct NonConsumableState(string productId, int state, CommdityChannel channel, string? expiresDate);
