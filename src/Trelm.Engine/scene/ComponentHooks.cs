using System.Collections.Concurrent;
using System.Reflection;

namespace Trelm.Engine;

/// <summary>Calls the frame hooks of the running components, in the order in which they were enabled.</summary>
internal sealed class ComponentHooks
{
    private static readonly (Phase Phase, string Method)[] Hooks =
        [(Phase.Physics, "OnPhysicsStep"), (Phase.Update, "OnUpdate"), (Phase.Late, "OnLateUpdate")];

    // Most components have no frame hook, and those cost nothing a frame.
    private static readonly ConcurrentDictionary<Type, Phase[]> PhasesByType = new();

    private readonly Dictionary<Phase, List<Component?>> ticking =
        Hooks.ToDictionary(hook => hook.Phase, _ => new List<Component?>());
    private readonly Queue<Component> starting = new();

    public void SetRunning(Component component, bool running)
    {
        if (running)
            starting.Enqueue(component);
        foreach (var phase in PhasesByType.GetOrAdd(component.GetType(), OverriddenHooks))
        {
            // A stopped component leaves a gap, since its list may be in the middle of a walk.
            var list = ticking[phase];
            if (running)
                list.Add(component);
            else
                list[list.LastIndexOf(component)] = null;
        }
    }

    public void RunStage(Phase phase)
    {
        if (!ticking.TryGetValue(phase, out var list))
            return;
        while (starting.TryDequeue(out var component))
            component.StartOnce();
        list.RemoveAll(static component => component is null);
        for (int i = 0, count = list.Count; i < count; i++)
            list[i]?.Tick(phase);
    }

    private static Phase[] OverriddenHooks(Type type) =>
    [
        .. from hook in Hooks
           let method = type.GetMethod(hook.Method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)
           where method?.DeclaringType != typeof(Component)
           select hook.Phase,
    ];
}
