namespace Trelm.Engine;

/// <summary>The platform's services, called by method name. Late results come back through World.SendMessage.</summary>
public interface INativeHost
{
    /// <summary>Returns a string, bool, int or long; null stands for the result type's default.</summary>
    object? Call(string method, params object?[] arguments);
}
