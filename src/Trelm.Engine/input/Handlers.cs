namespace Trelm.Engine;

/// <summary>Finds and calls the components that handle pointer events.</summary>
public static class Handlers
{
    /// <summary>The nearest node, from this one up, that has a running <typeparamref name="T"/>.</summary>
    public static Node? Find<T>(Node? node) where T : class =>
        node is null || On<T>(node).Any() ? node : Find<T>(node.Parent);

    /// <summary>Calls each running <typeparamref name="T"/> of the node; one that throws does not stop the others.</summary>
    public static void Send<T>(Node? node, Action<T> call) where T : class
    {
        foreach (var handler in On<T>(node).ToArray())
            Run.Current.Errors.Guard(call, handler);
    }

    internal static IEnumerable<T> On<T>(Node? node) => node?.Components.Where(each => each.IsRunning).OfType<T>() ?? [];
}
