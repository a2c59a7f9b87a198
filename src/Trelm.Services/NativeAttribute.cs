namespace Trelm.Services;

/// <summary>Offers a service's method to the game, under its own name with a lower-case first letter.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class NativeAttribute : Attribute;
