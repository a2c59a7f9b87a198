namespace Trelm.Engine;

/// <summary>All nodes of the run, and ways to find them.</summary>
public sealed class World
{
    private List<Node>? held;

    public static IReadOnlyList<Node> Roots => Run.Local<World>().RootList;

    internal List<Node> RootList { get; } = [];

    /// <summary>The first active node of that name.</summary>
    public static Node? Find(string name) => Nodes().FirstOrDefault(node => node.Name == name);

    public static Node? FindWithTag(string tag) => FindAllWithTag(tag).FirstOrDefault();

    public static IEnumerable<Node> FindAllWithTag(string tag) => Nodes().Where(node => node.Tag == tag);

    public static T? FindComponent<T>(bool includeInactive = false) where T : class =>
        FindComponents<T>(includeInactive).FirstOrDefault();

    public static IEnumerable<T> FindComponents<T>(bool includeInactive = false) where T : class =>
        Nodes(includeInactive).SelectMany(node => node.Components).OfType<T>();

    /// <summary>Hands a message to the receivers on the active node of that name.</summary>
    /// <returns>Whether any of them knew the method.</returns>
    public static bool SendMessage(string nodeName, string method, string argument)
    {
        var receivers = Find(nodeName)?.Components.OfType<IMessageReceiver>().ToArray() ?? [];
        var taken = false;
        foreach (var receiver in receivers)
            taken |= receiver.Receive(method, argument);
        if (!taken)
            Log.Warning($"No receiver for {nodeName}.{method}");
        return taken;
    }

    /// <summary>Runs a builder with the hooks of all that it makes held back, so that each hook finds its tree whole.</summary>
    public static T Build<T>(Func<T> builder)
    {
        var world = Run.Local<World>();
        if (world.held is not null)
            return builder();

        var made = world.held = [];
        T result;
        try
        {
            result = builder();
        }
        catch
        {
            world.held = null;
            made.ForEach(node => node.Destroy());
            throw;
        }

        world.held = null;
        made.ForEach(node => node.IsHeld = false);
        made.ForEach(node => node.RefreshActivity());
        return result;
    }

    internal static void AnnounceFocus(bool focused)
    {
        var running = FindComponents<Component>().Where(component => component.IsRunning).ToList();
        running.ForEach(component => component.HearFocus(focused));
        running.ForEach(component => component.HearPause(!focused));
    }

    internal bool TryHold(Node node)
    {
        held?.Add(node);
        return held is not null;
    }

    private static IEnumerable<Node> Nodes(bool includeInactive = false) =>
        Roots.ToArray().Where(root => includeInactive || root.ActiveSelf).SelectMany(root => root.Subtree(includeInactive));
}
