namespace Trelm.Engine;

/// <summary>Marks a component's field as run-time state that a copy starts without: a cache, a handle, a gesture.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
