namespace Zeltar;

/// <summary>The SDK's synchronous message bus, keyed by the names of <see cref="GlobalEventType"/>.</summary>
public sealed class MsgDispatcher
{
    private readonly Dictionary<string, EventHandler> events = [];

    public delegate void EventHandler(object[]? parms);

    public static MsgDispatcher I => Run.Local<MsgDispatcher>();

    public static void AddEventListener(string type, EventHandler eventHandle) =>
        I.events[type] = I.events.GetValueOrDefault(type) + eventHandle;

    public static void RemoveEventListener(string type, EventHandler eventHandle)
    {
        if (I.events.Remove(type, out var listeners) && listeners - eventHandle is { } others)
            I.events[type] = others;
    }

    public static void SendMessage(string type, object[]? parms = null) => I.events.GetValueOrDefault(type)?.Invoke(parms);

    /// <summary>Sends with the message's name as one more argument, for a listener of several names.</summary>
    public static void SendMessageGetKey(string type, object[] parms) => SendMessage(type, [.. parms, type]);

    public static bool HasEventListener(string id) => I.events.ContainsKey(id);

    public static void ClearEvent() => I.events.Clear();
}
