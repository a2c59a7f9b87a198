/*
 * Passes named events between senders and listeners that hold no reference to each other. Each
 * name maps to one combined delegate, which the start and stop methods rebuild and TriggerEvent
 * invokes before it returns. Which of the two tables is used depends only on whether the call
 * passes a value, so sender and listener must agree on that as well as on the name.
 */
namespace Zeltar;

/// <summary>The mini-game layer's bus. Listeners with and without a value are kept apart, even under one name.</summary>
public static class MiniGameEventManager
{
    private static Dictionary<string, Action?> Plain => Run.Local<Listeners>().Plain;

    private static Dictionary<string, Action<object>?> WithValue => Run.Local<Listeners>().WithValue;

    /// <summary>
    /// An unknown name yields null, and null + listener is just the listener. A listener added
    /// twice runs twice.
    /// </summary>
    public static void StartListening(string eventName, Action listener) =>
        Plain[eventName] = Plain.GetValueOrDefault(eventName) + listener;

    public static void StartListening(string eventName, Action<object> listener) =>
        WithValue[eventName] = WithValue.GetValueOrDefault(eventName) + listener;

    /// <summary>
    /// Taking out the last listener leaves null under the name, hence the nullable values and the
    /// ?. in TriggerEvent.
    /// </summary>
    public static void StopListening(string eventName, Action listener) =>
        Plain[eventName] = Plain.GetValueOrDefault(eventName) - listener;

    public static void StopListening(string eventName, Action<object> listener) =>
        WithValue[eventName] = WithValue.GetValueOrDefault(eventName) - listener;

    public static void TriggerEvent(string eventName) => Plain.GetValueOrDefault(eventName)?.Invoke();

    public static void TriggerEvent(string eventName, object param) => WithValue.GetValueOrDefault(eventName)?.Invoke(param);

    private sealed class Listeners
    {
        public Dictionary<string, Action?> Plain { get; } = [];
        public Dictionary<string, Action<object>?> WithValue { get; } = [];
    }
}
